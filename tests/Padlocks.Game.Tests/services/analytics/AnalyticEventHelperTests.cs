/*
 * Pins the exact reports that the static analytics helper sends for game and level events, and the
 * preferences it keeps between calls. Each test that sends reports first creates an
 * AnalyticsWorld, which starts a headless host and routes the services to a recorder; this must
 * come before any helper call. The tests then compare the recorded calls, in order, as short texts
 * or as design event names. Two stored values matter: a marker per level for its first start, and
 * one attempt counter that starts raise and a win resets.
 */
namespace Padlocks.Game.Tests;

public sealed class AnalyticEventHelperTests
{
    /// <summary>
    /// Five is a minimum width, not a fixed one: 7 is padded to 00007, while 123456 keeps its six
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(7, "Level_00007")]
    [InlineData(12, "Level_00012")]
    [InlineData(99999, "Level_99999")]
    [InlineData(123456, "Level_123456")]
    public void A_level_id_has_at_least_five_digits_and_never_loses_one(int level, string id) =>
        Assert.Equal(id, AnalyticEventHelper.GetLevelIDToString(level));

    /// <summary>
    /// Expected texts come from AnalyticsWorld.Describe, which drops null values but keeps empty
    /// ones, hence "missionType=" with nothing after it. Every case starts in a new world, so
    /// attempt is 0 wherever no level start came before.
    /// </summary>
    [Theory]
    [InlineData("start-up", new[] { "publisher GameStart" })]
    [InlineData("level creation", new[]
    {
        "publisher LevelStart level=3 missionType=Level missionName=Level",
        "progression Start Level_00003",
        "design LevelStart:Level_00003",
        "design UniqueLevelStart:Level_00003",
    })]
    [InlineData("win", new[]
    {
        "publisher LevelComplete level=3 attempt=0 missionType=Level missionName=Level",
        "progression Complete Level_00003",
        "design LevelComplete:Level:Level_00003",
        "design LevelComplete:TimeSpent:Level_00003 = 41",
        "design LevelComplete:RemainingTime:Level_00003 = 19",
        "design LevelComplete:Coin:Level_00003 = 20",
    })]
    [InlineData("fail", new[] { "design LevelFail:SlotIsFull:Level_00012" })]
    [InlineData("restart from the fail menu", new[]
    {
        "publisher LevelAbandoned level=12 attempt=0 missionType=Level missionName=Level",
        "design Click:Restart:TimeIsOutFailView:Level_00012",
        "publisher LevelFail level=12 missionType=Level missionName=Level",
        "progression Fail Level_00012",
    })]
    [InlineData("restart from the settings menu", new[]
    {
        "design LevelFail:RestartButton:Level_00012",
        "publisher LevelAbandoned level=12 attempt=0 missionType=Level missionName=Level",
        "design Click:Restart:GamePlayView:Level_00012",
        "publisher LevelFail level=12 missionType=Level missionName=Level",
        "progression Fail Level_00012",
    })]
    [InlineData("coin continue", new[]
    {
        "publisher PowerUpUsed missionId=00012 missionType= missionAttempt=0 powerUpName=TimeAndSlot",
        "design Click:Booster:TimeAndSlot:Level_00012",
    })]
    [InlineData("reward continue", new[]
    {
        "design RW:TimeIsOut:00012",
        "publisher PowerUpUsed missionId=00012 missionType= missionAttempt=0 powerUpName=TimeIsOut",
        "design Click:Booster:TimeIsOut:Level_00012",
    })]
    [InlineData("level step", new[]
    {
        "publisher LevelStep level=12 score=0 levelCollection1=12,4 levelCollection2= missionType=Level missionName=Level",
    })]
    [InlineData("end of the scope", new[] { "publisher GameEnded" })]
    public void Each_situation_sends_its_reports_in_order(string situation, string[] reports)
    {
        using var world = new AnalyticsWorld();

        switch (situation)
        {
            case "start-up":
                AnalyticEventHelper.GameStart();
                break;
            case "level creation":
                AnalyticEventHelper.LevelStart(3);
                break;
            case "win":
                // The arguments after the level come back in the reports as TimeSpent 41,
                // RemainingTime 19 and Coin 20, in that order.
                AnalyticEventHelper.LevelComplete(3, 41, 19, 20);
                break;
            case "fail":
                AnalyticEventHelper.LevelFailDesignEvent(12, nameof(FailType.SlotIsFull));
                break;
            case "restart from the fail menu":
                // Sends four reports: abandoned, click, publisher fail and progression fail. The
                // view's name appears only in the click.
                AnalyticEventHelper.LevelRestartBase(12, nameof(RestartFrom.TimeIsOutFailView));
                break;
            case "restart from the settings menu":
                // The settings menu has no earlier fail to report, so the RestartButton fail is
                // sent first; LevelRestart then adds the same four reports as LevelRestartBase
                // does.
                AnalyticEventHelper.LevelFailDesignEvent(12, nameof(FailType.RestartButton));
                AnalyticEventHelper.LevelRestart(12, nameof(RestartFrom.GamePlayView));
                break;
            case "coin continue":
                AnalyticEventHelper.BoosterUsed(12, nameof(FailType.TimeAndSlot));
                break;
            case "reward continue":
                // A reward continue is the RW report followed by the same two reports that
                // BoosterUsed sends, so calling both would count the booster twice.
                AnalyticEventHelper.RVShow(FailType.TimeIsOut, 12);
                break;
            case "level step":
                // The level and the step travel together in one field, as levelCollection1=12,4.
                AnalyticEventHelper.LevelStepEvent(12, 4);
                break;
            case "end of the scope":
                AnalyticEventHelper.GameEnd();
                break;
        }

        Assert.Equal(reports, world.Reports);
    }

    [Fact]
    public void Only_the_first_start_of_a_level_is_reported_as_unique()
    {
        using var world = new AnalyticsWorld();

        AnalyticEventHelper.LevelStart(3);
        Assert.True(world.Preferences.HasKey("UniqueLevelStart00003"));
        // The marker's stored value is 0, so its presence is what counts. The fallback of -1 tells
        // a stored 0 from a missing key.
        Assert.Equal(0f, world.Preferences.GetFloat("UniqueLevelStart00003", -1f));
        Assert.Equal(["LevelStart:Level_00003", "UniqueLevelStart:Level_00003"], world.Recorder.DesignEventNames);

        // Clears the recorded calls but not the preferences, so the marker survives and the second
        // start sends only the plain report.
        world.Recorder.Clear();
        AnalyticEventHelper.LevelStart(3);
        Assert.Equal(["LevelStart:Level_00003"], world.Recorder.DesignEventNames);
    }

    /// <summary>
    /// The counter goes 1, 2, 3 over the three starts. A restart reports the current count without
    /// raising it, and the win reports 3 before the reset to 0.
    /// </summary>
    [Fact]
    public void Attempts_count_every_creation_since_the_last_win_and_the_win_resets_them()
    {
        using var world = new AnalyticsWorld();

        AnalyticEventHelper.LevelStart(5);
        AnalyticEventHelper.LevelRestartBase(5, nameof(RestartFrom.SlotIsFullFailView));
        AnalyticEventHelper.LevelStart(5);
        AnalyticEventHelper.LevelRestartBase(5, nameof(RestartFrom.GamePlayView));
        AnalyticEventHelper.LevelStart(5);
        AnalyticEventHelper.LevelComplete(5, 30, 10, 20);

        var attempts = world.Recorder.Calls
            .Where(call => call.Name is "LevelAbandoned" or "LevelComplete")
            .Select(call => $"{call.Name} {call["attempt"]}");
        Assert.Equal(["LevelAbandoned 1", "LevelAbandoned 2", "LevelComplete 3"], attempts);
        // The fallback of -1 makes sure that a 0 was really stored, not that the key was removed.
        Assert.Equal(0, world.Preferences.GetInt("LevelAttemptCount", -1));
    }

    [Fact]
    public void A_six_digit_level_keeps_every_digit_in_its_reports_and_its_marker()
    {
        using var world = new AnalyticsWorld();

        // Six digits go past the padding width, so cutting the number to five anywhere would show
        // in the marker's key or in an event name.
        AnalyticEventHelper.LevelStart(123456);
        AnalyticEventHelper.RVShow(FailType.NoPossibleMove, 123456);

        Assert.True(world.Preferences.HasKey("UniqueLevelStart123456"));
        Assert.Equal(
        [
            "LevelStart:Level_123456",
            "UniqueLevelStart:Level_123456",
            "RW:NoPossibleMove:123456",
            "Click:Booster:NoPossibleMove:Level_123456",
        ], world.Recorder.DesignEventNames);
    }

    [Fact]
    public void A_reward_continue_after_a_slot_full_fail_on_level_12_reports_the_booster()
    {
        using var world = new AnalyticsWorld();

        AnalyticEventHelper.RVShow(FailType.SlotIsFull, 12);

        Assert.Equal(["RW:SlotIsFull:00012", "Click:Booster:SlotIsFull:Level_00012"], world.Recorder.DesignEventNames);
        // Assert.Single also fails on a second match, so the booster must be reported exactly
        // once.
        var powerUp = Assert.Single(world.Recorder.Calls, call => call.Name == "PowerUpUsed");
        Assert.Equal("00012", powerUp["missionId"]);
        Assert.Equal("SlotIsFull", powerUp["powerUpName"]);
    }
}
