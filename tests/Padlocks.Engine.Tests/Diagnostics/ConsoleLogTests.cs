/*
 * Checks the console's two destinations: the history, which keeps entries with a Shown flag, and
 * the text output, which receives the shown ones. Each test has its own host, whose console writes
 * to a StringWriter that can be compared as text.
 */
namespace Padlocks.Engine.Tests;

public sealed class ConsoleLogTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly StringWriter _output = new();

    /// <summary>
    /// Redirects the console before a test logs anything, so the writer sees its lines from the
    /// first one.
    /// </summary>
    public ConsoleLogTests() => _host.World.Console.Output = _output;

    public void Dispose()
    {
        // The host goes first, so that its console is finished before the writer it holds is
        // closed.
        _host.Dispose();
        _output.Dispose();
    }

    [Fact]
    public void Lines_are_shown_while_the_console_is_on_and_only_kept_while_it_is_off()
    {
        GameConsole.Log("App Ready");
        GameConsole.Enabled = false;
        GameConsole.LogWarning("No empty slots");
        GameConsole.LogError("Burada bir hata var");
        GameConsole.Enabled = true;
        // A null message is logged as the word Null.
        GameConsole.Log(null);

        Assert.Equal(
            [
                new ConsoleEntry(LogLevel.Info, "App Ready", true),
                new ConsoleEntry(LogLevel.Warning, "No empty slots", false),
                new ConsoleEntry(LogLevel.Error, "Burada bir hata var", false),
                new ConsoleEntry(LogLevel.Info, "Null", true),
            ],
            _host.World.Console.History);
        // The warning and the error were logged while the console was off, and turning it on again
        // does not print them afterwards.
        Assert.Equal($"App Ready{Environment.NewLine}Null{Environment.NewLine}", _output.ToString());
    }

    [Fact]
    public void The_history_keeps_only_the_newest_lines()
    {
        var console = _host.World.Console;
        console.Capacity = 3;

        for (var i = 0; i < 5; i++)
        {
            console.Log(i);
        }

        // Five lines against a capacity of 3 drop 0 and 1; the remaining ones stay oldest first.
        Assert.Equal(["2", "3", "4"], console.History.Select(e => e.Message));
    }

    [Fact]
    public void With_the_console_off_the_first_failure_of_each_kind_is_still_shown_and_repeats_are_only_kept()
    {
        GameConsole.Enabled = false;
        // Two kinds over three frames make six failures. The first frame shows one of each, and
        // the next four entries are kept with Shown false.
        for (var frame = 0; frame < 3; frame++)
        {
            GameConsole.LogFailure("save", "Preferences could not be saved to /p: disk full");
            GameConsole.LogFailure("level", "Level not created: BoardData/Board_0005.json: the board has no cells");
        }

        GameConsole.Enabled = true;
        // With the console on, a failure that was already reported is shown again, which gives the
        // seventh flag and the third printed line.
        GameConsole.LogFailure("save", "Preferences could not be saved to /p: disk full");

        Assert.Equal([true, true, false, false, false, false, true], _host.World.Console.History.Select(e => e.Shown));
        Assert.All(_host.World.Console.History, e => Assert.Equal(LogLevel.Error, e.Level));
        Assert.Equal(
            [
                "error: Preferences could not be saved to /p: disk full",
                "error: Level not created: BoardData/Board_0005.json: the board has no cells",
                "error: Preferences could not be saved to /p: disk full",
            ],
            _output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
