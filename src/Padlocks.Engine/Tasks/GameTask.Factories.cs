namespace Padlocks.Engine;

public sealed partial class GameTask
{
    public static GameTask<T> FromResult<T>(T value) => new(value);

    public static GameTask FromException(Exception exception)
    {
        var task = new GameTask();
        task.TrySetException(exception);
        return task;
    }

    public static GameTask<T> FromException<T>(Exception exception)
    {
        var task = new GameTask<T>();
        task.TrySetException(exception);
        return task;
    }

    public static GameTask FromCanceled(CancellationToken cancellation = default)
    {
        var task = new GameTask();
        task.TrySetCanceled(new OperationCanceledException(cancellation));
        return task;
    }

    public static GameTask<T> FromCanceled<T>(CancellationToken cancellation = default)
    {
        var task = new GameTask<T>();
        task.TrySetCanceled(new OperationCanceledException(cancellation));
        return task;
    }

    /// <summary>
    /// Waits <paramref name="seconds"/> of scaled time (unscaled when asked); completes in the update
    /// phase of the first frame by which that much time has passed, never in the frame it was made.
    /// Like every frame wait, a cancellation is noticed at the next frame's check.
    /// </summary>
    public static GameTask Delay(float seconds, bool ignoreTimeScale = false, CancellationToken cancellation = default) =>
        Schedule(new DelayWaiter(seconds, ignoreTimeScale, cancellation));

    /// <summary>Completes in the update phase of the next frame.</summary>
    public static GameTask NextFrame(CancellationToken cancellation = default) => Schedule(new NextFrameWaiter(cancellation));

    /// <summary>Completes when <paramref name="condition"/> holds, checked once per frame from the next frame on.</summary>
    public static GameTask WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Schedule(new ConditionWaiter(condition, cancellation));
    }

    /// <summary>
    /// Reads the selected value now, then once per frame from the next frame on, and completes with
    /// the new value at the first check that finds it different. A destroyed target cancels the wait.
    /// </summary>
    public static GameTask<TValue> WaitUntilValueChanged<TTarget, TValue>(TTarget target, Func<TTarget, TValue> selector, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(selector);
        if (cancellation.IsCancellationRequested)
        {
            return FromCanceled<TValue>(cancellation);
        }

        var waiter = new ValueChangedWaiter<TTarget, TValue>(target, selector, cancellation);
        World.Require().Tasks.Add(waiter);
        return waiter.Task;
    }

    /// <summary>
    /// Completes when every task has; faults with the first error in argument order, else is
    /// cancelled if any was.
    /// </summary>
    public static GameTask WhenAll(params GameTask[] tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        if (tasks.Length == 0)
        {
            return CompletedTask;
        }

        var all = new GameTask();
        var remaining = tasks.Length;
        foreach (var task in tasks)
        {
            ArgumentNullException.ThrowIfNull(task);
            task.OnCompleted(() =>
            {
                if (--remaining == 0)
                {
                    all.TrySetFrom(FirstFailure(tasks) ?? CompletedTask);
                }
            });
        }

        return all;
    }

    public static GameTask WhenAll(IEnumerable<GameTask> tasks) => WhenAll([.. tasks]);

    /// <summary>Completes with every result, in argument order; errors and cancellation as <see cref="WhenAll(GameTask[])"/>.</summary>
    public static GameTask<T[]> WhenAll<T>(params GameTask<T>[] tasks)
    {
        ArgumentNullException.ThrowIfNull(tasks);
        var results = new GameTask<T[]>();
        var untyped = new GameTask[tasks.Length];
        for (var i = 0; i < tasks.Length; i++)
        {
            untyped[i] = tasks[i];
        }

        var all = WhenAll(untyped);
        all.OnCompleted(() =>
        {
            if (all.IsCompletedSuccessfully)
            {
                var values = new T[tasks.Length];
                for (var i = 0; i < tasks.Length; i++)
                {
                    values[i] = tasks[i].Result;
                }

                results.TrySetResult(values);
            }
            else
            {
                results.AsUntyped().TrySetFrom(all);
            }
        });
        return results;
    }

    public static GameTask<T[]> WhenAll<T>(IEnumerable<GameTask<T>> tasks) => WhenAll([.. tasks]);

    private static GameTask? FirstFailure(GameTask[] tasks)
    {
        GameTask? canceled = null;
        foreach (var task in tasks)
        {
            if (task.IsFaulted)
            {
                return task;
            }

            if (task.IsCanceled)
            {
                canceled ??= task;
            }
        }

        return canceled;
    }

    private static GameTask Schedule(SignalWaiter waiter)
    {
        if (waiter.Cancellation.IsCancellationRequested)
        {
            return FromCanceled(waiter.Cancellation);
        }

        World.Require().Tasks.Add(waiter);
        return waiter.Task;
    }
}
