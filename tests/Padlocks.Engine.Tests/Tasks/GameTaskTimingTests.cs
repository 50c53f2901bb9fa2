/*
 * Checks when a waiting task resumes: in which frame, in which phase, and under which clock. Waits
 * on time or on a condition advance only as the host steps, while completed tasks and completion
 * sources resume their awaiter inside the current call. Tests set Time.TimeScale before creating a
 * delay and read the task's state between runs.
 */
namespace Padlocks.Engine.Tests;

public sealed class GameTaskTimingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delay_counts_scaled_time_and_completes_in_the_update_phase()
    {
        Time.TimeScale = 0.5f;
        var phase = FramePhase.Idle;
        async GameTask Wait()
        {
            await GameTask.Delay(0.5f);
            // Runs as the continuation of the delay, so it records the phase in which the awaiter
            // was resumed.
            phase = _host.World.Phase;
        }

        var delay = Wait();
        // At half speed the 0.5 second delay needs 1 real second. After 0.98 only about 0.49 has
        // counted, and the extra thirtieth of a second takes it past 0.5.
        _host.RunFor(0.98f);
        Assert.False(delay.IsCompleted);

        _host.RunFor(1f / 30f);
        Assert.True(delay.IsCompletedSuccessfully);
        Assert.Equal(FramePhase.Update, phase);
    }

    [Fact]
    public void A_delay_that_ignores_the_time_scale_runs_while_time_stands_still()
    {
        Time.TimeScale = 0f;
        var scaled = GameTask.Delay(0.1f);
        var unscaled = GameTask.Delay(0.1f, ignoreTimeScale: true);

        _host.RunFor(0.1f);

        Assert.True(unscaled.IsCompletedSuccessfully);
        Assert.False(scaled.IsCompleted);
    }

    [Fact]
    public void Awaiting_a_completed_task_continues_without_waiting_for_a_frame()
    {
        var steps = new List<string>();
        async GameTask Run()
        {
            steps.Add("before");
            await GameTask.CompletedTask;
            steps.Add(await GameTask.FromResult("after"));
        }

        var task = Run();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(["before", "after"], steps);
    }

    [Fact]
    public void A_completion_source_runs_its_awaiter_before_the_completing_call_returns()
    {
        var source = new GameTaskCompletionSource<int>();
        var seen = 0;
        async GameTask Await() => seen = await source.Task;
        var task = Await();

        // No step follows, so the awaiter must have stored 7 by the time this returns. A second
        // result is refused with false.
        source.TrySetResult(7);

        Assert.Equal(7, seen);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.False(source.TrySetResult(8));
    }

    [Fact]
    public void A_once_a_frame_check_never_completes_in_the_frame_its_value_changed()
    {
        var holder = new Holder();
        var changed = GameTask.WaitUntilValueChanged(holder, h => h.Empty);
        var condition = GameTask.WaitUntil(() => holder.Empty);
        // The flag turns true during the third frame. Both waits are still open when that frame
        // ends and see the change in the fourth, so code after them runs one frame later than the
        // change.
        using var tick = _host.World.AddTickable(() => holder.Empty = Time.FrameCount >= 3);

        _host.Step(3);
        Assert.True(holder.Empty);
        Assert.False(changed.IsCompleted);
        Assert.False(condition.IsCompleted);

        _host.Step();
        Assert.True(changed.Result);
        Assert.True(condition.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_whose_condition_already_holds_is_first_checked_in_the_next_frame()
    {
        var wait = GameTask.WaitUntil(() => true);
        var nextFrame = GameTask.NextFrame();
        Assert.False(wait.IsCompleted);
        Assert.False(nextFrame.IsCompleted);

        _host.Step();

        Assert.True(wait.IsCompleted);
        Assert.True(nextFrame.IsCompleted);
    }

    [Fact]
    public void A_wait_on_a_destroyed_component_is_cancelled()
    {
        var probe = new GameObject("a").AddComponent<LifecycleProbe>();
        // The probe cannot reach 100 updates in two steps, so the watched value stays false and
        // only the destruction can end this wait.
        var wait = GameTask.WaitUntilValueChanged(probe, p => p.Updates > 100);
        GameObject.Destroy(probe.GameObject);

        _host.Step(2);

        Assert.True(wait.IsCanceled);
    }

    /// <summary>
    /// A plain object to watch, shared by the tick that writes it and both waits that read it.
    /// </summary>
    private sealed class Holder
    {
        public bool Empty { get; set; }
    }
}
