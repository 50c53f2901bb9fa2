/*
 * Creates processes, lists them and drops them again; starting one is left to the caller. A
 * process leaves the list either by completing, through the callback attached at registration, or
 * by one of the remove methods, and both ways cancel and dispose it. Disposing the provider
 * removes whatever is still listed.
 */
namespace Padlocks.Game;

/// <summary>
/// Creates game processes through the container and keeps them while they run; a process that
/// completes leaves the registry, disposed and cancelled.
/// </summary>
public sealed class GameProcessProvider : IDisposable
{
    [Inject]
    private IObjectResolver _resolver = null!;

    private readonly List<IGameProcess> _gameProcesses = [];

    public IObjectResolver Resolver => _resolver;

    /// <summary>Makes, injects, initialises and registers a process; it does not start it.</summary>
    public TProcess CreateProcess<TArgs, TProcess>(TArgs args)
        where TArgs : IProcessArgs
        where TProcess : IGameProcess<TArgs>, new()
    {
        var process = new TProcess();
        // Injection comes before Initialize so that its overrides can use injected services.
        // Registration comes last, so a process whose initialisation throws is never listed.
        _resolver.Inject(process);
        process.Initialize(args);
        AddProcess(process);
        return process;
    }

    public void AddProcess(IGameProcess process)
    {
        // Attached before the caller receives the process, so callbacks the caller adds later run
        // when it has already left the list.
        process.OnComplete(OnProcessComplete);
        _gameProcesses.Add(process);
    }

    /// <summary>The first registered process whose class is exactly <typeparamref name="T"/>.</summary>
    public T? GetProcess<T>()
        where T : IGameProcess =>
        (T?)_gameProcesses.FirstOrDefault(IsExactly<T>);

    /// <summary>
    /// Returns a new list in registration order, so removing processes while looping over it is
    /// fine.
    /// </summary>
    public List<T> GetProcesses<T>()
        where T : IGameProcess =>
        _gameProcesses.Where(IsExactly<T>).Cast<T>().ToList();

    public bool IsAnyProcess => _gameProcesses.Count > 0;

    public void RemoveProcess<T>()
        where T : IGameProcess
    {
        var process = _gameProcesses.FirstOrDefault(IsExactly<T>);
        if (process is not null)
        {
            Remove(process);
        }
    }

    public void RemoveProcesses<T>()
        where T : IGameProcess
    {
        foreach (var process in _gameProcesses.Where(IsExactly<T>).ToList())
        {
            Remove(process);
        }
    }

    public void RemoveAllProcesses()
    {
        // Loops over a copy because cancelling can run code that changes the list.
        foreach (var process in _gameProcesses.ToList())
        {
            process.Cancel();
            process.Dispose();
        }

        _gameProcesses.Clear();
    }

    public void Dispose() => RemoveAllProcesses();

    /// <summary>
    /// Subclasses do not match, and asking for an interface type finds nothing.
    /// </summary>
    private static bool IsExactly<T>(IGameProcess process) => process.GetType() == typeof(T);

    private void Remove(IGameProcess process)
    {
        process.Cancel();
        process.Dispose();
        _gameProcesses.Remove(process);
    }

    private void OnProcessComplete(IGameProcess process)
    {
        // Does nothing when the process was removed earlier but its work still ran to completion.
        _gameProcesses.Remove(process);
        process.Dispose();
        // BaseProcess sets IsCompleted before this callback, so its ExecuteAsync treats the
        // cancellation as a normal end.
        process.cancellationTokenSource.Cancel();
    }
}
