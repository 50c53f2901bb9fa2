namespace Padlocks.Engine;

/// <summary>
/// A screen-space canvas. Its children are placed in canvas units with the origin at the bottom
/// left; the canvas scales so that its reference height fills the window's height, so the visible
/// width in canvas units follows the window's aspect.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>Canvases with a higher order are drawn over, and hit before, those with a lower one.</summary>
    public int SortOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var height = Screen.Height;
            return height > 0 && ReferenceResolution.Y > 0 ? height / ReferenceResolution.Y : 1f;
        }
    }

    /// <summary>The visible area in canvas units: the reference height and the width the window allows.</summary>
    public Vector2 Size => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    public Vector2 ScreenToCanvas(Vector2 screen) => screen / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor;

    /// <summary>A rectangle in canvas units as screen pixels.</summary>
    public Rect CanvasToScreen(Rect canvas)
    {
        var scale = ScaleFactor;
        return new Rect(canvas.X * scale, canvas.Y * scale, canvas.Width * scale, canvas.Height * scale);
    }
}
