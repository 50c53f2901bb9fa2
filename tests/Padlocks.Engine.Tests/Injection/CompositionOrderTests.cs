/*
 * Builds a small scope whose services and menu component write to one shared log, then checks the
 * order of the entries. The test constructor activates the root, which builds the container
 * through Configure and makes the services subscribe. Tests then step the host or publish messages
 * and compare what was added. The order of lines in Configure decides the order of initialisation,
 * and so of handlers; moving a line there can change the expected lists.
 */
namespace Padlocks.Engine.Tests;

/// <summary>
/// A miniature root scope registered the way the game's is: brokers, a scene component, a model,
/// the application manager as entry point, services under their interfaces and as themselves, the
/// menu manager component, then a presenter.
/// </summary>
public sealed class CompositionOrderTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private readonly MiniatureRoot _root;

    public CompositionOrderTests()
    {
        var holder = new GameObject("root");
        // Keeping the holder inactive puts off the scope's build until Log and MenuManager are
        // set, because Configure reads both.
        holder.SetActive(false);
        _root = holder.AddComponent<MiniatureRoot>();
        _root.Log = _log;
        _root.MenuManager = new GameObject("menus").AddComponent<MenuManager>();
        // The build happens inside this call, so subscriptions are already logged when a test
        // begins, before any frame.
        holder.SetActive(true);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Services_initialise_in_registration_order_and_the_menu_manager_subscribes_after_them()
    {
        // MenuManager is registered before GamePlayPresenter yet subscribes last: services
        // subscribe in Initialize, which here runs before the component is injected.
        Assert.Equal(
        [
            "AppManager subscribed",
            "LevelManager subscribed",
            "HapticManager subscribed",
            "SoundManager subscribed",
            "TutorialManager subscribed",
            "GamePlayPresenter subscribed",
            "MenuManager subscribed",
        ],
            _log);
    }

    [Fact]
    public void The_first_message_is_published_in_the_first_frame_after_every_subscription()
    {
        var subscriptions = _log.Count;

        _host.Step();

        // Skipping the entries made during the build leaves just what the first frame added.
        Assert.Equal(["AppManager got AppReady"], _log.Skip(subscriptions));
    }

    [Theory]
    [InlineData(nameof(Feeling), "HapticManager", "SoundManager")]
    [InlineData(nameof(LevelModelCreated), "TutorialManager", "GamePlayPresenter", "MenuManager")]
    [InlineData(nameof(RestartClick), "LevelManager", "TutorialManager")]
    public void Handlers_run_in_the_order_their_services_were_registered(string message, params string[] handlers)
    {
        // The first frame logs the AppReady message; running it now and clearing the log leaves
        // only the handlers of the message under test.
        _host.Step();
        _log.Clear();

        Publish(message);

        // Handlers follow the order of subscription, so for LevelModelCreated the menu manager
        // comes after the presenter despite its earlier registration.
        Assert.Equal(handlers.Select(h => $"{h} got {message}"), _log);
    }

    [Fact]
    public void A_service_is_one_instance_as_itself_and_through_its_interfaces_and_the_entry_point_only_through_its_interfaces()
    {
        var container = _root.Container;

        // Several services implement IInitializable, and a single resolve gives the last one
        // registered, here the presenter.
        Assert.Same(container.Resolve<GamePlayPresenter>(), container.Resolve<IInitializable>());
        // A single entry shows that Initialize ran once, although the service is registered under
        // several types.
        Assert.Single(_log, "GamePlayPresenter subscribed");
        // The entry point was registered without AsSelf, so its own class is unknown to the
        // container.
        Assert.Throws<ContainerException>(() => container.Resolve<AppManager>());
        Assert.IsType<AppManager>(container.Resolve<IAsyncStartable>());
    }

    [Fact]
    public void Destroying_the_root_ends_every_bagged_subscription()
    {
        _host.Step();
        // Fetched before the root is destroyed, because a disposed container refuses to resolve.
        var feeling = _root.Container.Resolve<IPublisher<Feeling>>();
        GameObject.Destroy(_root.GameObject);
        // Destruction waits for the end of a frame, so a step is needed before the subscriptions
        // are gone.
        _host.Step();
        _log.Clear();

        feeling.Publish(default);

        Assert.Empty(_log);
    }

    /// <summary>
    /// Publishers are resolved by message type, so the name from the test data has to be turned
    /// into a type here. Any name without a case publishes RestartClick, so a new message needs its
    /// own case.
    /// </summary>
    private void Publish(string message)
    {
        var container = _root.Container;
        switch (message)
        {
            case nameof(Feeling):
                container.Resolve<IPublisher<Feeling>>().Publish(default);
                break;
            case nameof(LevelModelCreated):
                container.Resolve<IPublisher<LevelModelCreated>>().Publish(default);
                break;
            default:
                container.Resolve<IPublisher<RestartClick>>().Publish(default);
                break;
        }
    }

    /// <summary>
    /// The messages carry no data: the type alone selects the broker, and default is a complete
    /// message.
    /// </summary>
    private readonly record struct AppReady;

    private readonly record struct Feeling;

    private readonly record struct LevelModelCreated;

    private readonly record struct RestartClick;

    private sealed class MiniatureRoot : LifetimeScope
    {
        public List<string> Log { get; set; } = [];

        public MenuManager MenuManager { get; set; } = null!;

        protected override void Configure(ContainerBuilder builder)
        {
            // Comes first because the brokers below take the options it returns.
            var options = builder.RegisterMessageBus();
            builder.RegisterMessageBroker<AppReady>(options);
            builder.RegisterInstance(Log);
            builder.RegisterMessageBroker<Feeling>(options);
            builder.RegisterMessageBroker<RestartClick>(options);
            builder.RegisterMessageBroker<LevelModelCreated>(options);
            builder.RegisterEntryPoint<AppManager>();
            Subscribable<LevelManager>(builder);
            Subscribable<HapticManager>(builder);
            Subscribable<SoundManager>(builder);
            Subscribable<TutorialManager>(builder);
            builder.RegisterComponent(MenuManager);
            Subscribable<GamePlayPresenter>(builder);
        }

        /// <summary>
        /// The interfaces let the container call Initialize and Dispose, and AsSelf adds the class
        /// itself as a key to the same singleton.
        /// </summary>
        private static void Subscribable<T>(ContainerBuilder builder)
            where T : Subscribable =>
            builder.Register<T>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf();
    }

    /// <summary>
    /// Base of the services. Initialize opens a bag, has the derived class fill it through Listen,
    /// and closes it into one disposable that Dispose releases. The log entry comes last, so it
    /// marks finished subscriptions.
    /// </summary>
    private abstract class Subscribable : IInitializable, IDisposable
    {
        /// <summary>
        /// Set by Initialize, so Listen may be called only from Subscriptions onwards and not from
        /// a constructor.
        /// </summary>
        private DisposableBagBuilder _bag = null!;
        private IDisposable? _subscriptions;

        /// <summary>
        /// Injected as a property so that derived constructors need only their subscribers and
        /// publishers; it must be filled before Initialize writes to it.
        /// </summary>
        [Inject]
        protected List<string> Log { get; private set; } = null!;

        public void Initialize()
        {
            _bag = DisposableBag.CreateBuilder();
            Subscriptions();
            _subscriptions = _bag.Build();
            Log.Add($"{GetType().Name} subscribed");
        }

        /// <summary>
        /// Does nothing if Initialize never ran.
        /// </summary>
        public void Dispose() => _subscriptions?.Dispose();

        protected abstract void Subscriptions();

        protected void Listen<T>(ISubscriber<T> subscriber) =>
            subscriber.Subscribe(_ => Log.Add($"{GetType().Name} got {typeof(T).Name}")).AddTo(_bag);
    }

    /// <summary>
    /// Listens to the message it publishes itself. That works because Initialize subscribes during
    /// the build, while StartAsync publishes only in the first frame.
    /// </summary>
    private sealed class AppManager(ISubscriber<AppReady> ready, IPublisher<AppReady> publish) : Subscribable, IAsyncStartable
    {
        public GameTask StartAsync(CancellationToken cancellation)
        {
            publish.Publish(default);
            return GameTask.CompletedTask;
        }

        protected override void Subscriptions() => Listen(ready);
    }

    private sealed class LevelManager(ISubscriber<RestartClick> restart) : Subscribable
    {
        protected override void Subscriptions() => Listen(restart);
    }

    private sealed class HapticManager(ISubscriber<Feeling> feeling) : Subscribable
    {
        protected override void Subscriptions() => Listen(feeling);
    }

    private sealed class SoundManager(ISubscriber<Feeling> feeling) : Subscribable
    {
        protected override void Subscriptions() => Listen(feeling);
    }

    /// <summary>
    /// Two subscriptions share one bag, so this service appears in the expected handlers of both
    /// messages.
    /// </summary>
    private sealed class TutorialManager(ISubscriber<LevelModelCreated> created, ISubscriber<RestartClick> restart) : Subscribable
    {
        protected override void Subscriptions()
        {
            Listen(created);
            Listen(restart);
        }
    }

    private sealed class GamePlayPresenter(ISubscriber<LevelModelCreated> created) : Subscribable
    {
        protected override void Subscriptions() => Listen(created);
    }

    /// <summary>
    /// A component cannot also derive from Subscribable, so it repeats the bag pattern in its
    /// inject method.
    /// </summary>
    private sealed class MenuManager : Component
    {
        private IDisposable? _subscriptions;

        [Inject]
        public void Construct(ISubscriber<LevelModelCreated> created, List<string> log)
        {
            var bag = DisposableBag.CreateBuilder();
            created.Subscribe(_ => log.Add("MenuManager got LevelModelCreated")).AddTo(bag);
            _subscriptions = bag.Build();
            log.Add("MenuManager subscribed");
        }

        /// <summary>
        /// The menu object is not a child of the root, so this subscription ends with its own
        /// object and not with the root's.
        /// </summary>
        protected override void OnDestroy() => _subscriptions?.Dispose();
    }
}
