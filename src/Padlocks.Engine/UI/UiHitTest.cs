namespace Padlocks.Engine;

/// <summary>Which part of the user interface lies under a screen point (pixels, origin bottom left).</summary>
public static class UiHitTest
{
    [ThreadStatic]
    private static List<(Canvas Canvas, Graphic Graphic)>? _drawn;

    /// <summary>Whether any raycast target of the current world is under the point.</summary>
    public static bool IsOverUi(Vector2 screen) => World.Current is { } world && IsOverUi(world, screen);

    /// <summary>The current world's topmost raycast target under the point, or null.</summary>
    public static Graphic? GraphicAt(Vector2 screen) => World.Current is { } world ? GraphicAt(world, screen) : null;

    /// <summary>The current world's button that a finger at the point would press; see <see cref="ButtonAt(World, Vector2)"/>.</summary>
    public static Button? ButtonAt(Vector2 screen) => World.Current is { } world ? ButtonAt(world, screen) : null;

    public static bool IsOverUi(World world, Vector2 screen) => GraphicAt(world, screen) is not null;

    public static Graphic? GraphicAt(World world, Vector2 screen)
    {
        var drawn = _drawn ??= [];
        UiDrawList.Collect(world, drawn);
        Graphic? hit = null;
        for (var i = drawn.Count - 1; i >= 0 && hit is null; i--)
        {
            var (canvas, graphic) = drawn[i];
            if (graphic.RaycastTarget && graphic.CanvasRect.Contains(canvas.ScreenToCanvas(screen)))
                hit = graphic;
        }
        drawn.Clear();
        return hit;
    }

    /// <summary>
    /// The button that a finger at the point would press: the one on the topmost raycast target
    /// or on one of its parents. Null when nothing is hit or the topmost target belongs to no
    /// button, so a panel drawn over a button shields it.
    /// </summary>
    public static Button? ButtonAt(World world, Vector2 screen)
    {
        var graphic = GraphicAt(world, screen);
        return graphic?.GetComponentInParent<Button>() is { Enabled: true } button ? button : null;
    }
}
