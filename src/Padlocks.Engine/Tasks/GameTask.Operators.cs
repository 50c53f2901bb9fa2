namespace Padlocks.Engine;

public sealed partial class GameTask
{
    /// <summary>
    /// Runs the task without awaiting it. An error it ends with goes to the world's unobserved
    /// errors and the console; a cancellation is ignored.
    /// </summary>
    public void Forget()
    {
        if (_status == Status.Succeeded)
        {
            return;
        }

        var world = World.Current;
        OnCompleted(() =>
        {
            if (_status == Status.Faulted)
            {
                World.ReportUnobserved(world, _error!.SourceException);
            }
        });
    }

    /// <summary>A task that completes like this one, or is cancelled as soon as <paramref name="cancellation"/> is.</summary>
    public GameTask AttachExternalCancellation(CancellationToken cancellation)
    {
        if (!cancellation.CanBeCanceled || IsCompleted)
        {
            return this;
        }

        if (cancellation.IsCancellationRequested)
        {
            return FromCanceled(cancellation);
        }

        var attached = new GameTask();
        var registration = cancellation.Register(() => attached.TrySetCanceled(new OperationCanceledException(cancellation)));
        OnCompleted(() =>
        {
            registration.Dispose();
            attached.TrySetFrom(this);
        });
        return attached;
    }

    /// <summary>A task whose result is true when this one is cancelled and false when it succeeds; errors still throw.</summary>
    public GameTask<bool> SuppressCancellationThrow()
    {
        var result = new GameTask<bool>();
        OnCompleted(() =>
        {
            switch (_status)
            {
                case Status.Canceled:
                    result.TrySetResult(true);
                    break;
                case Status.Faulted:
                    result.TrySetException(_error!.SourceException);
                    break;
                default:
                    result.TrySetResult(false);
                    break;
            }
        });
        return result;
    }
}
