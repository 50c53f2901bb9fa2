namespace Padlocks.Engine;

/// <summary>The size of the window in pixels; the backend sets it every frame.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 540;

    public int Height { get; set; } = 960;

    public Vector2 Size => new(Width, Height);
}
