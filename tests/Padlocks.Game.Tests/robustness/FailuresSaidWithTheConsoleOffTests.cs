/*
 * Plays whole levels through GameRig with the console disabled and reads what still reaches its
 * output. Playing swaps that output for a StringWriter, and TerminalLines splits the text into
 * lines, so a test can count messages as well as compare them.
 */
using Padlocks.Engine.Tests;

namespace Padlocks.Game.Tests;

/// <summary>
/// The game switches its console off, yet a failure that touches the player's progress or the
/// level being played still reaches the terminal: once per kind, never once a frame.
/// </summary>
public sealed class FailuresSaidWithTheConsoleOffTests : IDisposable
{
    private readonly StringWriter _terminal = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("padlocks-said-").FullName;

    public void Dispose()
    {
        _terminal.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private string PrefsPath => Path.Combine(_folder, "preferences.json");

    private List<string> TerminalLines => [.. _terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];

    private GameRig Playing(int level, Action<TestDataFolder>? files = null, IPreferenceStore? preferences = null)
    {
        var game = GameRig.Playing(level, files, preferences);
        // Set once the rig is up, so the tests see only what is written from here on.
        game.Host.World.Console.Output = _terminal;
        // Guards the premise: with the console enabled, a printed line would prove nothing.
        Assert.False(game.Host.World.Console.Enabled);
        return game;
    }

    [Fact]
    public void Next_levels_whose_boards_are_empty_are_said_once_and_report_no_level_start()
    {
        // The two boards are broken in different ways, an empty file and an empty cell list, yet
        // both are failures to create a level.
        static void Files(TestDataFolder files) => files.Playable(4).Playable(5).Playable(6)
            .Write("BoardData/Board_0005.json", "").Write("BoardData/Board_0006.json", "{\"CellData\":[]}");
        using var game = Playing(4, Files);
        // Drops the calls made while level 4 started, which would trip the last assertion.
        game.Analytics.Clear();

        game.Resolve<GamePlayPresenter>().NButton();
        game.Host.RunFor(1f);
        game.Resolve<GamePlayPresenter>().NButton();
        game.Host.RunFor(1f);

        Assert.Equal(["error: Level not created: BoardData/Board_0005.json: the file holds no record"], TerminalLines);
        // The level number moves from 4 to 6 although neither level got a model.
        Assert.Equal((6, null), (game.GameModel.Level, game.LevelModel));
        Assert.DoesNotContain(game.Analytics.Calls, call => call.ToString().Contains("Start", StringComparison.Ordinal));
    }

    [ReadOnlyFolderFact]
    public void Progress_that_cannot_be_saved_is_said_once_while_play_goes_on()
    {
        var store = new FilePreferenceStore(PrefsPath);
        // Saved while the folder is still writable, so 4 is what the file must hold at the end.
        store.SetInt("Level", 4);
        using var game = Playing(4, preferences: store);
        using (new ReadOnlyFolder(_folder))
        {
            game.Resolve<GamePlayPresenter>().NButton();
            game.UntilStarted();
            game.Resolve<GamePlayPresenter>().NButton();
            game.UntilStarted();
        }

        // Two levels are passed without a working save, yet one line is printed.
        var line = Assert.Single(TerminalLines);
        Assert.StartsWith($"error: Preferences could not be saved to {PrefsPath}: ", line, StringComparison.Ordinal);
        Assert.Equal(6, game.GameModel.Level);
        Assert.Equal(4, new FilePreferenceStore(PrefsPath).GetInt("Level"));
    }
}
