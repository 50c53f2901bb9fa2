namespace Padlocks.Engine;

/// <summary>
/// Lines up its active children left to right, each as wide as its graphic, with
/// <see cref="Spacing"/> between them. Runs every frame in the layout step just before drawing, so
/// children added or switched on during a frame are in place when it is drawn, and children
/// destroyed during it have already given up their places.
/// </summary>
public sealed class HorizontalLayout : Component
{
    private IDisposable? _layoutHook;

    public float Spacing;

    public LayoutAlignment Alignment = LayoutAlignment.Center;

    /// <summary>The width of a child without a graphic.</summary>
    public float DefaultChildWidth = 100;

    /// <summary>Whether only children drawn by a graphic of their own take a place; the others keep theirs.</summary>
    public bool GraphicChildrenOnly;

    /// <summary>
    /// Whether the children are also put on the row's own height and depth, for children that
    /// arrive keeping their world placement.
    /// </summary>
    public bool OnRow;

    protected override void OnEnable() => _layoutHook = GameObject.World.AddLayout(LayoutNow);

    protected override void OnDisable()
    {
        _layoutHook?.Dispose();
        _layoutHook = null;
    }

    protected override void OnCloned(Component original) => _layoutHook = null;

    /// <summary>Places the children at once.</summary>
    public void LayoutNow()
    {
        // Runs every frame, so it walks the children twice rather than gathering them into a list.
        var children = Transform.ChildList;
        var count = 0;
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TakesPlace(children[i]))
                continue;
            total += Measure(children[i]).Width;
            count++;
        }
        if (count == 0)
            return;

        total += Spacing * (count - 1);
        var x = Alignment switch
        {
            LayoutAlignment.Left => 0f,
            LayoutAlignment.Right => -total,
            _ => -total / 2,
        };
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!TakesPlace(child))
                continue;
            var (width, pivot) = Measure(child);
            var position = OnRow ? Vector3.Zero : child.LocalPosition;
            child.LocalPosition = new Vector3(x + width * pivot, position.Y, position.Z);
            x += width + Spacing;
        }
    }

    // A child destroyed during the frame is gone before the next one, so it is neither drawn nor
    // given a place that would push its new neighbours aside for a frame.
    private bool TakesPlace(Transform child) =>
        child.GameObject.ActiveSelf && !child.GameObject.DestroyQueued && (!GraphicChildrenOnly || child.GetComponent<Graphic>() is not null);

    private (float Width, float Pivot) Measure(Transform child)
    {
        var graphic = child.GetComponent<Graphic>();
        return ((graphic?.Size.X ?? DefaultChildWidth) * child.LocalScale.X, graphic?.Pivot.X ?? 0.5f);
    }
}
