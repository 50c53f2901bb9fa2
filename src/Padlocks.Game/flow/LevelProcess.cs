namespace Padlocks.Game;

/// <summary>
/// A short-lived chain of level states. Nothing keeps a list of processes: one lives through its
/// current state's completion, its jobs' callbacks and the waits they have started. A process
/// belongs to the level that was current when it was made: once that level has ended, the process
/// enters no further state and ends plainly, so it never acts on the level that replaced it.
/// </summary>
public sealed class LevelProcess
{
    private readonly LevelLifetime? _lifetime;
    private ILevelProcessState? _state;

    public LevelProcess(IObjectResolver resolver)
    {
        ArgumentNullException.ThrowIfNull(resolver);
        Resolver = resolver;
        _lifetime = resolver.TryResolve<LevelModelController>(out var controller) ? controller.LevelModel?.Lifetime : null;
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
        if (_lifetime is { IsEnded: true })
        {
            GameConsole.Log("Process Completed");
            OnProcessCompleted?.Invoke(this);
        }
        else if (state.NextState is { } next)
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
