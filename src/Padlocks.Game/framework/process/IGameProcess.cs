namespace Padlocks.Game;

/// <summary>A piece of asynchronous game work followed by a chain of appended processes.</summary>
public interface IGameProcess : IDisposable
{
    string Id { get; }

    bool IsCompleted { get; }

    void Initialize(IProcessArgs args);

    CancellationTokenSource cancellationTokenSource { get; }

    CancellationToken cancellationToken { get; }

    IGameProcess AppendProcess(IGameProcess process);

    IGameProcess OnComplete(Action<IGameProcess> callback);

    void Execute(CancellationToken token);

    GameTask<IGameProcess> AsyncExecute(CancellationToken token);

    void Cancel();
}
