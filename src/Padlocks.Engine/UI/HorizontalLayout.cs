namespace Padlocks.Engine;

/// <summary>
/// Lines up its active children left to right, each as wide as its graphic, with
/// <see cref="Spacing"/> between them. Runs every frame in the layout step just before drawing, so
/// children added or switched on during a frame are in place when it is drawn.
/// </summary>
public sealed class HorizontalLayout : Component
{
    private IDisposable? _layoutHook;

    public float Spacing;

    public LayoutAlignment Alignment = LayoutAlignment.Center;

    /// <summary>The width of a child without a graphic.</summary>
    public float DefaultChildWidth = 100;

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
        var children = new List<(Transform Child, float Width, float Pivot)>();
        foreach (var child in Transform.Children)
        {
            if (!child.GameObject.ActiveSelf)
                continue;
            var graphic = child.GetComponent<Graphic>();
            var width = (graphic?.Size.X ?? DefaultChildWidth) * child.LocalScale.X;
            children.Add((child, width, graphic?.Pivot.X ?? 0.5f));
        }
        if (children.Count == 0)
            return;

        var total = children.Sum(c => c.Width) + Spacing * (children.Count - 1);
        var x = Alignment switch
        {
            LayoutAlignment.Left => 0f,
            LayoutAlignment.Right => -total,
            _ => -total / 2,
        };
        foreach (var (child, width, pivot) in children)
        {
            var position = child.LocalPosition;
            child.LocalPosition = new Vector3(x + width * pivot, position.Y, position.Z);
            x += width + Spacing;
        }
    }
}
