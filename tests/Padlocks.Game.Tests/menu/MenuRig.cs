/*
 * Wires the parts that the menu tests share and gives them short ways to act and observe. Build
 * sets up the manager object first, then the templates, then the container, and the private
 * constructor resolves the presenters from it. Open, Close and CloseOthers publish messages that
 * the manager handles, while tests of a presenter alone call its methods through First, Second or
 * Third. Hooks write to the one MenuLog, which Take reads and empties. A HeadlessHost is created
 * before the rig.
 */
namespace Padlocks.Game.Tests;

/// <summary>
/// A scene with a menu manager, its menu root, a view template per test presenter and the real
/// root scope: bus, menu brokers, presenters, their menu factories and the injected manager.
/// </summary>
public sealed class MenuRig
{
    private MenuRig(TestScope scope, TestMenuManager manager, Transform root, MenuLog log)
    {
        Scope = scope;
        Manager = manager;
        Root = root;
        Log = log;
        // The presenters are singletons, so these are the same instances the manager and the view
        // factories work with.
        First = Resolve<FirstPresenter>();
        Second = Resolve<SecondPresenter>();
        Third = Resolve<ThirdPresenter>();
    }

    public TestScope Scope { get; }

    public TestMenuManager Manager { get; }

    public Transform Root { get; }

    public MenuLog Log { get; }

    public FirstPresenter First { get; }

    public SecondPresenter Second { get; }

    public ThirdPresenter Third { get; }

    /// <summary>
    /// The manager's own list in its current order, closed menus included.
    /// </summary>
    public IReadOnlyList<IMenuPresenter<TestMenuName>> Listed => Manager.MenuList;

    /// <summary>Builds the rig; views of the names in <paramref name="destroyedOnClose"/> go when closed.</summary>
    public static MenuRig Build(params TestMenuName[] destroyedOnClose) => Build(leftover: false, destroyedOnClose);

    public static MenuRig Build(bool leftover, params TestMenuName[] destroyedOnClose)
    {
        var holder = new GameObject("menu manager");
        // Kept inactive so that the manager does not start running before its menu root is
        // assigned.
        holder.SetActive(false);
        var manager = holder.AddComponent<TestMenuManager>();
        var root = new GameObject("menu root", holder.Transform).Transform;
        manager.MenuRoot = root;
        if (leftover)
        {
            // Stands for an object left under the root in the scene, which the manager has to
            // clear in its first frame.
            new GameObject("left in the scene", root);
        }

        // The manager becomes active here, before the container exists and injects it.
        holder.SetActive(true);
        var first = Template<FirstView>(TestMenuName.First, destroyedOnClose);
        var second = Template<SecondView>(TestMenuName.Second, destroyedOnClose);
        var third = Template<ThirdView>(TestMenuName.Third, destroyedOnClose);
        var log = new MenuLog();
        var scope = TestScope.Build((builder, options) =>
        {
            builder.RegisterMessageBroker<TestOpenMenuEvent>(options);
            builder.RegisterMessageBroker<TestCloseMenuEvent>(options);
            builder.RegisterMessageBroker<TestCloseOthersMenuEvent>(options);
            // Registered as an instance so that all presenters write to the same log and their
            // entries keep one common order.
            builder.RegisterInstance(log);
            builder.RegisterSubscribable<FirstPresenter>(Lifetime.Singleton).AsSelf();
            builder.RegisterSubscribable<SecondPresenter>(Lifetime.Singleton).AsSelf();
            builder.RegisterSubscribable<ThirdPresenter>(Lifetime.Singleton).AsSelf();
            // Hands the existing component to the container, which injects it instead of creating
            // a manager.
            builder.RegisterComponent(manager);
            // Each registration pairs one view type with its presenter, and spawned views go under
            // the manager's root.
            builder.RegisterMenuFactory<TestMenuName, FirstView, FirstPresenter>(first, manager.MenuRoot, Lifetime.Scoped);
            builder.RegisterMenuFactory<TestMenuName, SecondView, SecondPresenter>(second, manager.MenuRoot, Lifetime.Scoped);
            builder.RegisterMenuFactory<TestMenuName, ThirdView, ThirdPresenter>(third, manager.MenuRoot, Lifetime.Scoped);
        });
        return new MenuRig(scope, manager, root, log);
    }

    /// <summary>A root scope with the first presenter alone, its view factory registered by <paramref name="registerFactory"/>.</summary>
    public static FirstPresenter Alone(MenuLog log, Action<ContainerBuilder> registerFactory)
    {
        // This scope has no manager and no menu brokers, so its presenter can be opened only by
        // direct calls.
        var scope = TestScope.Build((builder, _) =>
        {
            builder.RegisterInstance(log);
            builder.RegisterSubscribable<FirstPresenter>(Lifetime.Singleton).AsSelf();
            registerFactory(builder);
        });
        return scope.Container.Resolve<FirstPresenter>();
    }

    public T Resolve<T>() => Scope.Container.Resolve<T>();

    /// <summary>
    /// Goes through the bus and the manager, so list and mode rules apply; calling Open on a
    /// presenter skips them.
    /// </summary>
    public void Open(TestMenuName name, IMenuData? data = null) =>
        Resolve<IPublisher<TestOpenMenuEvent>>().Publish(new TestOpenMenuEvent(name, data));

    public void Close(TestMenuName name) =>
        Resolve<IPublisher<TestCloseMenuEvent>>().Publish(new TestCloseMenuEvent(name));

    public void CloseOthers(params TestMenuName[] keep) =>
        Resolve<IPublisher<TestCloseOthersMenuEvent>>().Publish(new TestCloseOthersMenuEvent(keep));

    /// <summary>Clears the log, so a test reads only what its own step ran.</summary>
    public List<string> Take()
    {
        // Copied before clearing, since returning the log's own list would hand back an emptied
        // one.
        var entries = Log.Entries.ToList();
        Log.Entries.Clear();
        return entries;
    }

    private static T Template<T>(TestMenuName name, TestMenuName[] destroyedOnClose)
        where T : BaseMenuView, new()
    {
        var view = GameObject.CreateTemplate($"{name} view").AddComponent<T>();
        // Set on the template because each copy carries the flag along. Build(TestMenuName.First),
        // for instance, marks the first template and leaves the other two false.
        view.DestroyWhenClosed = destroyedOnClose.Contains(name);
        return view;
    }
}
