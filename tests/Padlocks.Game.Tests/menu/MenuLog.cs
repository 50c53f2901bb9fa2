namespace Padlocks.Game.Tests;

/// <summary>The hooks the test presenters ran, in order, shared by all of them.</summary>
public sealed class MenuLog
{
    public List<string> Entries { get; } = [];
}
