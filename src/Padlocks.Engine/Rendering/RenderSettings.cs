namespace Padlocks.Engine;

/// <summary>The current world's scene-wide drawing settings, for code that reaches them statically.</summary>
public static class RenderSettings
{
    public static Color AmbientColor
    {
        get => World.Require().Lighting.AmbientColor;
        set => World.Require().Lighting.AmbientColor = value;
    }
}
