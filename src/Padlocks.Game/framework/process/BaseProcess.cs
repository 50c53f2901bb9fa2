namespace Padlocks.Game;

/// <summary>
/// A process that runs its own work, then each appended process strictly one after another, and
/// only then completes. <see cref="Cancel"/> stops the waiting at once but not the work already
/// running: work that goes on to its end still runs the follow-ups and completes.
/// </summary>
public abstract class BaseProcess<TArgs> : IGameProcess<TArgs>
    where TArgs : IProcessArgs
{
    [Inject]
    protected IObjectResolver _resolver = null!;

    private readonly List<IGameProcess> _continueProcesses;
    private CancellationTokenSource? _cancellationTokenSource;

    protected BaseProcess() => _continueProcesses = [];

    private event Action<IGameProcess>? onComplete;

    public bool IsCompleted { get; private set; }

    public virtual TArgs? Args { get; set; }

    public string Id => GetType().Name;

    public CancellationTokenSource cancellationTokenSource => _cancellationTokenSource ??= new CancellationTokenSource();

    public CancellationToken cancellationToken => cancellationTokenSource.Token;

    /// <summary>Arguments of another type become the default of <typeparamref name="TArgs"/>.</summary>
    public void Initialize(IProcessArgs args)
    {
        Args = args is TArgs typed ? typed : default;
        IsCompleted = false;
        Initialize();
    }

    protected virtual void Initialize()
    {
    }

    /// <summary>The process's own work; its result is not used.</summary>
    public abstract GameTask<IGameProcess> AsyncExecute(CancellationToken token);

    public IGameProcess OnComplete(Action<IGameProcess> callback)
    {
        onComplete += callback;
        return this;
    }

    public IGameProcess AppendProcess(IGameProcess process)
    {
        _continueProcesses.Add(process);
        return this;
    }

    /// <summary>Starts the process without waiting for it.</summary>
    public void Execute(CancellationToken token) => ExecuteAsync(token).Forget();

    public async GameTask ExecuteAsync(CancellationToken token)
    {
        IsCompleted = false;
        try
        {
            await RunAsync(token).AttachExternalCancellation(cancellationToken);
        }
        catch (OperationCanceledException) when (IsCompleted)
        {
            // The registry cancels the process's own source as it lets the completed process go;
            // that ends a run which had already finished, so the run reports its completion.
        }
    }

    public void Cancel() => cancellationTokenSource.Cancel();

    /// <summary>Releases nothing: appended processes are neither cancelled nor disposed.</summary>
    public void Dispose() => GC.SuppressFinalize(this);

    private async GameTask RunAsync(CancellationToken token)
    {
        await AsyncExecute(token);
        await ContinuationFunction(token);
    }

    private async GameTask ContinuationFunction(CancellationToken token)
    {
        // By index, so a follow-up appended while the chain runs takes its turn at the end.
        for (var i = 0; i < _continueProcesses.Count; i++)
        {
            var process = _continueProcesses[i];
            process.Execute(token);
            if (!process.IsCompleted)
            {
                await GameTask.WaitUntilValueChanged(process, p => p.IsCompleted, token);
            }
        }

        IsCompleted = true;
        onComplete?.Invoke(this);
    }
}
