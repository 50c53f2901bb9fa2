namespace Padlocks.Engine;

/// <summary>A wait without a result: delay, next frame or condition.</summary>
internal abstract class SignalWaiter : FrameWaiter
{
    protected SignalWaiter(CancellationToken cancellation)
        : base(cancellation)
    {
    }

    public GameTask Task { get; } = new();

    protected override GameTask Outcome => Task;

    protected bool Done()
    {
        Task.TrySetResult();
        return true;
    }
}
