/*
 * Implements an awaitable that leaves Pending once, for Succeeded, Faulted or Canceled, and then
 * keeps that outcome. The TrySet methods refuse a finished task by returning false; otherwise they
 * record the outcome and run the stored continuations before returning. OnCompleted stores a
 * continuation while the task is pending and calls it directly afterwards. An await reaches it
 * through the Awaiter, whose GetResult rethrows a failure. The fields are changed without locks,
 * so completing and registering must not overlap on different threads.
 */
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Padlocks.Engine;

/// <summary>
/// An awaitable of the frame loop. Continuations run on the loop's thread, synchronously when the
/// task completes (a handler that completes a task runs its continuation before it returns), and
/// at once when the task is already complete.
/// </summary>
[AsyncMethodBuilder(typeof(GameTaskMethodBuilder))]
public sealed partial class GameTask
{
    private Status _status;
    /// <summary>
    /// Set for both Faulted and Canceled, and null otherwise; code that has checked for either
    /// status may dereference it.
    /// </summary>
    private ExceptionDispatchInfo? _error;
    /// <summary>
    /// The first continuation has its own field, so a task awaited once allocates no list; later
    /// ones go to _moreContinuations and run after it in order of registration.
    /// </summary>
    private Action? _continuation;
    private List<Action>? _moreContinuations;

    internal GameTask()
    {
    }

    private GameTask(Status status) => _status = status;

    private enum Status
    {
        Pending,
        Succeeded,
        Faulted,
        Canceled,
    }

    /// <summary>
    /// One shared instance can serve all callers, because a finished task stores no continuations.
    /// </summary>
    public static GameTask CompletedTask { get; } = new(Status.Succeeded);

    public bool IsCompleted => _status != Status.Pending;

    public bool IsCompletedSuccessfully => _status == Status.Succeeded;

    public bool IsFaulted => _status == Status.Faulted;

    public bool IsCanceled => _status == Status.Canceled;

    /// <summary>The error of a faulted task, or the cancellation of a cancelled one.</summary>
    public Exception? Exception => _error?.SourceException;

    public Awaiter GetAwaiter() => new(this);

    internal bool TrySetResult()
    {
        if (_status != Status.Pending)
        {
            return false;
        }

        // The status must be final before continuations run, since they read it through GetResult
        // and would otherwise find the task pending.
        _status = Status.Succeeded;
        RunContinuations();
        return true;
    }

    internal bool TrySetException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        // A cancellation exception, derived types included, ends the task as Canceled, so
        // IsFaulted stays false for it.
        if (exception is OperationCanceledException canceled)
        {
            return TrySetCanceled(canceled);
        }

        if (_status != Status.Pending)
        {
            return false;
        }

        _status = Status.Faulted;
        // Capturing keeps the original stack trace for when ThrowIfFailed throws the error again.
        _error = ExceptionDispatchInfo.Capture(exception);
        RunContinuations();
        return true;
    }

    internal bool TrySetCanceled(OperationCanceledException? exception = null)
    {
        if (_status != Status.Pending)
        {
            return false;
        }

        _status = Status.Canceled;
        // An exception is created when none is given, so that awaiting a cancelled task has
        // something to throw.
        _error = ExceptionDispatchInfo.Capture(exception ?? new OperationCanceledException());
        RunContinuations();
        return true;
    }

    /// <summary>Completes this task the way <paramref name="source"/> completed.</summary>
    internal bool TrySetFrom(GameTask source) => source._status switch
    {
        Status.Succeeded => TrySetResult(),
        Status.Faulted => TrySetException(source._error!.SourceException),
        Status.Canceled => TrySetCanceled((OperationCanceledException)source._error!.SourceException),
        _ => false,
    };

    /// <summary>Throws the task's error or cancellation, as awaiting it would.</summary>
    internal void ThrowIfFailed()
    {
        switch (_status)
        {
            case Status.Succeeded:
                return;
            case Status.Pending:
                throw new InvalidOperationException("The task has not completed yet; await it instead of reading its result.");
            default:
                // Covers Faulted and Canceled alike. Throw does not return; the statement after it
                // only ends the switch section for the compiler.
                _error!.Throw();
                return;
        }
    }

    /// <summary>Runs <paramref name="continuation"/> when the task completes, or at once if it has.</summary>
    internal void OnCompleted(Action continuation)
    {
        // Runs outside Invoke, so an exception from the continuation reaches the caller here,
        // whereas one from a stored continuation is reported as unobserved.
        if (_status != Status.Pending)
        {
            continuation();
            return;
        }

        if (_continuation is null)
        {
            _continuation = continuation;
        }
        else
        {
            (_moreContinuations ??= []).Add(continuation);
        }
    }

    private void RunContinuations()
    {
        // Both fields are emptied first, so the task holds on to no continuation after completing.
        // One registered during the loop runs at once, as the status is already final, and so
        // doesn't alter the list being enumerated.
        var first = _continuation;
        var more = _moreContinuations;
        _continuation = null;
        _moreContinuations = null;
        if (first is not null)
        {
            Invoke(first);
        }

        if (more is not null)
        {
            foreach (var continuation in more)
            {
                Invoke(continuation);
            }
        }
    }

    private static void Invoke(Action continuation)
    {
        // A throwing continuation must neither stop the ones after it nor surface in the code that
        // completed the task.
        try
        {
            continuation();
        }
        catch (Exception e)
        {
            World.ReportUnobserved(null, e);
        }
    }

    /// <summary>Awaiter of <see cref="GameTask"/>.</summary>
    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        private readonly GameTask _task;

        internal Awaiter(GameTask task) => _task = task;

        public bool IsCompleted => _task.IsCompleted;

        public void GetResult() => _task.ThrowIfFailed();

        public void OnCompleted(Action continuation) => _task.OnCompleted(continuation);

        /// <summary>
        /// Registers exactly as OnCompleted does; neither captures an execution context or a
        /// synchronization context, so the continuation runs wherever the task is completed.
        /// </summary>
        public void UnsafeOnCompleted(Action continuation) => _task.OnCompleted(continuation);
    }
}
