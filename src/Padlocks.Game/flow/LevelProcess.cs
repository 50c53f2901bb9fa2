namespace Padlocks.Game;

/// <summary>
/// A short-lived chain of level states. Nothing keeps a list of processes: one lives through its
/// current state's completion, its jobs' callbacks and the waits they have started.
/// </summary>
public sealed class LevelProcess
{
    private ILevelProcessState? _state;

    public LevelProcess(IObjectResolver resolver)
    {
        Resolver = resolver;
    }

    public event Action<LevelProcess>? OnProcessCompleted;

    public event Action? OnLevelComplete;

    public event Action<FailType>? OnLevelFail;

    /// <summary>Every state resolves its collaborators from here when it is entered.</summary>
    public IObjectResolver Resolver { get; }

    /// <summary>
    /// Entering a state subscribes the process first, so its handler runs before any handler the
    /// state adds to itself, then stores the state and hands it the process.
    /// </summary>
    public ILevelProcessState? State
    {
        get => _state;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            value.OnComplete += StateComplete;
            _state = value;
            value.Handle(this);
        }
    }

    private void StateComplete(ILevelProcessState state)
    {
        state.OnComplete -= StateComplete;
        if (state.NextState is { } next)
        {
            State = next;
        }
        else if (state is LevelCompleteState)
        {
            GameConsole.Log("Level Complete");
            OnLevelComplete?.Invoke();
        }
        else if (state is LevelFailState fail)
        {
            GameConsole.Log("Level Fail");
            OnLevelFail?.Invoke(fail.FailType);
        }
        else
        {
            GameConsole.Log("Process Completed");
            OnProcessCompleted?.Invoke(this);
        }
    }
}
