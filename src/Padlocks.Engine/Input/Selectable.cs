namespace Padlocks.Engine;

/// <summary>Marks an object that a finger can pick; a collider on it or its children gives its shape.</summary>
public sealed class Selectable : Component
{
    public bool IsSelected { get; private set; }

    public event Action? OnSelected;

    public event Action? OnDeselected;

    internal void SetSelected(bool selected)
    {
        if (IsSelected == selected)
            return;
        IsSelected = selected;
        (selected ? OnSelected : OnDeselected)?.Invoke();
    }

    protected override void OnCloned(Component original)
    {
        IsSelected = false;
        OnSelected = null;
        OnDeselected = null;
    }
}
