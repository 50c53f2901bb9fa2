namespace Padlocks.Engine;

/// <summary>A <see cref="GameTask"/> completed by hand; awaiters continue inside the completing call.</summary>
public sealed class GameTaskCompletionSource
{
    public GameTask Task { get; } = new();

    public bool TrySetResult() => Task.TrySetResult();

    public bool TrySetException(Exception exception) => Task.TrySetException(exception);

    public bool TrySetCanceled(CancellationToken cancellation = default) =>
        Task.TrySetCanceled(new OperationCanceledException(cancellation));
}
