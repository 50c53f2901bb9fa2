namespace Padlocks.Game;

/// <summary>
/// Owns one menu: makes its view on first use, then shows, refreshes and hides it, with hooks in
/// which a derived presenter binds the view, fills it from the menu data and unbinds it.
/// </summary>
public abstract class AbsMenuPresenter<TMenuName, TData, TMenu> : BaseSubscribable, IMenuPresenter<TMenuName>
    where TMenuName : struct, Enum
    where TData : IMenuData
    where TMenu : Component, IMenu
{
    /// <summary>
    /// The held view: none before the first opening and after <see cref="DestroyView"/>. A view
    /// destroyed from outside stays here, no longer alive, until the next opening replaces it.
    /// </summary>
    protected TMenu? _view;

    /// <summary>Makes or returns this presenter's view; called only when no live view is held.</summary>
    [Inject]
    protected Func<TMenu> _menuFactory = null!;

    public abstract MenuMode MenuMode { get; }

    public abstract TMenuName MenuName { get; }

    public TMenu? View => _view;

    /// <summary>True while the held view exists and shows, its ancestors included.</summary>
    public bool IsAlreadyOpened => _view.IsAlive() && _view!.ActiveSelf;

    /// <summary>The data of the latest opening.</summary>
    protected TData? MenuData { get; private set; }

    public void Open<TMenuData>(TMenuData? data)
        where TMenuData : IMenuData =>
        Open(data as TData);

    public void Open(TData? data)
    {
        GetMenu(data);
        if (_view.IsAlive())
        {
            _view!.Open();
        }
    }

    /// <summary>
    /// Hides the menu. The hide hook runs even when there is no view, and runs a second time when
    /// the view goes on close, so hide hooks must tolerate being called twice.
    /// </summary>
    public void Close()
    {
        OnHide();
        if (!_view.IsAlive())
        {
            return;
        }

        _view!.Close();
        if (_view.DestroyWhenClosed)
        {
            DestroyView();
        }
    }

    /// <summary>Hides and forgets the view; its object is destroyed only if it is meant to go on close.</summary>
    public void DestroyView()
    {
        var view = _view;
        if (!view.IsAlive())
        {
            return;
        }

        OnHide();
        view!.Dispose(true);
        _view = null;
    }

    public TView? GetView<TView>()
        where TView : Component, IMenu =>
        _view as TView;

    /// <summary>
    /// Every step of an opening but the showing: a first opening makes the view and shows the
    /// hook an inactive view; a later one resets the view and refreshes the presenter first.
    /// </summary>
    protected TMenu GetMenu(TData? data)
    {
        TMenu view;
        if (!_view.IsAlive())
        {
            view = MakeView();
            view.InitializeView();
            SetView(view);
            view.SetActive(false);
            MenuData = data;
        }
        else
        {
            view = _view!;
            view.UpdateView();
            MenuData = data;
            UpdatePresenter();
        }

        OnShow(data);
        return view;
    }

    protected virtual void UpdatePresenter()
    {
    }

    protected virtual void OnShow(TData? data)
    {
    }

    protected virtual void OnHide()
    {
    }

    // A menu opened without a view is a broken scene, not a state to play on.
    private TMenu MakeView()
    {
        var view = _menuFactory();
        if (!view.IsAlive())
        {
            throw new InvalidOperationException(
                $"{GetType().Name} cannot open its menu: its menu factory gave no {typeof(TMenu).Name}; set the {typeof(TMenu).Name} template.");
        }

        return view;
    }

    private void SetView(TMenu view) => _view = view;
}
