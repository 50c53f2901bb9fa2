namespace Padlocks.Game;

/// <summary>
/// Makes a presenter's view: the one it already holds while that is alive, else a plain copy of
/// the template under the parent. The copy is not injected; a view gets what it needs from its own
/// fields or its presenter.
/// </summary>
public sealed class MenuFactoryService
{
    private readonly IObjectResolver _resolver;

    public MenuFactoryService(IObjectResolver resolver) => _resolver = resolver;

    public TMenu SpawnMenu<TMenuName, TMenu, TPresenter>(TMenu? template, Transform? parent)
        where TMenuName : struct, Enum
        where TMenu : Component, IMenu
        where TPresenter : IMenuPresenter<TMenuName>
    {
        var presenter = _resolver.Resolve<TPresenter>();
        var view = presenter.GetView<TMenu>();
        if (view.IsAlive())
        {
            return view!;
        }

        if (!template.IsAlive())
        {
            throw new InvalidOperationException(
                $"{typeof(TPresenter).Name} has no view to open: the {typeof(TMenu).Name} template is not set or no longer exists.");
        }

        return GameObject.Instantiate(template!, parent);
    }
}
