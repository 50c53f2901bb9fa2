/*
 * Checks the analytics log that writes each call as a line of JSON, against real files in a
 * temporary folder. A test builds a log on a path with a fixed clock, usually installs it through
 * AnalyticsServices.Use, and sends events through the static helper. The file is then read back,
 * or, where writing must fail, the console is examined instead. Every test has its own host and
 * folder, and Dispose removes both.
 */
using System.Text.Json;

namespace Padlocks.Game.Tests;

public sealed class AnalyticsFileLogTests : IDisposable
{
    /// <summary>
    /// A fixed time with zero offset, so the time written to the log can be compared as an exact
    /// text.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The random part keeps tests that run at the same time out of each other's folders. Only the
    /// path is built here; a test that needs the folder beforehand creates it.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "padlocks-analytics-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        // Some cases, such as the full disk one, never create the folder, and deleting a missing
        // folder would throw.
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void Each_call_is_appended_as_one_json_line_with_time_service_call_and_values()
    {
        var path = Path.Combine(_folder, "data", AnalyticsFileLog.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A line from before the log existed, which must still be first afterwards: the log
        // appends and does not truncate.
        File.WriteAllText(path, "{\"earlier\":true}\n");
        AnalyticsServices.Use(new AnalyticsFileLog(path, () => Noon));

        AnalyticEventHelper.LevelComplete(7, 41, 19, 20);

        var lines = File.ReadAllLines(path);
        Assert.Equal("{\"earlier\":true}", lines[0]);
        // One earlier line plus the six reports that a win sends.
        Assert.Equal(7, lines.Length);
        using var complete = JsonDocument.Parse(lines[1]);
        Assert.Equal("2027-01-01T12:00:00.000Z", complete.RootElement.GetProperty("time").GetString());
        Assert.Equal("publisher", complete.RootElement.GetProperty("service").GetString());
        Assert.Equal("LevelComplete", complete.RootElement.GetProperty("call").GetString());
        var values = complete.RootElement.GetProperty("values");
        Assert.Equal(7, values.GetProperty("level").GetInt32());
        // A value that was not given is written as JSON null rather than left out.
        Assert.Equal(JsonValueKind.Null, values.GetProperty("score").ValueKind);
        Assert.Equal("Level", values.GetProperty("missionType").GetString());
        // Index 4 is the TimeSpent event: the earlier line is 0, then come the publisher,
        // progression and mission type reports. Comparing raw text also pins the property order
        // and that 41 is written as a number.
        Assert.Equal(
            "{\"eventName\":\"LevelComplete:TimeSpent:Level_00007\",\"value\":41}",
            JsonDocument.Parse(lines[4]).RootElement.GetProperty("values").GetRawText());
    }

    [Fact]
    public void A_second_log_on_the_same_file_adds_to_it()
    {
        var path = Path.Combine(_folder, AnalyticsFileLog.FileName);

        // Nothing has created the folder at this point, so the log has to do it before its first
        // write.
        new AnalyticsFileLog(path, () => Noon).GameStart();
        new AnalyticsFileLog(path, () => Noon).GameEnded();

        Assert.Equal(["GameStart", "GameEnded"],
            File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("call").GetString()));
    }

    public static TheoryData<string> UnwritableLogs()
    {
        var logs = new TheoryData<string> { "under a file" };
        // On Linux this device opens normally but fails each write for lack of space. Where it
        // does not exist, the case is left out.
        if (File.Exists("/dev/full"))
        {
            logs.Add("on a full disk");
        }

        return logs;
    }

    [Theory]
    [MemberData(nameof(UnwritableLogs))]
    public void An_unwritable_log_costs_one_console_line_and_the_game_goes_on(string where)
    {
        string path;
        if (where == "on a full disk")
        {
            path = "/dev/full";
        }
        else
        {
            Directory.CreateDirectory(_folder);
            // A plain file stands where the log's parent folder should be, so that folder can
            // neither be created nor opened.
            var blocker = Path.Combine(_folder, "not-a-folder");
            File.WriteAllText(blocker, "");
            path = Path.Combine(blocker, AnalyticsFileLog.FileName);
        }

        var log = new AnalyticsFileLog(path, () => Noon);
        AnalyticsServices.Use(log);

        AnalyticEventHelper.GameStart();
        AnalyticEventHelper.LevelStart(3);
        AnalyticEventHelper.LevelComplete(3, 10, 20, 20);

        Assert.True(log.IsSilenced);
        // Three helper calls send many reports, yet the failure is told once, because the log
        // silences itself after it.
        Assert.Single(_host.World.Console.History, line => line.Message.Contains(path, StringComparison.Ordinal));
        // The start raised the counter and the win reset it, so a stored 0 shows that the helper
        // ran to its end despite the failed log.
        Assert.Equal(0, _host.World.Preferences.GetInt("LevelAttemptCount", -1));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("nothing yet")]
    public void A_link_in_the_logs_place_is_never_written_through_and_is_said_once_with_the_console_off(string target)
    {
        Directory.CreateDirectory(_folder);
        var victim = Path.Combine(_folder, "victim.txt");
        // In the other case the link dangles, and writing through it would create the target file.
        if (target == "a file")
        {
            File.WriteAllText(victim, "keep me");
        }

        var path = Path.Combine(_folder, AnalyticsFileLog.FileName);
        File.CreateSymbolicLink(path, victim);
        var output = new StringWriter();
        _host.World.Console.Output = output;
        GameConsole.Enabled = false;
        AnalyticsServices.Use(new AnalyticsFileLog(path, () => Noon));

        AnalyticEventHelper.GameStart();
        AnalyticEventHelper.LevelStart(3);

        // An existing target must keep its text, and a missing one must stay missing, which null
        // stands for on both sides.
        Assert.Equal(target == "a file" ? "keep me" : null, File.Exists(victim) ? File.ReadAllText(victim) : null);
        var line = Assert.Single(output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"error: Analytics log {path} cannot be written", line, StringComparison.Ordinal);
    }
}
