namespace Padlocks.Engine;

/// <summary>A wait without a result: delay, next frame or condition.</summary>
internal abstract class SignalWaiter : FrameWaiter
{
    protected SignalWaiter(CancellationToken cancellation)
        : base(cancellation)
    {
    }

    public GameTask Task { get; } = new();

    public override void Cancel() => Task.TrySetCanceled(new OperationCanceledException(Cancellation));

    public override void Fail(Exception error) => Task.TrySetException(error);

    protected bool Done()
    {
        Task.TrySetResult();
        return true;
    }
}
