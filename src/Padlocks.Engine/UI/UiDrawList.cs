namespace Padlocks.Engine;

/// <summary>
/// The order in which the user interface is drawn: canvases by sort order (scene order among
/// equals), and within a canvas its hierarchy depth first, parents before children. Hit tests walk
/// the same list backwards, so what is drawn on top is hit first.
/// </summary>
public static class UiDrawList
{
    /// <summary>The canvases that are drawn, bottom first.</summary>
    public static List<Canvas> Canvases()
    {
        var world = World.Current;
        if (world is null)
            return [];
        var canvases = world.Scene.FindAll<Canvas>()
            .Where(c => c.IsActiveAndEnabled && c.Transform.Parent?.GetComponentInParent<Canvas>() is null)
            .ToList();
        // List.Sort is not stable; the index keeps scene order among equal sort orders.
        var indexed = canvases.Select((canvas, index) => (canvas, index)).ToList();
        indexed.Sort((a, b) => a.canvas.SortOrder != b.canvas.SortOrder
            ? a.canvas.SortOrder.CompareTo(b.canvas.SortOrder)
            : a.index.CompareTo(b.index));
        return indexed.ConvertAll(pair => pair.canvas);
    }

    /// <summary>Every drawn graphic of every drawn canvas, bottom first.</summary>
    public static List<(Canvas Canvas, Graphic Graphic)> Collect()
    {
        var result = new List<(Canvas, Graphic)>();
        foreach (var canvas in Canvases())
            CollectUnder(canvas, canvas.Transform, result);
        return result;
    }

    private static void CollectUnder(Canvas canvas, Transform node, List<(Canvas, Graphic)> into)
    {
        if (!node.GameObject.ActiveInHierarchy)
            return;
        foreach (var graphic in node.GameObject.GetComponents<Graphic>())
        {
            if (graphic.Enabled)
                into.Add((canvas, graphic));
        }
        for (var i = 0; i < node.ChildCount; i++)
            CollectUnder(canvas, node.GetChild(i), into);
    }
}
