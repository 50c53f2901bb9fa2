/*
 * Plays the real game in a window through scripted mouse clicks, one test to a win on level one
 * and one for a while on level six. The game's own events fill a log, and the level model tells
 * when the board is ready for the next click. Frames advance only when a test steps the host, so
 * each wait is a number of frames. The world is made current before the scene is built and
 * released after each test.
 */
using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class GameWindowTests : IDisposable
{
    private readonly World _world = new();
    /// <summary>
    /// Holds "tap" and "won" entries in the order the events arrive.
    /// </summary>
    private readonly List<string> _log = [];

    public GameWindowTests()
    {
        World.Current = _world;
        // Replaces the analytics service before a scene is built, so play is recorded by the
        // test's own recorder.
        AnalyticsServices.Use(new AnalyticsRecorder());
    }

    /// <summary>Where the pictures of the played level are kept, beside the test build.</summary>
    private static string ShotFolder { get; } = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public void Dispose()
    {
        _world.Dispose();
        World.Current = null;
    }

    [DisplayFact]
    public void A_new_player_wins_level_one_by_clicks_in_the_window()
    {
        var scene = GameScene.Build();
        var container = scene.Container;
        container.Resolve<ISubscriber<LevelCompleteEvent>>().Subscribe(_ => _log.Add("won"));
        container.Resolve<ISubscriber<TapITableItemEvent>>().Subscribe(_ => _log.Add("tap"));
        var levels = container.Resolve<LevelModelController>();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(_world) { Mouse = mouse };

        // Clicks wait for both flags, since the level model may exist before the level has
        // started.
        RunUntil(host, () => levels.LevelModel is { IsLevelStarted: true, IsGoalReady: true });
        host.Run(40);
        Shoot(host, "level-1-tutorial.png");
        var levelModel = levels.LevelModel!;
        var first = levelModel.CellItemModels!.Find(cell => GridPositions.AreEqual(cell.GridPosition, Vector3.Zero))!;
        ClickOn(host, mouse, first);
        host.Run(30);
        Shoot(host, "level-1-first-key.png");

        // One pass may not open every lock, so the locked cells are gathered afresh each round, up
        // to six times or until the win is logged.
        for (var round = 0; round < 6 && !_log.Contains("won"); round++)
        {
            // ToList fixes the cells of this round, so changes to the board during play cannot
            // disturb the loop.
            foreach (var cell in levelModel.CellItemModels!.Where(cell => cell.IsLock).ToList())
            {
                RunUntil(host, () => levelModel.IsGoalReady);
                ClickOn(host, mouse, cell);
                host.Run(20);
            }

            host.Run(30);
        }

        RunUntil(host, () => _log.Contains("won"));
        host.Run(50);
        Shoot(host, "level-1-won.png");

        Assert.Contains("won", _log);
        // The log also holds "won", so only the taps are counted.
        Assert.True(_log.Count(entry => entry == "tap") >= 6);
        Assert.True(container.Resolve<WinMenuPresenter>().View!.GameObject.ActiveInHierarchy);
        Assert.Empty(_world.FrameErrors);
        Assert.True(File.Exists(Path.Combine(ShotFolder, "level-1-won.png")));
    }

    [DisplayFact]
    public void Clicks_on_a_timed_level_open_and_park_padlocks_while_the_clock_runs()
    {
        // Stored before the scene is built, so the game starts at level six.
        _world.Preferences.SetInt("Level", 6);
        var scene = GameScene.Build();
        var container = scene.Container;
        container.Resolve<ISubscriber<TapITableItemEvent>>().Subscribe(_ => _log.Add("tap"));
        var levels = container.Resolve<LevelModelController>();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(_world) { Mouse = mouse };
        RunUntil(host, () => levels.LevelModel is { IsLevelStarted: true, IsGoalReady: true });
        var levelModel = levels.LevelModel!;
        var remaining = levelModel.LevelTimer.TimerModel.RemainingTime;

        foreach (var cell in levelModel.CellItemModels!.Where(cell => cell is ITapableCellModel).Take(10).ToList())
        {
            RunUntil(host, () => levelModel.IsGoalReady);
            ClickOn(host, mouse, cell);
            host.Run(15);
        }

        host.Run(20);
        Shoot(host, "level-6-in-play.png");

        // Only taps are logged in this test. Up to ten cells are clicked and five taps are enough,
        // as not every click has to count.
        Assert.True(_log.Count >= 5, $"{_log.Count} taps reached the board");
        Assert.True(levelModel.LevelTimer.TimerModel.RemainingTime < remaining);
        Assert.Empty(_world.FrameErrors);
    }

    private static void ClickOn(RaylibHost host, ScriptedMouse mouse, BaseCellItemModel cell)
    {
        var screen = Camera.Main!.WorldToScreenPoint(cell.BaseCellItem.Transform.Position);
        // Screen y runs up and window y runs down: in a window 960 high, screen y 700 is clicked
        // at 260.
        mouse.Click(new Vector2(screen.X, Screen.Height - screen.Y));
        host.Run(4);
    }

    private static void RunUntil(RaylibHost host, Func<bool> condition, int maxFrames = 600)
    {
        for (var frame = 0; frame < maxFrames && !condition(); frame++)
        {
            host.Step();
        }

        // Tests the condition once more, so running out of frames fails here instead of in a later
        // step.
        Assert.True(condition(), "the game did not get there in time");
    }

    private static void Shoot(RaylibHost host, string name)
    {
        Directory.CreateDirectory(ShotFolder);
        // The picture is taken in the next Step. These pictures stay after the run, as Dispose
        // does not delete their folder.
        host.RequestScreenshot(Path.Combine(ShotFolder, name));
        host.Step();
    }
}
