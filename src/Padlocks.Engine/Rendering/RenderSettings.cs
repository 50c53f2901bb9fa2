using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>Scene-wide drawing settings, kept per world.</summary>
public static class RenderSettings
{
    private static readonly ConditionalWeakTable<World, Settings> PerWorld = [];
    private static readonly Settings Detached = new();

    public static Color AmbientColor
    {
        get => Current.Ambient;
        set => Current.Ambient = value;
    }

    private static Settings Current => World.Current is { } world ? PerWorld.GetValue(world, _ => new Settings()) : Detached;

    private sealed class Settings
    {
        public Color Ambient { get; set; } = new(0.35f, 0.37f, 0.42f);
    }
}
