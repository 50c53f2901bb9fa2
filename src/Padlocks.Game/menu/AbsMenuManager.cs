namespace Padlocks.Game;

/// <summary>
/// The one place that opens and closes menus. It lists the presenters opened so far, applies
/// their opening mode, owns the menu root under which views are made, and holds the derived
/// manager's subscriptions until it is disabled.
/// </summary>
public abstract class AbsMenuManager<TMenuName> : Component, IMenuManager<TMenuName>
    where TMenuName : struct, Enum
{
    private static readonly EqualityComparer<TMenuName> Names = EqualityComparer<TMenuName>.Default;

    private Transform? _menuRoot;
    private List<IMenuPresenter<TMenuName>> _menuList = [];

    /// <summary>The derived manager's subscriptions, ended when the component is disabled.</summary>
    protected IDisposable? _subscription;

    /// <summary>Where the derived manager adds each subscription while <see cref="PostlineSubscribes"/> runs.</summary>
    protected DisposableBagBuilder _disposableBagBuilder = null!;

    /// <summary>Set where the scene is built.</summary>
    public Transform? MenuRoot
    {
        get => _menuRoot;
        internal set => _menuRoot = value;
    }

    /// <summary>The presenters opened so far, in the order they were listed.</summary>
    internal IReadOnlyList<IMenuPresenter<TMenuName>> MenuList => _menuList;

    /// <summary>
    /// Starts the manager when the container injects it: an empty list, no leftover views under
    /// the root (gone at the end of the frame), and the derived manager's subscriptions.
    /// </summary>
    [Inject]
    public virtual void Construct()
    {
        _menuList = [];
        if (_menuRoot.IsAlive())
        {
            foreach (var child in _menuRoot!.Children.ToList())
            {
                GameObject.Destroy(child.GameObject);
            }
        }

        _subscription?.Dispose();
        _disposableBagBuilder = DisposableBag.CreateBuilder();
        PostlineSubscribes();
        _subscription = _disposableBagBuilder.Build();
    }

    /// <summary>Opens the named menu with the data, normally through <see cref="Open{TPresenter, TMenuData}"/>.</summary>
    public abstract void OpenMenu(TMenuName menuName, IMenuData? menuData);

    /// <summary>Subscribes the derived manager's messages, each added to <see cref="_disposableBagBuilder"/>.</summary>
    protected abstract void PostlineSubscribes();

    /// <summary>
    /// Opens the presenter's menu, closing every other open menu first when its mode is single.
    /// A presenter listed under the same name opens in its place. Data of another type opens the
    /// menu with none.
    /// </summary>
    protected void Open<TPresenter, TMenuData>(TPresenter presenter, IMenuData? data)
        where TPresenter : IMenuPresenter<TMenuName>
        where TMenuData : MenuData
    {
        ArgumentNullException.ThrowIfNull(presenter);
        if (presenter.MenuMode == MenuMode.Single)
        {
            CloseOthers();
        }

        var typed = data as TMenuData;
        var listed = _menuList.Find(entry => Names.Equals(entry.MenuName, presenter.MenuName));
        if (listed is not null)
        {
            listed.Open(typed);
            return;
        }

        _menuList.Add(presenter);
        presenter.Open(typed);
    }

    /// <summary>Closes the first open menu of that name; a menu that is not open stays as it is.</summary>
    protected void CloseMenu(TMenuName menuName) =>
        _menuList.Find(entry => entry.IsAlreadyOpened && Names.Equals(entry.MenuName, menuName))?.Close();

    /// <summary>
    /// Closes every open menu and, while any was open, drops the listed ones that were not. Walks
    /// a copy, so hooks that open or close menus meanwhile do not disturb it.
    /// </summary>
    protected void CloseOthers()
    {
        if (!_menuList.Exists(entry => entry.IsAlreadyOpened))
        {
            return;
        }

        foreach (var entry in _menuList.ToList())
        {
            if (entry.IsAlreadyOpened)
            {
                entry.Close();
            }
            else
            {
                _menuList.Remove(entry);
            }
        }
    }

    /// <summary>Closes every open menu whose name is not kept; an empty array keeps none. Nothing leaves the list.</summary>
    protected void CloseOthers(TMenuName[] keepMenuNames)
    {
        ArgumentNullException.ThrowIfNull(keepMenuNames);
        if (!_menuList.Exists(entry => entry.IsAlreadyOpened))
        {
            return;
        }

        foreach (var entry in _menuList.ToList())
        {
            if (entry.IsAlreadyOpened && !keepMenuNames.Contains(entry.MenuName))
            {
                entry.Close();
            }
        }
    }

    // Subscriptions end for good: enabling the manager again does not subscribe anew.
    protected sealed override void OnDisable() => _subscription?.Dispose();
}
