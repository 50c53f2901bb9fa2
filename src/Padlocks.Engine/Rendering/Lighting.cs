namespace Padlocks.Engine;

/// <summary>One world's scene-wide light settings, which every camera draws with.</summary>
public sealed class Lighting
{
    /// <summary>The light that reaches every surface from all sides.</summary>
    public Color AmbientColor { get; set; } = new(0.35f, 0.37f, 0.42f);
}
