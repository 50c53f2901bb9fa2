namespace Padlocks.Game;

/// <summary>
/// Lines up the slot views under the slot parent in one centred row on its own height. Only
/// children drawn by a graphic of their own take a place; the master keys that share the parent
/// keep theirs. Slot views arrive keeping their world placement, so the row sets both axes.
/// </summary>
public sealed class SlotRow : Component
{
    private IDisposable? _layoutHook;

    public float Spacing = 10f;

    protected override void OnEnable() => _layoutHook = GameObject.World.AddLayout(LayoutNow);

    protected override void OnDisable()
    {
        _layoutHook?.Dispose();
        _layoutHook = null;
    }

    protected override void OnCloned(Component original) => _layoutHook = null;

    public void LayoutNow()
    {
        var slots = new List<(Transform Slot, float Width)>();
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GetComponent<Graphic>() is { } graphic)
            {
                slots.Add((child, graphic.Size.X * child.LocalScale.X));
            }
        }

        var x = -(slots.Sum(slot => slot.Width) + Spacing * Math.Max(0, slots.Count - 1)) / 2;
        foreach (var (slot, width) in slots)
        {
            slot.LocalPosition = new Vector3(x + width / 2, 0f, 0f);
            x += width + Spacing;
        }
    }
}
