namespace Padlocks.Game.Tests;

/// <summary>
/// The four menus in a real container: the menu manager, the presenters, the level-model
/// controller with its timer, the message bus and the menu templates, over level files of their
/// own. A small stand-in plays the level manager's part: it builds the level asked for, gives it
/// its time and starts its timer, and closes the fail menu after a continue.
/// </summary>
internal sealed class ScreenGame : IDisposable
{
    private readonly IObjectResolver _resolver;

    public ScreenGame(int level = 5, Action<GameHelper>? tune = null)
    {
        Host = new HeadlessHost();
        Files = new TestDataFolder();
        for (var number = 1; number <= 24; number++)
        {
            Files.Playable(number);
        }

        Analytics = new AnalyticsRecorder();
        AnalyticsServices.Use(Analytics);

        Helper = new GameObject("GameHelper").AddComponent<GameHelper>();
        tune?.Invoke(Helper);
        Containers = new GameObject("Containers").AddComponent<Containers>();
        var ticking = new GameObject("Ticking", Containers.Transform);
        ticking.SetActive(false);
        Containers.TimeAudioSource = ticking.AddComponent<AudioSource>();
        MenuRoot = MenuTemplates.BuildMenuRoot();
        Manager = new GameObject("MenuManager").AddComponent<MenuManager>();
        Manager.MenuRoot = MenuRoot;
        Templates = MenuTemplates.Build(Helper);

        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.Register<MenuFactoryService>(Lifetime.Singleton);
        builder.RegisterComponent(Helper);
        builder.RegisterComponent(Containers);
        GameLifetime.RegisterLevelMessages(builder, options);
        GameLifetime.RegisterModelAndTimers(builder);
        GameLifetime.RegisterService<LevelModelController>(builder);
        GameLifetime.RegisterMenuMessages(builder, options);
        builder.RegisterComponent(Manager);
        GameLifetime.RegisterService<GamePlayPresenter>(builder);
        GameLifetime.RegisterService<WinMenuPresenter>(builder);
        GameLifetime.RegisterService<SettingsMenuPresenter>(builder);
        GameLifetime.RegisterService<FailPanelPresenter>(builder);
        GameLifetime.RegisterMenuFactories(builder, Templates.GamePlay, Templates.Win, Templates.Settings, Templates.Fail, MenuRoot);
        _resolver = builder.Build();

        GameModel.Level = level;
        Record<FeelingEvent>(e => $"Feel {e.SoundType} {e.HapticType}");
        Record<LevelDestroyEvent>(_ => "LevelDestroy");
        Record<CreateGamePlaySceneEvent>(_ => "CreateGamePlayScene");
        Record<RestartButtonClickEvent>(e => $"Restart {e.From}");
        Record<PlayOnButtonClickEvent>(e => $"PlayOn {e.FailPopUpData.FailPopUpType}");
        Record<RewardPlayOnButtonClickEvent>(e => $"RewardPlayOn {e.FailPopUpData.FailPopUpType}");
        Record<OpenMenuEvent>(e => $"Open {e.MenuName}");
        Record<CloseMenuEvent>(e => $"Close {e.MenuName}");
        GameModel.PropertyChanged += (_, e) => Log.Add($"Changed {e.PropertyName}");

        Subscribe<CreateGamePlaySceneEvent>(_ => CreateLevel());
        Subscribe<RestartButtonClickEvent>(_ => CreateLevel());
        Subscribe<PlayOnButtonClickEvent>(_ => Publish(new CloseMenuEvent(MenuNames.FailMenu)));
        Subscribe<RewardPlayOnButtonClickEvent>(_ => Publish(new CloseMenuEvent(MenuNames.FailMenu)));
    }

    public HeadlessHost Host { get; }

    public TestDataFolder Files { get; }

    public AnalyticsRecorder Analytics { get; }

    public GameHelper Helper { get; }

    public Containers Containers { get; }

    public Transform MenuRoot { get; }

    public MenuManager Manager { get; }

    public MenuTemplates Templates { get; }

    /// <summary>What the menus published and changed, in order.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The seconds the stand-in level manager gives every level it builds.</summary>
    public int LevelSeconds { get; set; } = 60;

    public GameModel GameModel => _resolver.Resolve<GameModel>();

    public LevelModel LevelModel => _resolver.Resolve<LevelModelController>().LevelModel!;

    public GamePlayPresenter GamePlay => _resolver.Resolve<GamePlayPresenter>();

    public SettingsMenuPresenter Settings => _resolver.Resolve<SettingsMenuPresenter>();

    public FailPanelPresenter Fail => _resolver.Resolve<FailPanelPresenter>();

    public WinMenuPresenter Win => _resolver.Resolve<WinMenuPresenter>();

    public GameObject Ticking => Containers.TimeAudioSource.GameObject;

    public float RemainingTime => LevelModel.LevelTimer.TimerModel.RemainingTime;

    /// <summary>As the level manager does: builds the stored level, gives it its time and, where levels have a timer, starts it.</summary>
    public void CreateLevel()
    {
        Ticking.SetActive(false);
        Publish(new LevelModelCreatEvent());
        var levelModel = LevelModel;
        levelModel.LevelTime = LevelSeconds;
        levelModel.SetLevelTime(LevelSeconds);
        levelModel.IsLevelStarted = true;
        if (GameModel.Level >= Helper.LevelTimerOpenLevel)
        {
            levelModel.ResumeLevelTimer();
        }
    }

    /// <summary>Asks for the fail menu as the level manager does and waits for it to open and its page to scale in.</summary>
    public void OpenFailMenu(FailType failType)
    {
        Publish(new OpenMenuEvent(MenuNames.FailMenu, new FailPanelViewData(failType)));
        Host.RunFor(1.1f);
    }

    /// <summary>Asks for the win menu as the level manager does and waits the half second it takes to open.</summary>
    public void OpenWinMenu()
    {
        Publish(new OpenMenuEvent(MenuNames.WinMenu, new WinMenuViewData()));
        Host.RunFor(0.55f);
    }

    /// <summary>Taps the middle of the button on the screen, as a player would, and lets the frame take it.</summary>
    public void Tap(Button button)
    {
        var graphic = button.TargetGraphic!;
        Host.World.Input.Tap(graphic.Canvas!.CanvasToScreen(graphic.CanvasRect.Center));
        Host.Step();
    }

    public void Publish<T>(T message) => _resolver.Resolve<IPublisher<T>>().Publish(message);

    public void Dispose()
    {
        _resolver.Dispose();
        Files.Dispose();
        Host.Dispose();
    }

    private void Record<T>(Func<T, string> line) => Subscribe<T>(message => Log.Add(line(message)));

    public void Subscribe<T>(Action<T> handler) => _resolver.Resolve<ISubscriber<T>>().Subscribe(handler);
}
