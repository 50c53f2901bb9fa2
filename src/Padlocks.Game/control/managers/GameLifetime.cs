namespace Padlocks.Game;

/// <summary>
/// The game scene's root scope: it wires every long-lived piece of the game into the container.
/// The order of registration is the order of initialisation and of message handlers, so it is
/// fixed: feedback is felt before it is heard, a new level model reaches the tutorial and the
/// game-play screen before the menu manager, and a restart reaches the level manager first.
/// </summary>
public sealed class GameLifetime : AbsLifeTimeScope
{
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

    /// <summary>What the last configuration registered, in order.</summary>
    internal IReadOnlyList<Registration> Registrations { get; private set; } = [];

    protected override void Configure(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        base.Configure(builder);
        RegisterSceneComponents(builder);
        RegisterLevelMessages(builder);
        RegisterViewSpawners(builder);
        builder.Register<GameModel>(Lifetime.Singleton).AsSelf();
        builder.Register<ZellTimerFactory>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf();
        builder.RegisterEntryPoint<AppManager>();
        RegisterServices(builder);
        builder.RegisterMessageBroker<OpenMenuEvent>(PostlineOptions);
        builder.RegisterMessageBroker<CloseMenuEvent>(PostlineOptions);
        builder.RegisterMessageBroker<CloseOtherMenuEvent>(PostlineOptions);
        builder.RegisterComponent(_menuManager);
        RegisterPresenters(builder);
        RegisterMenuFactories(builder);
        Registrations = builder.GetRegistrations();
    }

    private void RegisterSceneComponents(ContainerBuilder builder)
    {
        builder.RegisterComponent(_failPanelView);
        builder.RegisterComponent(_gamePlayView);
        builder.RegisterComponent(containers);
        builder.RegisterComponent(_winMenuView);
        builder.RegisterComponent(_settingsMenuView);
        builder.RegisterComponent(_tutorialCanvas);
        builder.RegisterComponent(_selectByFinger);
        builder.RegisterComponent(_gameHelper);
        builder.RegisterInstance(_haptics);
    }

    private void RegisterLevelMessages(ContainerBuilder builder)
    {
        builder.RegisterMessageBroker<CreateGamePlaySceneEvent>(PostlineOptions);
        builder.RegisterMessageBroker<FeelingEvent>(PostlineOptions);
        builder.RegisterMessageBroker<RestartButtonClickEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelFailEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelCompleteEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelDestroyEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelCreatedEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelModelCreatEvent>(PostlineOptions);
        builder.RegisterMessageBroker<TapITableItemEvent>(PostlineOptions);
        builder.RegisterMessageBroker<LevelModelCreatedEvent>(PostlineOptions);
        builder.RegisterMessageBroker<PlayOnButtonClickEvent>(PostlineOptions);
        builder.RegisterMessageBroker<RewardPlayOnButtonClickEvent>(PostlineOptions);
    }

    private void RegisterViewSpawners(ContainerBuilder builder)
    {
        builder.RegisterObjectSpawner<Transform, BaseCellItemModel, BaseCellItem>(baseCellItemPrefab, Lifetime.Scoped, true);
        builder.RegisterObjectSpawner<Transform, GoalItemModel, GoalItem>(goalItemPrefab, Lifetime.Scoped, true);
        builder.RegisterObjectSpawner<Transform, SlotItemModel, SlotItem>(slotItemPrefab, Lifetime.Scoped, true);
    }

    private static void RegisterServices(ContainerBuilder builder)
    {
        builder.RegisterSubscribable<LevelManager>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<PoolManager>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<InputController>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<ProcessSystemController>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<LevelModelController>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<HapticManager>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<SoundManager>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<TutorialManager>(Lifetime.Singleton).AsSelf();
    }

    private static void RegisterPresenters(ContainerBuilder builder)
    {
        builder.RegisterSubscribable<GamePlayPresenter>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<WinMenuPresenter>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<SettingsMenuPresenter>(Lifetime.Singleton).AsSelf();
        builder.RegisterSubscribable<FailPanelPresenter>(Lifetime.Singleton).AsSelf();
    }

    private void RegisterMenuFactories(ContainerBuilder builder)
    {
        var menuRoot = _menuManager.MenuRoot;
        builder.RegisterMenuFactory<MenuNames, GamePlayView, GamePlayPresenter>(_gamePlayView, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, WinMenuView, WinMenuPresenter>(_winMenuView, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, SettingsMenuView, SettingsMenuPresenter>(_settingsMenuView, menuRoot, Lifetime.Scoped);
        builder.RegisterMenuFactory<MenuNames, FailPanelView, FailPanelPresenter>(_failPanelView, menuRoot, Lifetime.Scoped);
    }
}
