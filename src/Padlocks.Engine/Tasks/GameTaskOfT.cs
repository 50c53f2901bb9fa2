/*
 * Adds a result to a plain GameTask. The inner core holds the completion state, the error and the
 * continuations, while this class keeps only the value, so typed and untyped views of one task
 * agree. On success the value is stored first and the core completed second; readers go through
 * the core's state before they trust the value.
 */
using System.Runtime.CompilerServices;

namespace Padlocks.Engine;

/// <summary>An awaitable of the frame loop with a result; see <see cref="GameTask"/>.</summary>
[AsyncMethodBuilder(typeof(GameTaskMethodBuilder<>))]
public sealed class GameTask<T>
{
    private readonly GameTask _core;
    /// <summary>
    /// Stays at its default until success, so code that reads it directly must first know that the
    /// task succeeded.
    /// </summary>
    private T _result = default!;

    internal GameTask() => _core = new GameTask();

    internal GameTask(T result)
        : this()
    {
        _result = result;
        _core.TrySetResult();
    }

    public bool IsCompleted => _core.IsCompleted;

    public bool IsCompletedSuccessfully => _core.IsCompletedSuccessfully;

    public bool IsFaulted => _core.IsFaulted;

    public bool IsCanceled => _core.IsCanceled;

    public Exception? Exception => _core.Exception;

    /// <summary>The result of a task that succeeded; throws its error or cancellation otherwise.</summary>
    public T Result
    {
        get
        {
            _core.ThrowIfFailed();
            return _result;
        }
    }

    /// <summary>The same task without its result.</summary>
    public GameTask AsUntyped() => _core;

    /// <summary>
    /// Hands out the core itself, not a copy, so waiting on the converted task is waiting on this
    /// one.
    /// </summary>
    public static implicit operator GameTask(GameTask<T> task)
    {
        ArgumentNullException.ThrowIfNull(task);
        return task._core;
    }

    public Awaiter GetAwaiter() => new(this);

    /// <inheritdoc cref="GameTask.Forget"/>
    public void Forget() => _core.Forget();

    /// <inheritdoc cref="GameTask.AttachExternalCancellation"/>
    public GameTask<T> AttachExternalCancellation(CancellationToken cancellation)
    {
        // With a token that can never cancel, or a task already completed, there is nothing to
        // attach, and no second task is needed.
        if (!cancellation.CanBeCanceled || IsCompleted)
        {
            return this;
        }

        var attached = new GameTask<T>();
        var outcome = _core.AttachExternalCancellation(cancellation);
        // The outcome carries only success or failure, so the value is fetched from this task once
        // the outcome has succeeded; an error or cancellation is passed on from the outcome.
        outcome.OnCompleted(() => attached.TrySetFrom(this, outcome));
        return attached;
    }

    /// <summary>A task that gives (true, default) when this one is cancelled and (false, result) when it succeeds.</summary>
    public GameTask<(bool IsCanceled, T Result)> SuppressCancellationThrow()
    {
        var suppressed = new GameTask<(bool, T)>();
        _core.SuppressCancellationThrow().OnCompletedInternal(flag =>
        {
            // An error other than cancellation still faults the new task; only cancellation
            // becomes a flag. A task that succeeds with 7 gives (false, 7), a cancelled one (true,
            // default).
            if (flag.IsFaulted)
            {
                suppressed.TrySetException(flag.Exception!);
            }
            else
            {
                suppressed.TrySetResult(flag.Result ? (true, default!) : (false, _result));
            }
        });
        return suppressed;
    }

    internal bool TrySetResult(T result)
    {
        // Keeps a late second call from replacing the value of a task that has already completed.
        if (_core.IsCompleted)
        {
            return false;
        }

        // Must come before the core completes, since awaiters continue inside that call and read
        // the value there.
        _result = result;
        return _core.TrySetResult();
    }

    internal bool TrySetException(Exception exception) => _core.TrySetException(exception);

    internal bool TrySetCanceled(OperationCanceledException? exception = null) => _core.TrySetCanceled(exception);

    internal void OnCompleted(Action continuation) => _core.OnCompleted(continuation);

    internal void OnCompletedInternal(Action<GameTask<T>> continuation) => _core.OnCompleted(() => continuation(this));

    /// <summary>Completes like <paramref name="outcome"/>, taking the result of <paramref name="source"/> on success.</summary>
    private bool TrySetFrom(GameTask<T> source, GameTask outcome) =>
        outcome.IsCompletedSuccessfully ? TrySetResult(source._result) : _core.TrySetFrom(outcome);

    /// <summary>Awaiter of <see cref="GameTask{T}"/>.</summary>
    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        private readonly GameTask<T> _task;

        internal Awaiter(GameTask<T> task) => _task = task;

        public bool IsCompleted => _task.IsCompleted;

        public T GetResult() => _task.Result;

        public void OnCompleted(Action continuation) => _task._core.OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => _task._core.OnCompleted(continuation);
    }
}
