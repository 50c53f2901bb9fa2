namespace Padlocks.Engine;

/// <summary>A <see cref="GameTask{T}"/> completed by hand; awaiters continue inside the completing call.</summary>
public sealed class GameTaskCompletionSource<T>
{
    public GameTask<T> Task { get; } = new();

    public bool TrySetResult(T result) => Task.TrySetResult(result);

    public bool TrySetException(Exception exception) => Task.TrySetException(exception);

    public bool TrySetCanceled(CancellationToken cancellation = default) =>
        Task.TrySetCanceled(new OperationCanceledException(cancellation));
}
