using System.ComponentModel;

namespace Padlocks.Game.Tests;

public sealed class CompositionRootTests
{
    private static readonly Type[] Services =
    [
        typeof(LevelManager), typeof(PoolManager), typeof(InputController), typeof(ProcessSystemController),
        typeof(LevelModelController), typeof(HapticManager), typeof(SoundManager), typeof(TutorialManager),
        typeof(GamePlayPresenter), typeof(WinMenuPresenter), typeof(SettingsMenuPresenter), typeof(FailPanelPresenter),
    ];

    public static TheoryData<Type> ServiceTypes => [.. Services];

    [Fact]
    public void Services_are_registered_and_so_initialised_in_the_order_the_handlers_rely_on()
    {
        using var game = new GameRig(level: 5);

        var initialisable = GameRegistrations(game)
            .Where(registration => registration.ServiceTypes.Contains(typeof(IInitializable)))
            .Select(registration => registration.ImplementationType);

        Assert.Equal([typeof(AppManager), .. Services], initialisable);
    }

    // The menu manager subscribes from its build callback, which the container runs after the
    // entry-point dispatch that the first entry point placed; so it must come after the app manager.
    [Fact]
    public void Scene_components_come_first_and_the_menu_manager_subscribes_after_the_entry_points_before_the_presenters_register()
    {
        using var game = new GameRig(level: 5);
        var types = GameRegistrations(game).Select(registration => registration.ImplementationType).ToList();

        Type[] components =
        [
            typeof(FailPanelView), typeof(GamePlayView), typeof(Containers), typeof(WinMenuView),
            typeof(SettingsMenuView), typeof(TutorialCanvas), typeof(PickByFinger), typeof(GameHelper),
        ];
        Assert.Equal(components, types.Where(components.Contains));
        Assert.True(types.IndexOf(typeof(GameHelper)) < types.IndexOf(typeof(GameModel)));
        Assert.True(types.IndexOf(typeof(AppManager)) < types.IndexOf(typeof(MenuManager)));
        Assert.True(types.IndexOf(typeof(TutorialManager)) < types.IndexOf(typeof(MenuManager)));
        Assert.True(types.IndexOf(typeof(MenuManager)) < types.IndexOf(typeof(GamePlayPresenter)));
    }

    // The container keeps one instance per registration and answers a shared interface with the
    // last registration exposing it; so the service's own registration must expose it as itself
    // and as every interface, and the interfaces it is the last to expose must lead to it.
    [Theory]
    [MemberData(nameof(ServiceTypes))]
    public void A_service_is_one_instance_as_itself_and_through_its_interfaces(Type service)
    {
        using var game = new GameRig(level: 5);
        var registrations = GameRegistrations(game);

        var own = Assert.Single(registrations, registration => registration.ImplementationType == service);
        Assert.Subset(own.ServiceTypes.ToHashSet(), new HashSet<Type>([service, .. service.GetInterfaces()]));
        var itself = game.Container.Resolve(service);
        Assert.Same(itself, game.Container.Resolve(service));
        foreach (var contract in service.GetInterfaces())
        {
            if (registrations.Last(registration => registration.ServiceTypes.Contains(contract)) == own)
            {
                Assert.Same(itself, game.Container.Resolve(contract));
            }
        }
    }

    [Fact]
    public void The_app_manager_is_reached_only_through_its_interfaces_and_the_game_model_only_as_itself()
    {
        using var game = new GameRig(level: 5);

        Assert.False(game.Container.TryResolve<AppManager>(out _));
        Assert.IsType<AppManager>(game.Container.Resolve<IAsyncStartable>());
        Assert.NotNull(game.Container.Resolve<GameModel>());
        Assert.False(game.Container.TryResolve<INotifyPropertyChanged>(out _));
    }

    [Fact]
    public void Each_new_level_opens_the_game_play_menu_with_its_clock_bound_to_the_level_timer()
    {
        using var game = new GameRig(level: 5);
        game.Host.Step();
        game.UntilStarted();

        var view = game.Resolve<GamePlayPresenter>().View!;
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.False(game.Tutorial.GameObject.ActiveSelf);
        var opened = view._timerText.Value;
        game.Host.RunFor(2.5f);

        var remaining = game.Level.LevelTimer.TimerModel.RemainingTime;
        Assert.NotEqual(opened, view._timerText.Value);
        Assert.Equal($"{MathF.Floor(remaining / 60f):00}:{MathF.Floor(remaining % 60f):00}", view._timerText.Value);
    }

    // The root's own configuration builds a second scope over the same scene, with a recorder in
    // place of the subscriber side of the new-level-model messages, which sees who subscribes when.
    [Fact]
    public void A_new_level_model_reaches_the_tutorial_then_the_game_play_presenter_then_the_menu_manager()
    {
        using var game = new GameRig(level: 5);
        var recorder = new RecordingSubscriber<LevelModelCreatedEvent>();

        var scope = TestScope.Build((builder, options) =>
        {
            game.Scene.Lifetime.RegisterGame(builder, options);
            builder.RegisterInstance<ISubscriber<LevelModelCreatedEvent>>(recorder);
        });
        scope.Dispose();

        Assert.Equal(
            [typeof(TutorialManager), typeof(GamePlayPresenter), typeof(MenuManager)],
            recorder.Subscribers.Select(subscriber => subscriber?.GetType()));
    }

    /// <summary>Keeps the object behind each handler subscribed, in order, and delivers nothing.</summary>
    private sealed class RecordingSubscriber<T> : ISubscriber<T>
    {
        public List<object?> Subscribers { get; } = [];

        public IDisposable Subscribe(Action<T> handler)
        {
            Subscribers.Add(handler.Target);
            return DisposableBag.CreateBuilder().Build();
        }
    }

    /// <summary>What the root adds to the framework's registrations, listed by its own configuration step.</summary>
    private static List<Registration> GameRegistrations(GameRig game)
    {
        var builder = new ContainerBuilder();
        game.Scene.Lifetime.RegisterGame(builder, builder.RegisterMessageBus());
        return [.. builder.GetRegistrations()];
    }
}
