/*
 * Configure lets the framework register first, then hands over to RegisterGame, which calls the
 * other methods one by one: scene objects, level messages, view spawners, model and timers, the
 * entry point, services, menu messages, the menu manager, presenters and menu factories. The scene
 * objects and prefabs come from the internal fields, which have to be filled before Configure
 * runs. The static helpers work only on the builder and their arguments, so the sequence is
 * decided in RegisterGame and in the lists inside the helpers.
 */
namespace Padlocks.Game;

/// <summary>
/// The game scene's root scope: it wires every long-lived piece of the game into the container.
/// The order of registration is the order of initialisation and of message handlers, so it is
/// fixed: feedback is felt before it is heard, a new level model reaches the tutorial and the
/// game-play screen before the menu manager, and a restart reaches the level manager first.
/// </summary>
public sealed class GameLifetime : AbsLifeTimeScope
{
    /// <summary>
    /// The null! initialisers only quiet the compiler: whoever creates this scope has to set these
    /// fields before the container is configured.
    /// </summary>
    internal MenuManager _menuManager = null!;
    internal GamePlayView _gamePlayView = null!;
    internal WinMenuView _winMenuView = null!;
    internal FailPanelView _failPanelView = null!;
    internal SettingsMenuView _settingsMenuView = null!;
    internal TutorialCanvas _tutorialCanvas = null!;
    internal BaseCellItem baseCellItemPrefab = null!;
    internal GoalItem goalItemPrefab = null!;
    internal SlotItem slotItemPrefab = null!;
    internal PickByFinger _selectByFinger = null!;
    internal Containers containers = null!;
    internal GameHelper _gameHelper = null!;

    /// <summary>The vibration motor; a desktop has none.</summary>
    internal IHaptics _haptics = new DesktopHaptics();

    protected override void Configure(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        base.Configure(builder);
        RegisterGame(builder, PostlineOptions);
    }

    /// <summary>Everything the game adds after the framework's own registrations, in its fixed order.</summary>
    internal void RegisterGame(ContainerBuilder builder, MessageBusOptions options)
    {
        RegisterSceneComponents(builder);
        RegisterLevelMessages(builder, options);
        RegisterViewSpawners(builder, baseCellItemPrefab, goalItemPrefab, slotItemPrefab);
        RegisterModelAndTimers(builder);
        // Stands after the model and before the services, a place that counts because registration
        // order is initialisation order. AppManager later publishes CreateGamePlaySceneEvent,
        // whose broker is registered above.
        builder.RegisterEntryPoint<AppManager>();
        RegisterServices(builder);
        RegisterMenuMessages(builder, options);
        builder.RegisterComponent(_menuManager);
        RegisterPresenters(builder);
        // MenuRoot is read at this moment, so the menu manager must already be set; the root
        // itself may be null, as the parameter allows.
        RegisterMenuFactories(builder, _gamePlayView, _winMenuView, _settingsMenuView, _failPanelView, _menuManager.MenuRoot);
    }

    /// <summary>
    /// A message needs its broker here before a class can have its publisher or subscriber
    /// injected, as InputController does for TapITableItemEvent and HapticManager for FeelingEvent.
    /// </summary>
    internal static void RegisterLevelMessages(ContainerBuilder builder, MessageBusOptions options)
    {
        builder.RegisterMessageBroker<CreateGamePlaySceneEvent>(options);
        builder.RegisterMessageBroker<FeelingEvent>(options);
        builder.RegisterMessageBroker<RestartButtonClickEvent>(options);
        builder.RegisterMessageBroker<LevelFailEvent>(options);
        builder.RegisterMessageBroker<LevelCompleteEvent>(options);
        builder.RegisterMessageBroker<LevelDestroyEvent>(options);
        builder.RegisterMessageBroker<LevelCreatedEvent>(options);
        // This is the request for a model, published by LevelManager.CreateLevel, and is a
        // different message from LevelModelCreatedEvent below. The names differ by two letters, so
        // check which one a subscriber takes.
        builder.RegisterMessageBroker<LevelModelCreatEvent>(options);
        builder.RegisterMessageBroker<TapITableItemEvent>(options);
        builder.RegisterMessageBroker<LevelModelCreatedEvent>(options);
        builder.RegisterMessageBroker<PlayOnButtonClickEvent>(options);
        builder.RegisterMessageBroker<RewardPlayOnButtonClickEvent>(options);
    }

    internal static void RegisterViewSpawners(ContainerBuilder builder, BaseCellItem cell, GoalItem goal, SlotItem slot)
    {
        // Each spawner pairs a model type with its view type, and the prefab passed in must be of
        // that view type.
        builder.RegisterObjectSpawner<Transform, BaseCellItemModel, BaseCellItem>(cell, Lifetime.Scoped, true);
        builder.RegisterObjectSpawner<Transform, GoalItemModel, GoalItem>(goal, Lifetime.Scoped, true);
        builder.RegisterObjectSpawner<Transform, SlotItemModel, SlotItem>(slot, Lifetime.Scoped, true);
    }

    internal static void RegisterModelAndTimers(ContainerBuilder builder)
    {
        // One shared instance holds the level number, coins, haptic switch and tutorial step.
        // InputController and LevelManager both write the tutorial step, so a second instance
        // would split that state.
        builder.Register<GameModel>(Lifetime.Singleton).AsSelf();
        builder.Register<ZellTimerFactory>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf();
    }

    /// <summary>One game service or presenter: created, initialised and disposed by the container, and reachable as itself.</summary>
    internal static void RegisterService<T>(ContainerBuilder builder)
        where T : BaseSubscribable =>
        builder.RegisterSubscribable<T>(Lifetime.Singleton).AsSelf();

    internal static void RegisterMenuMessages(ContainerBuilder builder, MessageBusOptions options)
    {
        builder.RegisterMessageBroker<OpenMenuEvent>(options);
        builder.RegisterMessageBroker<CloseMenuEvent>(options);
        builder.RegisterMessageBroker<CloseOtherMenuEvent>(options);
    }

    internal static void RegisterMenuFactories(
        ContainerBuilder builder, GamePlayView gamePlay, WinMenuView win, SettingsMenuView settings, FailPanelView fail, Transform? menuRoot)
    {
        // Each factory ties a view to its presenter. A new menu needs a line here, its view in
        // RegisterSceneComponents and its presenter in RegisterPresenters.
        builder.RegisterMenuFactory<MenuNames, GamePlayView, GamePlayPresenter>(gamePlay, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, WinMenuView, WinMenuPresenter>(win, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, SettingsMenuView, SettingsMenuPresenter>(settings, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, FailPanelView, FailPanelPresenter>(fail, menuRoot, Lifetime.Scoped);
    }

    private void RegisterSceneComponents(ContainerBuilder builder)
    {
        // These objects already exist, so the container is given the instances themselves. The
        // menu manager is not among them: RegisterGame adds it later, after the services.
        builder.RegisterComponent(_failPanelView);
        builder.RegisterComponent(_gamePlayView);
        builder.RegisterComponent(containers);
        builder.RegisterComponent(_winMenuView);
        builder.RegisterComponent(_settingsMenuView);
        builder.RegisterComponent(_tutorialCanvas);
        builder.RegisterComponent(_selectByFinger);
        builder.RegisterComponent(_gameHelper);
        // The field is declared as IHaptics, the type HapticManager asks for; narrowing the field
        // to a concrete class could change what it is registered as.
        builder.RegisterInstance(_haptics);
    }

    private static void RegisterServices(ContainerBuilder builder)
    {
        // The order of this list is behaviour: LevelManager leads so that it hears a restart
        // first, and HapticManager precedes SoundManager so that a FeelingEvent is felt before it
        // is heard.
        RegisterService<LevelManager>(builder);
        RegisterService<PoolManager>(builder);
        // Initialised before LevelModelController, which it uses. That works because its Init only
        // hooks the touch events and the level model is read at each tap.
        RegisterService<InputController>(builder);
        RegisterService<ProcessSystemController>(builder);
        RegisterService<LevelModelController>(builder);
        RegisterService<HapticManager>(builder);
        RegisterService<SoundManager>(builder);
        RegisterService<TutorialManager>(builder);
    }

    private static void RegisterPresenters(ContainerBuilder builder)
    {
        RegisterService<GamePlayPresenter>(builder);
        RegisterService<WinMenuPresenter>(builder);
        RegisterService<SettingsMenuPresenter>(builder);
        RegisterService<FailPanelPresenter>(builder);
    }
}
