namespace Padlocks.Engine;

/// <summary>
/// Picks the selectable object under a screen point through a camera (the main camera unless one
/// is set) and keeps what it selected until cleared. The user interface does not stop a pick;
/// callers that care test the finger's over-GUI flag.
/// </summary>
public sealed class PickByFinger : Component
{
    private List<Selectable> _selected = [];

    public Camera? Camera;

    public int LayerMask = ~0;

    public float MaxDistance = float.PositiveInfinity;

    /// <summary>What the latest selections picked, in order.</summary>
    public IReadOnlyList<Selectable> Selected => _selected;

    /// <summary>The selectable under the point, without selecting it.</summary>
    public Selectable? Pick(Vector2 screen)
    {
        var camera = Camera.IsAlive() ? Camera : Camera.Main;
        if (camera is null || !Physics.Raycast(camera.ScreenPointToRay(screen), out var hit, MaxDistance, LayerMask))
            return null;
        return hit.Collider?.GetComponentInParent<Selectable>() is { IsActiveAndEnabled: true } selectable ? selectable : null;
    }

    /// <summary>Picks under the point and adds what it finds to the selection.</summary>
    public Selectable? SelectScreenPosition(Vector2 screen)
    {
        var picked = Pick(screen);
        if (picked is not null && !_selected.Contains(picked))
        {
            _selected.Add(picked);
            picked.SetSelected(true);
        }
        return picked;
    }

    public Selectable? SelectScreenPosition(Finger finger)
    {
        ArgumentNullException.ThrowIfNull(finger);
        return SelectScreenPosition(finger.ScreenPosition);
    }

    public void DeselectAll()
    {
        var previous = _selected.ToArray();
        _selected.Clear();
        foreach (var selectable in previous)
        {
            if (selectable.IsAlive())
                selectable.SetSelected(false);
        }
    }

    protected override void OnCloned(Component original) => _selected = [];
}
