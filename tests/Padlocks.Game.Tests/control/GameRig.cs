namespace Padlocks.Game.Tests;

/// <summary>
/// The real game scene in a headless world, over the shipped level files: every message, cue,
/// haptic pattern and analytics call is recorded, and taps go through the input layer as a
/// player's would.
/// </summary>
internal sealed class GameRig : IDisposable
{
    /// <param name="files">Level files of the test's own in place of the shipped ones.</param>
    /// <param name="preferences">The player's store, in place of one in memory.</param>
    public GameRig(int level = 1, Action<TestDataFolder>? files = null, IPreferenceStore? preferences = null)
    {
        Host = new HeadlessHost();
        if (preferences is not null)
        {
            Host.World.Preferences = preferences;
        }

        AnalyticsServices.Use(Analytics);
        Host.World.Preferences.SetInt("Level", level);
        if (files is not null)
        {
            Files = new TestDataFolder();
            files(Files);
        }

        Scene = GameScene.Build(Haptics);
        Record<AppReadyEvent>(_ => "AppReady");
        Record<CreateGamePlaySceneEvent>(_ => "CreateGamePlayScene");
        Record<LevelModelCreatEvent>(_ => "LevelModelCreat");
        Record<LevelModelCreatedEvent>(_ => "LevelModelCreated");
        Record<LevelCreatedEvent>(_ => "LevelCreated");
        Record<LevelDestroyEvent>(_ => "LevelDestroy");
        Record<LevelCompleteEvent>(_ => "LevelComplete");
        Record<LevelFailEvent>(e => $"LevelFail {e.FailType}");
        Record<TapITableItemEvent>(e => $"Tap {GridPositions.Format(((BaseCellItemModel)e.tapableCellModelItem).GridPosition)}");
        Record<OpenMenuEvent>(e => $"Open {e.MenuName}");
        Record<CloseMenuEvent>(e => $"Close {e.MenuName}");
        Record<FeelingEvent>(e => $"Feel {e.SoundType} {e.HapticType}");
    }

    /// <summary>A game past its first frame whose level has started.</summary>
    public static GameRig Playing(int level, Action<TestDataFolder>? files = null, IPreferenceStore? preferences = null)
    {
        var game = new GameRig(level, files, preferences);
        game.Host.Step();
        game.UntilStarted();
        return game;
    }

    public HeadlessHost Host { get; }

    public TestDataFolder? Files { get; }

    public GameScene Scene { get; }

    public AnalyticsRecorder Analytics { get; } = new();

    public RecordingHaptics Haptics { get; } = new();

    /// <summary>Messages in the order they were published, as far as these subscriptions see them.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The level fails in the log, in order.</summary>
    public IEnumerable<string> Fails => Log.Where(entry => entry.StartsWith("LevelFail", StringComparison.Ordinal));

    public IObjectResolver Container => Scene.Container;

    public GameModel GameModel => Container.Resolve<GameModel>();

    public LevelModel? LevelModel => Container.Resolve<LevelModelController>().LevelModel;

    public LevelModel Level => LevelModel ?? throw new InvalidOperationException("there is no level model");

    public List<BaseCellItemModel> Cells => Level.CellItemModels ?? [];

    public Containers Containers => Scene.Containers;

    public TutorialCanvas Tutorial => Scene.TutorialCanvas;

    public List<string> ConsoleLines => [.. Host.World.Console.History.Select(entry => entry.Message)];

    public IEnumerable<string> SoundsPlayed => Host.World.Audio.History.Select(sound => sound.ClipName);

    public T Resolve<T>() => Container.Resolve<T>();

    public void Publish<T>(T message) => Container.Resolve<IPublisher<T>>().Publish(message);

    public void Record<T>(Func<T, string> describe) =>
        Container.Resolve<ISubscriber<T>>().Subscribe(message => Log.Add(describe(message)));

    /// <summary>Steps until the current level has started, as a player would wait for the board.</summary>
    public GameRig UntilStarted(int maxFrames = 600)
    {
        if (!Host.RunUntil(() => LevelModel is { IsLevelStarted: true, IsGoalReady: true }, maxFrames))
        {
            throw new InvalidOperationException("the level did not start");
        }

        return this;
    }

    public BaseCellItemModel CellAt(float x, float y, float z) =>
        Cells.Find(cell => GridPositions.AreEqual(cell.GridPosition, new Vector3(x, y, z)))
        ?? throw new InvalidOperationException($"no cell at ({x}, {y}, {z})");

    /// <summary>Where the main camera shows the cell, in screen pixels.</summary>
    public Vector2 ScreenPointOf(BaseCellItemModel cell)
    {
        var screen = Camera.Main!.WorldToScreenPoint(cell.BaseCellItem.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A finger tap on the cell's padlock, delivered at the next frame.</summary>
    public void TapCell(BaseCellItemModel cell)
    {
        Host.World.Input.Tap(ScreenPointOf(cell));
        Host.Step();
    }

    public void TapCell(float x, float y, float z) => TapCell(CellAt(x, y, z));

    /// <summary>Where the button shows on the screen, in pixels: the middle of its picture.</summary>
    public static Vector2 ScreenPointOf(Button button)
    {
        var graphic = button.TargetGraphic ?? throw new InvalidOperationException($"the button {button.Name} has no picture");
        return graphic.Canvas!.CanvasToScreen(graphic.CanvasRect.Center);
    }

    /// <summary>A finger tap on the middle of the button, delivered at the next frame.</summary>
    public void TapButton(Button button)
    {
        Host.World.Input.Tap(ScreenPointOf(button));
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Files?.Dispose();
    }
}
