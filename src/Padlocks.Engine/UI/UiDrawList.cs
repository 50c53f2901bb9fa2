namespace Padlocks.Engine;

/// <summary>
/// The order in which the user interface is drawn: canvases by sort order (scene order among
/// equals), and within a canvas its hierarchy depth first, parents before children. Hit tests walk
/// the same list backwards, so what is drawn on top is hit first.
/// </summary>
public static class UiDrawList
{
    [ThreadStatic]
    private static List<Canvas>? _canvasScratch;

    [ThreadStatic]
    private static List<Graphic>? _graphicScratch;

    /// <summary>The canvases that are drawn, bottom first.</summary>
    public static List<Canvas> Canvases()
    {
        var canvases = new List<Canvas>();
        Canvases(canvases);
        return canvases;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the current world's canvases that are drawn, bottom first.</summary>
    public static void Canvases(List<Canvas> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (World.Current is { } world)
            Canvases(world, into);
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the world's canvases that are drawn, bottom first.</summary>
    public static void Canvases(World world, List<Canvas> into)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        world.Scene.FindAll(into);
        into.RemoveAll(static c => !c.IsActiveAndEnabled || c.Transform.Parent?.GetComponentInParent<Canvas>() is not null);
        StableOrder.By(into, static canvas => canvas.SortOrder);
    }

    /// <summary>Every drawn graphic of every drawn canvas, bottom first.</summary>
    public static List<(Canvas Canvas, Graphic Graphic)> Collect()
    {
        var result = new List<(Canvas, Graphic)>();
        Collect(result);
        return result;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with every drawn graphic of the current world, bottom first.</summary>
    public static void Collect(List<(Canvas Canvas, Graphic Graphic)> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (World.Current is { } world)
            Collect(world, into);
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with every drawn graphic of the world, bottom first; a caller that runs every frame keeps one list.</summary>
    public static void Collect(World world, List<(Canvas Canvas, Graphic Graphic)> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var canvases = _canvasScratch ??= [];
        var graphics = _graphicScratch ??= [];
        Canvases(world, canvases);
        foreach (var canvas in canvases)
            CollectUnder(canvas, canvas.Transform, into, graphics);
        canvases.Clear();
    }

    private static void CollectUnder(Canvas canvas, Transform node, List<(Canvas, Graphic)> into, List<Graphic> graphics)
    {
        // What was destroyed this frame is gone before the next; it is not drawn or hit meanwhile.
        if (!node.GameObject.ActiveInHierarchy || node.GameObject.DestroyQueued)
            return;
        node.GameObject.GetComponents(graphics);
        foreach (var graphic in graphics)
        {
            if (graphic.Enabled)
                into.Add((canvas, graphic));
        }
        graphics.Clear();
        for (var i = 0; i < node.ChildCount; i++)
            CollectUnder(canvas, node.GetChild(i), into, graphics);
    }
}
