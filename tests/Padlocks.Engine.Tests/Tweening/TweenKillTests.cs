/*
 * Pins down how a tween ends early: killed through its own handle, killed through its transform,
 * or dropped because its game object was destroyed. The tests start tweens on a host whose frame
 * lasts 0.25 s, step it by hand, then look at the value, the flags, the awaiter and the active
 * count. Tweens are reached through static calls, so the host made for a test is disposed after
 * it.
 */
namespace Padlocks.Engine.Tests;

public sealed class TweenKillTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// One frame of a 1 s tween to 10 gives 2.5, which also shows that progress is linear when no
    /// ease is set. A plain kill keeps 2.5 and skips the callback; a completing kill writes 10 and
    /// raises it.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, false)]
    [InlineData(true, 10f, true)]
    public void A_killed_tween_stops_where_it_is_or_jumps_to_its_end_and_its_awaiter_resumes_either_way(
        bool complete, float value, bool completed)
    {
        float current = 0f;
        bool raised = false;
        var tween = Tweens.To(() => current, v => current = v, 10f, 1f).OnComplete(() => raised = true);
        var awaited = tween.AwaitCompletion();
        _host.Step();

        tween.Kill(complete);
        // Eight more frames are 2 s, longer than the tween had left, so one still running would
        // have moved off 2.5.
        _host.Step(8);

        Assert.Equal(value, current);
        Assert.Equal(completed, raised);
        Assert.Equal(completed, tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.True(awaited.IsCompleted);
        Assert.False(awaited.IsFaulted || awaited.IsCanceled);
    }

    /// <summary>
    /// No frame runs before the kill, so Kill itself has to read the start and write the end. With
    /// endless loops that end is the end of a cycle.
    /// </summary>
    [Fact]
    public void Completing_a_tween_that_never_started_still_reads_its_start_and_lands_on_its_end()
    {
        var transform = new GameObject("box").Transform;
        transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var tween = transform.LocalMoveTo(new Vector3(5f, 0f, 0f), 1f).SetLoops(-1);

        tween.Kill(complete: true);

        Assert.Equal(new Vector3(5f, 0f, 0f), transform.LocalPosition);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Killing_by_target_ends_every_tween_of_that_transform_and_no_other()
    {
        var cell = new GameObject("cell").Transform;
        var other = new GameObject("other").Transform;
        var scale = cell.ScaleTo(1.1f, 1f);
        // Still waiting out its delay when the kill comes, yet it counts towards the 2.
        var move = cell.LocalMoveTo(Vector3.UnitZ, 1f).SetDelay(5f);
        var untouched = other.ScaleTo(2f, 1f);
        _host.Step();

        int killed = cell.KillTweens();

        Assert.Equal(2, killed);
        Assert.False(scale.IsActive);
        Assert.False(move.IsActive);
        Assert.True(untouched.IsActive);
        Assert.Equal(0, Tweens.Kill(cell));
    }

    [Fact]
    public void Killing_by_target_with_completion_puts_each_tween_on_its_end()
    {
        var background = new GameObject("background").Transform;
        background.LocalScale = Vector3.Zero;
        background.ScaleTo(1f, 0.8f).SetDelay(0.3f).SetEase(Ease.OutBack);
        var turn = background.LocalRotateTo(new Vector3(0f, 0f, 360f), 15f, RotateMode.FastBeyond360)
            .SetDelay(1.1f).SetLoops(-1);
        // After 0.5 s the scale tween is past its 0.3 s delay while the turn is still inside its
        // 1.1 s one.
        _host.Step(2);

        Assert.Equal(2, Tweens.Kill(background, complete: true));

        Assert.Equal(Vector3.One, background.LocalScale);
        Assert.True(turn.IsComplete);
    }

    [Fact]
    public void A_tween_whose_transform_was_destroyed_is_killed_silently()
    {
        var key = new GameObject("key");
        bool raised = false;
        var tween = key.Transform.ScaleTo(0f, 1f).OnComplete(() => raised = true);
        var awaited = tween.AwaitCompletion();
        _host.Step();

        GameObject.Destroy(key);
        // These 1.5 s exceed the 0.75 s left, so a surviving tween would have finished and raised
        // the callback.
        _host.Step(6);

        Assert.False(tween.IsActive);
        Assert.False(raised);
        Assert.True(awaited.IsCompleted);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Empty(_host.World.UnobservedTaskErrors);
    }

    [Fact]
    public void A_routine_awaiting_a_tween_resumes_when_another_routine_kills_it()
    {
        var cell = new GameObject("cell").Transform;
        var log = new List<string>();

        async GameTask Bump(string name)
        {
            cell.KillTweens();
            await cell.LocalMoveTo(Vector3.UnitZ, 1f).AwaitCompletion();
            log.Add(name);
        }

        Bump("first").Forget();
        _host.Step();
        Bump("second").Forget();

        // No step lies between the second call and this check: the KillTweens inside it resumes
        // the first routine before the call returns.
        Assert.Equal(["first"], log);
        _host.Step(4);
        Assert.Equal(["first", "second"], log);
    }
}
