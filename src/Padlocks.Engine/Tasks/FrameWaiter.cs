namespace Padlocks.Engine;

/// <summary>One pending wait of <see cref="FrameTasks"/>; it completes its own task when done.</summary>
internal abstract class FrameWaiter
{
    protected FrameWaiter(CancellationToken cancellation) => Cancellation = cancellation;

    public int AddedFrame { get; set; }

    public CancellationToken Cancellation { get; }

    /// <summary>The task this wait completes, seen without its result.</summary>
    protected abstract GameTask Outcome { get; }

    /// <summary>Checks the wait once for this frame; true when it has completed its task.</summary>
    public abstract bool Check(GameClock clock);

    public void Cancel() => Outcome.TrySetCanceled(new OperationCanceledException(Cancellation));

    public void Fail(Exception error) => Outcome.TrySetException(error);
}
