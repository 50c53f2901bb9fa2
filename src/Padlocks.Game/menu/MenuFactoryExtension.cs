namespace Padlocks.Game;

/// <summary>Registers the view factory a presenter is injected with.</summary>
public static class MenuFactoryExtension
{
    /// <summary>
    /// Registers a function that gives <typeparamref name="TPresenter"/> its view: the live one it
    /// holds, else a plain copy of <paramref name="template"/> under <paramref name="parent"/>.
    /// The function keeps the resolver of the scope that first needs it.
    /// </summary>
    public static void RegisterMenuFactory<TMenuName, TMenu, TPresenter>(
        this ContainerBuilder builder, TMenu? template, Transform? parent, Lifetime lifetime)
        where TMenuName : struct, Enum
        where TMenu : Component, IMenu
        where TPresenter : IMenuPresenter<TMenuName> =>
        builder.RegisterFactory<Func<TMenu>>(
            resolver => () => resolver.Resolve<MenuFactoryService>().SpawnMenu<TMenuName, TMenu, TPresenter>(template, parent),
            lifetime);
}
