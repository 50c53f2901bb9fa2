namespace Padlocks.Engine;

/// <summary>
/// A screen-space canvas. Its children are placed in canvas units with the origin at the bottom
/// left. The whole reference area always fits the window at its own aspect, centred, so a
/// window of another shape shows margins rather than cutting or stretching the layout.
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
            if (Screen.Width <= 0 || Screen.Height <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
            {
                return 1f;
            }

            return MathF.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
        }
    }

    /// <summary>Where the canvas's bottom-left corner sits on the screen, in pixels.</summary>
    public Vector2 ScreenOffset
    {
        get
        {
            var drawn = ReferenceResolution * ScaleFactor;
            return new Vector2(MathF.Max(0f, (Screen.Width - drawn.X) / 2f), MathF.Max(0f, (Screen.Height - drawn.Y) / 2f));
        }
    }

    /// <summary>The area in canvas units that layouts fill: always the reference resolution.</summary>
    public Vector2 Size => ReferenceResolution;

    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - ScreenOffset) / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScaleFactor + ScreenOffset;

    /// <summary>A rectangle in canvas units as screen pixels.</summary>
    public Rect CanvasToScreen(Rect canvas)
    {
        var scale = ScaleFactor;
        var offset = ScreenOffset;
        return new Rect(canvas.X * scale + offset.X, canvas.Y * scale + offset.Y, canvas.Width * scale, canvas.Height * scale);
    }
}
