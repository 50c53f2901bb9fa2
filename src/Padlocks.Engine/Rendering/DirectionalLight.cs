namespace Padlocks.Engine;

/// <summary>Light from far away shining along its transform's forward.</summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public Vector3 Direction => Transform.Forward;

    /// <summary>The first active light of the current world, the one the backend uses.</summary>
    public static DirectionalLight? Main =>
        World.Current?.Scene.FindAll<DirectionalLight>().FirstOrDefault(light => light.IsActiveAndEnabled);
}
