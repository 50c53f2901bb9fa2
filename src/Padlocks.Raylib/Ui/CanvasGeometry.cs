using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>From the canvas's screen rectangles (origin bottom-left, y up) to the window's (origin top-left, y down).</summary>
internal static class CanvasGeometry
{
    public static Rl.Rectangle ToWindow(Rect screen, int windowHeight) =>
        new(screen.X, windowHeight - (screen.Y + screen.Height), screen.Width, screen.Height);

    public static Vector2 ToWindow(Vector2 screen, int windowHeight) => new(screen.X, windowHeight - screen.Y);

    /// <summary>
    /// How far a graphic is turned on the window, in degrees clockwise: its turn about the axis
    /// into the screen, which the canvas shows counter-clockwise.
    /// </summary>
    public static float WindowTurn(Transform transform) => -Rotation.ToEuler(transform.Rotation).Z;

    /// <summary>
    /// A window rectangle turned about the graphic's pivot, as Raylib takes it: the rectangle moved
    /// to the pivot, and the pivot's offset from its top-left corner.
    /// </summary>
    public static (Rl.Rectangle Destination, Vector2 Origin) AboutPivot(Rl.Rectangle window, Vector2 pivot)
    {
        var origin = new Vector2(window.Width * pivot.X, window.Height * (1f - pivot.Y));
        return (new Rl.Rectangle(window.X + origin.X, window.Y + origin.Y, window.Width, window.Height), origin);
    }

    /// <summary>A part of a picture given in fractions from its lower-left corner, as a pixel rectangle from its top-left.</summary>
    public static Rl.Rectangle SourcePixels(Rect uv, int width, int height) =>
        new(uv.X * width, (1f - uv.Y - uv.Height) * height, uv.Width * width, uv.Height * height);

    /// <summary>Where a line of text of the measured size starts in a window rectangle: aligned across, centred up and down.</summary>
    public static Vector2 TextOrigin(Rl.Rectangle box, Vector2 measured, TextAlign align)
    {
        var x = align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.X + box.Width - measured.X,
            _ => box.X + ((box.Width - measured.X) * 0.5f),
        };
        return new Vector2(x, box.Y + ((box.Height - measured.Y) * 0.5f));
    }
}
