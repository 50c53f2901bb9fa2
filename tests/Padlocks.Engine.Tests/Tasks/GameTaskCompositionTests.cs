/*
 * Covers how game tasks combine, fail and cancel: waiting for several, forgetting one, attaching a
 * token, and turning cancellation into a value. Frame-driven waits move on only when a test steps
 * the host, so each assert placed before a step shows what happens at once and each one after it
 * what needed a frame. Local async functions stand for awaiting code and leave what they saw in
 * captured variables or in their own task.
 */
namespace Padlocks.Engine.Tests;

public sealed class GameTaskCompositionTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void When_all_waits_for_every_task_and_keeps_the_results_in_order()
    {
        // Each call starts its delay straight away, so the delays overlap and the whole takes 0.2
        // seconds, not 0.3. The last argument is finished first and the first one last, yet the
        // results keep argument order.
        async GameTask<int> After(float seconds, int value)
        {
            await GameTask.Delay(seconds);
            return value;
        }

        var all = GameTask.WhenAll(After(0.2f, 1), After(0.1f, 2), GameTask.FromResult(3));
        _host.RunFor(0.1f);
        Assert.False(all.IsCompleted);

        _host.RunFor(0.1f);
        Assert.Equal([1, 2, 3], all.Result);
    }

    [Fact]
    public void When_all_fails_with_the_first_error_and_awaiting_it_throws_that_error()
    {
        var source = new GameTaskCompletionSource();
        var error = new InvalidOperationException("second failed");
        // A failed and a cancelled task are already there, but the combined task must stay open
        // until the pending source ends. It then counts as faulted, not cancelled, and carries the
        // very same exception object.
        var all = GameTask.WhenAll(source.Task, GameTask.FromException(error), GameTask.FromCanceled());
        Assert.False(all.IsCompleted);

        source.TrySetResult();

        Assert.True(all.IsFaulted);
        Assert.Same(error, all.Exception);
        async GameTask Await() => await all;
        Assert.Same(error, Await().Exception);
    }

    [Fact]
    public void An_error_of_a_forgotten_task_is_reported_and_the_loop_goes_on()
    {
        var reported = new List<Exception>();
        _host.World.UnobservedTaskError += reported.Add;
        async GameTask Fail()
        {
            await GameTask.Delay(0.05f);
            throw new InvalidOperationException("job broke");
        }

        Fail().Forget();
        // Ten frames leave room for the 0.05 second delay to end and the throw to happen. The
        // frame count checked last shows that the error did not stop the loop.
        _host.Step(10);

        var error = Assert.Single(reported);
        Assert.Equal("job broke", error.Message);
        Assert.Same(error, Assert.Single(_host.World.UnobservedTaskErrors));
        Assert.Contains(_host.World.Console.History, e => e.Level == LogLevel.Exception && e.Exception == error);
        Assert.Equal(10, Time.FrameCount);
    }

    [Fact]
    public void A_cancelled_forgotten_task_is_not_an_error()
    {
        using var cancellation = new CancellationTokenSource();
        GameTask.Delay(1f, cancellation: cancellation.Token).Forget();

        cancellation.Cancel();
        // One step lets the loop notice the cancelled delay and drop it, so nothing stays pending.
        _host.Step();

        Assert.Empty(_host.World.UnobservedTaskErrors);
        Assert.Equal(0, _host.World.Tasks.PendingCount);
    }

    [Fact]
    public void Attached_cancellation_cancels_the_awaiter_at_once_and_suppression_turns_it_into_true()
    {
        using var cancellation = new CancellationTokenSource();
        // Nothing keeps the source, so this task can never complete and only the attached token
        // can end the wait.
        var never = new GameTaskCompletionSource().Task;
        var attached = never.AttachExternalCancellation(cancellation.Token);
        var suppressed = attached.SuppressCancellationThrow();
        Exception? thrown = null;
        async GameTask Await()
        {
            try
            {
                await attached;
            }
            catch (OperationCanceledException e)
            {
                thrown = e;
            }
        }

        Await().Forget();
        cancellation.Cancel();

        // No frame is stepped between the cancel and these checks, so the awaiter must have been
        // resumed inside Cancel. Types derived from OperationCanceledException are accepted too.
        Assert.IsType<OperationCanceledException>(thrown, exactMatch: false);
        Assert.True(attached.IsCanceled);
        Assert.True(suppressed.Result);
        Assert.False(GameTask.CompletedTask.SuppressCancellationThrow().Result);
    }

    [Theory]
    [InlineData("delay")]
    [InlineData("next frame")]
    [InlineData("wait until")]
    [InlineData("value changed")]
    public void A_cancelled_wait_throws_cancellation_to_its_awaiter_at_the_next_check(string kind)
    {
        using var cancellation = new CancellationTokenSource();
        var token = cancellation.Token;
        // None of these waits can end by itself before the step, and the last arm watches a value
        // that stays 0. The next-frame wait would fall due in that very step, so there
        // cancellation has to win over completion.
        var wait = kind switch
        {
            "delay" => GameTask.Delay(10f, cancellation: token),
            "next frame" => GameTask.NextFrame(token),
            "wait until" => GameTask.WaitUntil(() => false, token),
            _ => GameTask.WaitUntilValueChanged(this, _ => 0, token),
        };
        var outcome = "running";
        async GameTask Await()
        {
            try
            {
                await wait;
                outcome = "completed";
            }
            catch (OperationCanceledException)
            {
                outcome = "cancelled";
            }
        }

        Await().Forget();
        cancellation.Cancel();
        // Cancelling alone must not resume the awaiter; the token is looked at during a frame.
        Assert.Equal("running", outcome);

        _host.Step();
        Assert.Equal("cancelled", outcome);
        // A token that is already cancelled gives a cancelled task from the start, without a step.
        Assert.True(GameTask.Delay(1f, cancellation: token).IsCanceled);
    }

    [Fact]
    public void A_result_task_keeps_its_result_through_attached_cancellation_and_suppression()
    {
        using var cancellation = new CancellationTokenSource();
        var source = new GameTaskCompletionSource<int>();
        var attached = source.Task.AttachExternalCancellation(cancellation.Token);
        var suppressed = attached.SuppressCancellationThrow();

        source.TrySetResult(4);

        Assert.Equal(4, attached.Result);
        // The suppressed form pairs the cancelled flag with the result, so false here means it ran
        // to its end.
        Assert.Equal((false, 4), suppressed.Result);
    }

    [Fact]
    public void An_async_method_that_throws_before_waiting_returns_a_faulted_task()
    {
        async GameTask<int> Broken()
        {
            // Awaiting a completed task goes straight on, so the throw happens while Broken is
            // still being called. The error must land in the returned task and not escape from the
            // call.
            await GameTask.CompletedTask;
            throw new ArgumentException("bad");
        }

        var task = Broken();

        Assert.True(task.IsFaulted);
        // Reading the result throws the original exception type, not wrapped in an
        // AggregateException as the standard Task does.
        Assert.Throws<ArgumentException>(() => task.Result);
    }
}
