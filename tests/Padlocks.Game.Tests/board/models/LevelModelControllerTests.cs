/*
 * Drives LevelModelController through ControllerLevel: a creation message loads the records,
 * builds a model with a paused timer and announces it, and a running timer ends in a fail message.
 * Tests that expect a failure set IsLevelStarted and resume the timer themselves, then run the
 * host past the expiry. Creating again tears down the previous model first, whether or not the new
 * records load.
 */
namespace Padlocks.Game.Tests;

public sealed class LevelModelControllerTests
{
    /// <summary>
    /// A slot with no view; its empty flag is what the time-out tests vary.
    /// </summary>
    private static SlotItemModel Slot(bool isEmpty)
    {
        var slot = new SlotItemModel();
        slot.SetEmpty(isEmpty);
        return slot;
    }

    [Fact]
    public void The_first_level_gets_a_model_of_its_records_with_a_paused_one_second_timer()
    {
        using var level = new ControllerLevel();
        var model = level.CreatePlayable();

        Assert.Equal(1, level.Created);
        Assert.Equal(1, model.LevelData.LevelTime);
        Assert.Equal(2, model.BoardData.CellData!.Count);
        Assert.Equal([0, 1], model.KeyData.KeyID!);
        Assert.Same(model.LevelTimer, level.Timers.FindTimer<LevelTimer>("LevelTimer"));
        var timer = model.LevelTimer.TimerModel;
        // The timer measures one second at a time, not the whole level, so its duration stays 1
        // whatever the level time is.
        Assert.Equal((1f, 0, false, 1f), (timer.Duration, timer.LoopCount, timer.IsRunning, timer.RemainingTime));
    }

    [Fact]
    public void The_stored_level_number_picks_the_record_through_the_level_loop()
    {
        using var level = new ControllerLevel();
        // Just record 10 is written, so level 39 must go through the loop to find any files at
        // all.
        level.Files.Playable(10);
        level.GameModel.Level = 39;

        level.Create();

        Assert.Equal(10, level.Controller.LevelModel!.LevelData.LevelTime);
    }

    [Fact]
    public void A_timer_that_is_never_resumed_never_times_out()
    {
        using var level = new ControllerLevel();
        level.CreatePlayable();

        level.Host.RunFor(5f);

        Assert.Empty(level.Fails);
    }

    [Fact]
    public void A_level_time_of_thirty_seconds_expires_thirty_one_seconds_after_the_timer_resumes()
    {
        using var level = new ControllerLevel();
        var model = level.CreatePlayable();
        model.SlotItemModels.Add(Slot(isEmpty: true));
        model.SetLevelTime(30);
        model.IsLevelStarted = true;

        model.ResumeLevelTimer();
        // Expiry comes one second after the level time: 30 s has not run out at 30.9 s but has by
        // 31.1 s. By the same rule the one-second level used elsewhere expires after 2 s, which is
        // why those tests run for 3 s.
        level.Host.RunFor(30.9f);
        var before = level.Fails.Count;
        level.Host.RunFor(0.2f);

        Assert.Equal(0, before);
        Assert.Equal([FailType.TimeIsOut], level.Fails);
    }

    [Fact]
    public void A_level_timer_that_runs_out_once_play_has_ended_reports_no_fail()
    {
        using var level = new ControllerLevel();
        var model = level.CreatePlayable();
        model.SlotItemModels.Add(Slot(isEmpty: true));

        // IsLevelStarted is left unset here, so the expiry finds no play to end and publishes
        // nothing.
        model.ResumeLevelTimer();
        level.Host.RunFor(3f);

        Assert.Empty(level.Fails);
    }

    /// <summary>
    /// One empty slot is enough for TimeIsOut. With none empty the result is TimeAndSlot, and a
    /// level with no slots at all counts as having none free.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, false }, FailType.TimeIsOut)]
    [InlineData(new[] { false, false }, FailType.TimeAndSlot)]
    [InlineData(new bool[0], FailType.TimeAndSlot)]
    public void A_time_out_fails_by_whether_a_slot_is_free_and_ends_play(bool[] slotsEmpty, FailType expected)
    {
        using var level = new ControllerLevel();
        var model = level.CreatePlayable();
        model.SlotItemModels.AddRange(slotsEmpty.Select(Slot));
        model.IsLevelStarted = true;

        model.ResumeLevelTimer();
        level.Host.RunFor(3f);

        Assert.Equal([expected], level.Fails);
        // The fail message goes out while play still counts as started; the flag is cleared after
        // that. Subscribers can therefore still see the level as running.
        Assert.Equal([true], level.StartedWhenFailed);
        Assert.False(model.IsLevelStarted);
        Assert.False(model.LevelTimer.TimerModel.IsRunning);
    }

    [Fact]
    public void A_restart_builds_a_fresh_model_and_timer_and_the_old_timer_never_reports()
    {
        using var level = new ControllerLevel();
        var old = level.CreatePlayable();
        var oldMasterKey = BoardViews.MasterKey();
        old.Masterkey.Add(oldMasterKey);
        old.ResumeLevelTimer();
        // Uses up half of the old timer's second, so the full 1 s remaining on the fresh timer
        // shows that nothing was carried over.
        level.Host.RunFor(0.5f);

        level.Create();
        level.Host.RunFor(3f);

        var fresh = level.Controller.LevelModel!;
        Assert.NotSame(old, fresh);
        Assert.NotSame(old.LevelTimer, fresh.LevelTimer);
        // Both timers use one name, so the lookup must now find the new one.
        Assert.Same(fresh.LevelTimer, level.Timers.FindTimer<LevelTimer>("LevelTimer"));
        Assert.False(fresh.LevelTimer.TimerModel.IsRunning);
        Assert.Equal(1f, fresh.LevelTimer.TimerModel.RemainingTime);
        // Master keys listed on the old model are destroyed along with it.
        Assert.False(oldMasterKey.IsAlive());
        Assert.Equal(2, level.Created);
        Assert.Empty(level.Fails);
    }

    /// <summary>
    /// Each of the three records is needed, so losing any one of them stops the level from being
    /// created.
    /// </summary>
    [Theory]
    [InlineData("LevelDatas/LevelData_0001.json")]
    [InlineData("BoardData/Board_0001.json")]
    [InlineData("KeyData/KeyData_0001.json")]
    public void A_level_whose_records_cannot_be_loaded_leaves_no_model_and_announces_nothing(string missing)
    {
        using var level = new ControllerLevel();
        var old = level.CreatePlayable();
        var oldMasterKey = BoardViews.MasterKey();
        old.Masterkey.Add(oldMasterKey);
        level.Files.Delete(missing);
        // Drops the lines of the first, successful creation, so the single error counted below
        // belongs to the failed one.
        level.Host.World.Console.Clear();

        level.Create();
        // Resuming the discarded model's timer must neither throw nor lead to a fail message.
        old.ResumeLevelTimer();
        level.Host.RunFor(3f);

        // The old model is gone even though no new one replaced it, so code that reads LevelModel
        // has to expect null after a failed load.
        Assert.Null(level.Controller.LevelModel);
        Assert.Null(level.Timers.FindTimer<LevelTimer>("LevelTimer"));
        Assert.False(oldMasterKey.IsAlive());
        Assert.Equal(1, level.Created);
        Assert.Empty(level.Fails);
        var error = Assert.Single(level.Host.World.Console.History, line => line.Level == LogLevel.Error);
        Assert.Contains(missing, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_that_loads_again_after_a_failed_load_plays_normally()
    {
        using var level = new ControllerLevel();
        // No files exist yet, so this attempt fails and announces nothing; the count of 1 below
        // comes from the second attempt.
        level.Create();
        level.Files.Playable(1);

        level.Create();

        Assert.NotNull(level.Controller.LevelModel);
        Assert.Equal(1, level.Created);
    }
}
