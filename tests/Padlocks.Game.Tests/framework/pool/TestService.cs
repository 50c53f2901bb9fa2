namespace Padlocks.Game.Tests;

/// <summary>Something for the container to inject into copies.</summary>
public sealed class TestService
{
}
