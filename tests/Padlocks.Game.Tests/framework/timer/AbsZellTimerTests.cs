/*
 * Runs a timer through a headless frame loop and checks, as text, the callbacks it makes and the
 * state left in its TimerModel. Ticked builds the host and a recording timer for most tests,
 * host.Step runs frames of a fixed length, and Take returns the lines logged since its last call
 * and clears them. A test therefore has to take or discard earlier lines before it compares later
 * ones. Frame lengths such as 0.5 and 0.75 are exact in a float, which is why times can be
 * compared without a tolerance.
 */
namespace Padlocks.Game.Tests;

public class AbsZellTimerTests
{
    /// <summary>
    /// Hooks Tick into the world, so a stepped frame advances a running timer by frameSeconds. The
    /// timer comes back recording but not yet running, and the caller has to dispose the host.
    /// </summary>
    private static (HeadlessHost Host, TestTimer Timer) Ticked(string id, float duration, int loopCount, float frameSeconds)
    {
        var host = new HeadlessHost(frameSeconds);
        var timer = new TestTimer(new TimerModel(id, duration, loopCount)).Recorded();
        host.World.AddTickable(timer.Tick);
        return (host, timer);
    }

    [Fact]
    public void A_single_run_reports_zero_remaining_and_then_completes_once()
    {
        var (host, timer) = Ticked("a", 1f, 0, 0.5f);
        // A using declaration cannot take apart a tuple, so this second variable is what disposes
        // the host when the test ends.
        using var _ = host;
        timer.Restart();

        host.Step();
        Assert.Equal(["update a 0.5 0.5"], timer.Take());
        host.Step();
        // The last update comes before the completion and already shows 0 remaining.
        Assert.Equal(["update a 0 1", "complete a"], timer.Take());
        Assert.False(timer.TimerModel.IsRunning);
        host.Step(3);
        Assert.Empty(timer.Take());
    }

    /// <summary>
    /// With a length of 1 and frames of 0.75, a run ends on its second frame at 1.5. The count is
    /// the number of repeats, so 2 gives three runs: two end in a cycle line and the last in a
    /// complete line.
    /// </summary>
    [Fact]
    public void A_count_of_two_runs_three_times_and_drops_the_excess_of_each_cycle()
    {
        var (host, timer) = Ticked("b", 1f, 2, 0.75f);
        using var _ = host;
        timer.Restart();

        host.Step();
        Assert.Equal(["update b 0.25 0.75"], timer.Take());
        host.Step();
        Assert.Equal(["update b 0 1.5", "cycle b 1"], timer.Take());
        // The cycle starts again from 0, not from the 0.5 left over, so the next one needs two
        // full frames again.
        Assert.Equal(0f, timer.TimerModel.ElapsedTime);
        host.Step(2);
        Assert.Equal(["update b 0.25 0.75", "update b 0 1.5", "cycle b 2"], timer.Take());
        host.Step(2);
        Assert.Equal(["update b 0.25 0.75", "update b 0 1.5", "complete b"], timer.Take());
        // Only a repeat resets the time; the final run leaves its 1.5 in the model.
        Assert.Equal(1.5f, timer.TimerModel.ElapsedTime);
        host.Step();
        Assert.Empty(timer.Take());
    }

    /// <summary>
    /// Two frames of one second fill a cycle of 2, so six frames give three cycles. The first
    /// number is the count plus one: -1 starts at 0, and -3 starts at -2.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 0, 1, 2 })]
    [InlineData(-3, new[] { -2, -1, 0 })]
    public void An_endless_timer_numbers_its_cycles_up_from_its_count_and_never_completes(int loopCount, int[] cycles)
    {
        var (host, timer) = Ticked("e", 2f, loopCount, 1f);
        using var _ = host;
        timer.Restart();

        host.Step(6);

        var log = timer.Take();
        Assert.Equal(cycles.Select(cycle => $"cycle e {cycle}"), log.Where(line => line.StartsWith("cycle", StringComparison.Ordinal)));
        Assert.DoesNotContain(log, line => line.StartsWith("complete", StringComparison.Ordinal));
        Assert.Equal(["update e 1 1", "update e 0 2", "cycle e " + cycles[0]], log.Take(3));
    }

    [Fact]
    public void The_level_timer_runs_for_its_second_plus_the_level_time_and_again_for_time_added_after_the_end()
    {
        // The base length of 1 grows by 3 while the timer is paused, so completion is due on the
        // fourth frame and must not show up in the first three.
        var (host, timer) = Ticked("LevelTimer", 1f, 0, 1f);
        using var _ = host;
        timer.Pause();
        timer.AddExtraDuration(3f);
        Assert.Equal(["extra LevelTimer 4 0 3"], timer.Take());
        timer.Resume();

        host.Step(3);
        Assert.DoesNotContain(timer.Take(), line => line.StartsWith("complete", StringComparison.Ordinal));
        host.Step();
        Assert.Equal(["update LevelTimer 0 4", "complete LevelTimer"], timer.Take());

        // The finished timer still holds 4 elapsed of a length of 4. Adding 2 makes the length 6
        // with 2 remaining, and Resume carries on from 4 instead of starting over, so the timer
        // completes a second time at 6.
        timer.AddExtraDuration(2f);
        Assert.Equal(["extra LevelTimer 2 4 2"], timer.Take());
        timer.Resume();
        host.Step();
        Assert.Equal(["update LevelTimer 1 5"], timer.Take());
        host.Step();
        Assert.Equal(["update LevelTimer 0 6", "complete LevelTimer"], timer.Take());
    }

    [Fact]
    public void A_new_timer_counts_nothing_and_reports_nothing_when_ticked()
    {
        var (host, timer) = Ticked("n", 1f, 0, 0.5f);
        using var _ = host;

        // Four half-second frames would be enough to finish the length of 1 if the timer ran
        // without being started.
        host.Step(4);

        Assert.Empty(timer.Take());
        Assert.Equal(0f, timer.TimerModel.ElapsedTime);
    }

    [Fact]
    public void A_paused_timer_does_not_count_and_resumes_where_it_was()
    {
        var (host, timer) = Ticked("p", 2f, 0, 0.5f);
        using var _ = host;
        timer.Restart();
        host.Step();
        timer.Pause();

        host.Step(3);
        Assert.Equal(0.5f, timer.TimerModel.ElapsedTime);
        // Drops the line from before the pause, so that the last check sees only the frame after
        // Resume.
        timer.Take();
        timer.Resume();
        host.Step();

        Assert.Equal(["update p 1 1"], timer.Take());
    }

    [Fact]
    public void Extra_time_added_while_paused_reports_the_remaining_time_under_the_new_length()
    {
        var (host, timer) = Ticked("x", 2f, 0, 0.5f);
        using var _ = host;
        timer.Restart();
        host.Step(2);
        timer.Pause();
        timer.Take();

        // After 1 elapsed of 2, adding 1.5 makes the length 3.5 with 2.5 remaining. A negative
        // amount shortens it again, to 3 with 2 remaining.
        timer.AddExtraDuration(1.5f);
        timer.AddExtraDuration(-0.5f);

        Assert.Equal(["extra x 2.5 1 1.5", "extra x 2 1 -0.5"], timer.Take());
        Assert.Equal(3f, timer.TimerModel.TempDuration);
    }

    [Fact]
    public void Start_keeps_the_time_counted_but_drops_extra_time()
    {
        var (host, timer) = Ticked("s", 2f, 0, 0.5f);
        using var _ = host;
        timer.Restart();
        host.Step(2);
        timer.AddExtraDuration(5f);

        // Start sets the length back from 7 to the model's own 2 but keeps the 1 already counted,
        // where Restart would set that to 0 as well.
        timer.Start();

        Assert.Equal(2f, timer.TimerModel.TempDuration);
        Assert.Equal(1f, timer.TimerModel.ElapsedTime);
        Assert.True(timer.TimerModel.IsRunning);
    }

    [Fact]
    public void Restart_and_stop_drop_extra_time_and_counted_time()
    {
        var (host, timer) = Ticked("r", 2f, 0, 0.5f);
        using var _ = host;
        timer.Restart();
        host.Step(2);
        timer.AddExtraDuration(5f);

        timer.Stop();
        Assert.False(timer.TimerModel.IsRunning);
        Assert.Equal((0f, 2f), (timer.TimerModel.ElapsedTime, timer.TimerModel.TempDuration));

        host.Step();
        // Extra time is added once more so that Restart has something of its own to drop, after
        // Stop has already cleared the first amount.
        timer.AddExtraDuration(5f);
        timer.Restart();
        Assert.True(timer.TimerModel.IsRunning);
        Assert.Equal((0f, 2f), (timer.TimerModel.ElapsedTime, timer.TimerModel.TempDuration));
    }

    [Fact]
    public void Start_after_the_end_ends_again_on_the_next_tick()
    {
        var (host, timer) = Ticked("a", 1f, 0, 0.5f);
        using var _ = host;
        timer.Restart();
        host.Step(2);
        timer.Take();

        // The 1 elapsed is kept and already fills the length, so the next frame takes it to 1.5
        // and completes at once.
        timer.Start();
        host.Step();

        Assert.Equal(["update a 0 1.5", "complete a"], timer.Take());
    }

    [Fact]
    public void A_timer_without_handlers_still_changes_its_state()
    {
        using var host = new HeadlessHost(0.5f);
        // Recorded is not called, so no callback has a subscriber. A count of 1 means two runs of
        // two frames each; the first resets the time and the second stops with 1 elapsed.
        var timer = new TestTimer(new TimerModel("q", 1f, 1));
        host.World.AddTickable(timer.Tick);
        timer.Restart();

        host.Step(4);

        Assert.False(timer.TimerModel.IsRunning);
        Assert.Equal(1f, timer.TimerModel.ElapsedTime);
    }

    [Fact]
    public void A_disposed_timer_keeps_counting_and_ending_but_calls_nothing()
    {
        var (host, timer) = Ticked("d", 1f, 0, 0.5f);
        using var _ = host;
        timer.Restart();

        // Disposal cuts off the callbacks but not the counting: the length still grows to 2, and
        // four frames of 0.5 reach it and stop the timer.
        timer.Dispose();
        timer.AddExtraDuration(1f);
        host.Step(4);

        Assert.Empty(timer.Take());
        Assert.False(timer.TimerModel.IsRunning);
        Assert.Equal(2f, timer.TimerModel.ElapsedTime);
    }

    [Fact]
    public void The_chaining_subscriptions_return_the_same_timer()
    {
        var timer = new TestTimer(new TimerModel("c", 1f, 0));

        var chained = timer.OnCompleteTimer(_ => { }).OnUpdateTimer((_, _, _) => { })
            .OnCycleCompleteTimer((_, _) => { }).OnAddExtraDurationTimer((_, _, _, _) => { });

        // The subscriptions must hand back the same instance, since callers chain them and then go
        // on to call Restart on the result.
        Assert.Same(timer, chained);
    }
}
