namespace Padlocks.Game.Tests;

/// <summary>
/// A headless level with the real container, models, pools, views and scene content; it records
/// every cue and every win or fail message in order.
/// </summary>
public sealed class LevelRig : IDisposable
{
    public LevelRig(int slotCount)
    {
        Host = new HeadlessHost();
        Files = new TestDataFolder();
        Helper = new GameObject("Tuning").AddComponent<GameHelper>();
        Helper.SlotCount = slotCount;
        TuningContent.Fill(Helper);
        Containers = SceneContainers.Create(Helper);
        var menuRoot = MenuTemplates.BuildMenuRoot();
        var menus = MenuTemplates.Build(Helper);

        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.Register<MenuFactoryService>(Lifetime.Singleton);
        builder.RegisterComponent(Containers);
        builder.RegisterComponent(Helper);
        GameLifetime.RegisterLevelMessages(builder, options);
        GameLifetime.RegisterViewSpawners(builder, CellTemplate.Create(), ScreenTemplates.Goal(), ScreenTemplates.Slot());
        GameLifetime.RegisterModelAndTimers(builder);
        GameLifetime.RegisterService<PoolManager>(builder);
        GameLifetime.RegisterService<ProcessSystemController>(builder);
        GameLifetime.RegisterService<LevelModelController>(builder);
        GameLifetime.RegisterMenuMessages(builder, options);
        GameLifetime.RegisterService<GamePlayPresenter>(builder);
        GameLifetime.RegisterMenuFactories(builder, menus.GamePlay, menus.Win, menus.Settings, menus.Fail, menuRoot);
        Resolver = builder.Build();
        Presenter = Resolver.Resolve<GamePlayPresenter>();
        Presenter.Open(new GamePlayViewData());

        Resolver.Resolve<ISubscriber<FeelingEvent>>().Subscribe(cue => Cues.Add((cue.SoundType, cue.HapticType)));
        Resolver.Resolve<ISubscriber<LevelCompleteEvent>>().Subscribe(_ => Outcomes.Add("won"));
        Resolver.Resolve<ISubscriber<LevelFailEvent>>().Subscribe(fail => Outcomes.Add("failed " + fail.FailType));
    }

    public HeadlessHost Host { get; }

    public TestDataFolder Files { get; }

    public IObjectResolver Resolver { get; }

    public GameHelper Helper { get; }

    public Containers Containers { get; }

    public GamePlayPresenter Presenter { get; }

    public List<(PlaySound Sound, HapticPreset Haptic)> Cues { get; } = [];

    /// <summary>"won" or "failed" with the fail type, for every message published.</summary>
    public List<string> Outcomes { get; } = [];

    public LevelModel Model => Resolver.Resolve<LevelModelController>().LevelModel!;

    public List<BaseCellItemModel> Cells => Model.CellItemModels!;

    public List<SlotItemModel> Slots => Model.SlotItemModels;

    public GoalItemModel Goal => Model.CurrentGoalItemModel!;

    public GameModel GameModel => Resolver.Resolve<GameModel>();

    public float RemainingTime => Model.LevelTimer.TimerModel.RemainingTime;

    public List<string> ConsoleLines => [.. Host.World.Console.History.Select(entry => entry.Message)];

    /// <summary>How many processes have ended plainly so far.</summary>
    public int CompletedProcesses => Host.World.Console.History.Count(entry => entry.Message == "Process Completed");

    public BaseCellItemModel CellAt((int X, int Y, int Z) at) =>
        Cells.Find(cell => GridPositions.AreEqual(cell.GridPosition, new Vector3(at.X, at.Y, at.Z)))
        ?? throw new InvalidOperationException($"no cell at {at}");

    public void Tap((int X, int Y, int Z) at) => Tap(CellAt(at));

    public void Tap(BaseCellItemModel cell) =>
        Resolver.Resolve<IPublisher<TapITableItemEvent>>().Publish(new TapITableItemEvent((ITapableCellModel)cell));

    /// <summary>Runs a process with no handlers in the given state, as the level manager does for a continue.</summary>
    public LevelProcess Run(ILevelProcessState state)
    {
        var process = new LevelProcess(Resolver);
        process.State = state;
        return process;
    }

    /// <summary>Runs a process in the given state whose win or fail is published, like a tap's.</summary>
    public LevelProcess Start(ILevelProcessState state) => Resolver.Resolve<ProcessSystemController>().StartLevelProcess(state);

    /// <summary>Puts a board padlock into a slot at once, as a finished park leaves it.</summary>
    public void Park((int X, int Y, int Z) at, int slotIndex)
    {
        var cell = CellAt(at);
        Cells.Remove(cell);
        cell.IsLock = false;
        var slot = Slots[slotIndex];
        slot.SetEmpty(false);
        slot.SetCellItemModel(cell);
    }

    public void ClearRecords()
    {
        Cues.Clear();
        Outcomes.Clear();
    }

    /// <summary>Loads and builds the level, then starts play with the level manager's steps.</summary>
    internal void CreateLevel(int level, int levelTime)
    {
        GameModel.Level = level;
        GameRandom.InitState(level);
        Containers.CreateCameraPivotObj();
        Resolver.Resolve<IPublisher<LevelModelCreatEvent>>().Publish(default);
        Model.SetLevelTime(levelTime);

        var built = false;
        var creation = new LevelProcess(Resolver);
        creation.OnProcessCompleted += _ => built = true;
        creation.State = new LevelCreatState();
        if (!Host.RunUntil(() => built, maxFrames: 600))
        {
            throw new InvalidOperationException("the level was not built");
        }

        Model.IsLevelStarted = true;
        if (level >= Helper.LevelTimerOpenLevel)
        {
            Model.ResumeLevelTimer();
        }
    }

    public void Dispose()
    {
        Resolver.Dispose();
        Files.Dispose();
        Host.Dispose();
    }
}
