namespace Padlocks.Game;

/// <summary>
/// The visible side of a menu: shown by activating its scene object and hidden by deactivating
/// it. Derived views add their own controls but keep this behaviour as it is.
/// </summary>
public class AbsMenuView : Component, IMenu
{
    private bool _destroyWhenClosed;

    /// <summary>Set where the scene is built: whether closing the menu destroys this view's object.</summary>
    public bool DestroyWhenClosed
    {
        get => _destroyWhenClosed;
        internal set => _destroyWhenClosed = value;
    }

    /// <summary>True only while the view's object and all its ancestors are active.</summary>
    public bool ActiveSelf => GameObject.ActiveInHierarchy;

    public void SetActive(bool active) => GameObject.SetActive(active);

    /// <summary>Places the view at its parent's origin at unit scale, upright in the world whatever the parent's turn.</summary>
    public void InitializeView() => ResetPlacement();

    public void UpdateView() => ResetPlacement();

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    /// <summary>Hides the view; with <paramref name="disposing"/> a view meant to go on close is destroyed at the end of the frame.</summary>
    public void Dispose(bool disposing)
    {
        SetActive(false);
        if (disposing && _destroyWhenClosed)
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>Only hides the view; it never destroys it.</summary>
    public void Dispose()
    {
        SetActive(false);
        GC.SuppressFinalize(this);
    }

    private void ResetPlacement()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        Transform.Rotation = Quaternion.Identity;
    }
}
