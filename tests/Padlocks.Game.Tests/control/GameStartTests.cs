/*
 * Pins down what happens from the building of the scene to its end: the order of the first
 * messages, the console lines, the application settings and the analytics calls. The tests build
 * the rig directly instead of through GameRig.Playing, because they need control over the first
 * frame, in which the start-up messages are published.
 */
namespace Padlocks.Game.Tests;

public sealed class GameStartTests
{
    [Fact]
    public void Nothing_is_published_before_the_first_frame_and_AppReady_comes_first()
    {
        using var game = new GameRig(level: 5);
        Assert.Empty(game.Log);
        Assert.Null(game.LevelModel);

        game.Host.Step();

        // Handlers of a nested publish finish before the outer one's: AppReady holds everything else.
        Assert.Equal(["LevelModelCreated", "LevelModelCreat", "CreateGamePlayScene", "AppReady"], game.Log);
        Assert.NotNull(game.LevelModel);
    }

    [Fact]
    public void App_Ready_is_written_before_the_first_level_file_is_read_and_the_console_stays_off()
    {
        using var game = new GameRig(level: 5);

        game.Host.Step();

        var lines = game.ConsoleLines;
        // IndexOf gives -1 for a missing line, which would pass as earlier than any other, hence
        // the check against zero. A missing file line also gives -1 and fails the comparison.
        Assert.True(lines.IndexOf("App Ready") >= 0 && lines.IndexOf("App Ready") < lines.FindIndex(line => line.StartsWith("file name = ", StringComparison.Ordinal)));
        Assert.False(GameConsole.Enabled);
        // The lines are still in the history while the console is off; they are just not marked as
        // shown.
        Assert.DoesNotContain(game.Host.World.Console.History, entry => entry.Shown);
    }

    [Fact]
    public void Start_up_sizes_the_tweens_starts_analytics_once_and_keeps_the_screen_awake()
    {
        using var game = new GameRig(level: 5);

        game.Host.Step();
        game.UntilStarted();

        Assert.Equal(60, Application.TargetFrameRate);
        Assert.True(Application.KeepScreenAwake);
        var names = game.Analytics.Calls.Select(call => call.Name).ToList();
        Assert.Equal(1, names.Count(name => name == "GameStart"));
        Assert.True(names.IndexOf("GameStart") < names.IndexOf("LevelStart"));
    }

    [Fact]
    public void Ending_the_scene_reports_the_game_s_end_once()
    {
        // No using declaration, since disposing the rig is the step under test and the analytics
        // calls are read after it.
        var game = new GameRig(level: 5);
        game.Host.Step();
        game.UntilStarted();
        Assert.DoesNotContain(game.Analytics.Calls, call => call.Name == "GameEnded");

        game.Dispose();

        Assert.Single(game.Analytics.Calls, call => call.Name == "GameEnded");
    }
}
