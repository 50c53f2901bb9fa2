namespace Padlocks.App.Tests;

/// <summary>Raylib drives one window per process, so the window tests take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
