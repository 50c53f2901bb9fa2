namespace Padlocks.Engine;

/// <summary>Light from far away shining along its transform's forward.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public Vector3 Direction => Transform.Forward;

    [ThreadStatic]
    private static List<DirectionalLight>? _scratch;

    /// <summary>The first active light of the current world.</summary>
    public static DirectionalLight? Main => World.Current is { } world ? MainOf(world) : null;

    /// <summary>The first active light of the world, the one the backend uses.</summary>
    public static DirectionalLight? MainOf(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var lights = _scratch ??= [];
        world.Scene.FindAll(lights);
        var main = lights.Find(static light => light.IsActiveAndEnabled);
        lights.Clear();
        return main;
    }
}
