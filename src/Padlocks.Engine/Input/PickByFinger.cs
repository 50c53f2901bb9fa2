namespace Padlocks.Engine;

/// <summary>
/// Picks the selectable object under a screen point through a camera (the main camera unless one
/// is set) and keeps what it selected until cleared. The user interface does not stop a pick;
/// callers that care test the finger's over-GUI flag.
/// </summary>
public sealed class PickByFinger : Component
{
    private List<Selectable> _selected = [];
    private List<MeshRenderer>? _renderers;

    public Camera? Camera;

    public int LayerMask = ~0;

    public float MaxDistance = float.PositiveInfinity;

    /// <summary>What the latest selections picked, in order.</summary>
    public IReadOnlyList<Selectable> Selected => _selected;

    /// <summary>
    /// The selectable under the point, without selecting it: the one whose shape is nearest along
    /// the camera's ray, where a selectable with no collider is shaped by the meshes it draws. A
    /// nearer shape whose selectable is switched off hides what lies behind it.
    /// </summary>
    public Selectable? Pick(Vector2 screen)
    {
        var camera = Camera.IsAlive() ? Camera : Camera.MainOf(GameObject.World);
        if (camera is null)
            return null;
        var ray = camera.ScreenPointToRay(screen);
        Selectable? nearest = null;
        var nearestDistance = MaxDistance;
        if (Physics.Raycast(GameObject.World, ray, out var hit, MaxDistance, LayerMask))
        {
            nearest = hit.Collider?.GetComponentInParent<Selectable>();
            nearestDistance = hit.Distance;
        }

        var renderers = _renderers ??= [];
        GameObject.World.Scene.FindAll(renderers);
        foreach (var renderer in renderers)
        {
            if (!renderer.IsActiveAndEnabled || !Draws(camera, renderer.GameObject.Layer) ||
                renderer.GetComponentInParent<Selectable>() is not { } owner || owner.GetComponentInChildren<BoxCollider>() is not null)
            {
                continue;
            }

            if (renderer.Raycast(ray) is { } distance && distance < nearestDistance)
            {
                nearest = owner;
                nearestDistance = distance;
            }
        }
        renderers.Clear();
        return nearest is { IsActiveAndEnabled: true } ? nearest : null;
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

    private bool Draws(Camera camera, int layer) => (LayerMask & (1 << layer)) != 0 && camera.Sees(layer);

    protected override void OnCloned(Component original)
    {
        _selected = [];
        _renderers = null;
    }
}
