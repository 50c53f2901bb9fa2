namespace Padlocks.Game;

/// <summary>
/// The base of every level state. A state lists each job before starting it, sets its next state
/// before it waits, and completes only through <see cref="WaitForComplete"/>: at once when no job
/// is pending, otherwise at the first once-a-frame check that finds the list empty, never inside a
/// job's own completion. A state that never waits ends its process silently.
/// </summary>
public abstract class ProcessState : ILevelProcessState
{
    private ILevelProcessState? _nextState;

    public event Action<ILevelProcessState>? OnComplete;

    protected ProcessState()
    {
        SubJobList = [];
    }

    /// <summary>The jobs that have not completed yet.</summary>
    public List<IStateJob> SubJobList { get; }

    public virtual ILevelProcessState? NextState
    {
        get => _nextState;
        set => _nextState = value;
    }

    public abstract void Handle(LevelProcess product);

    public virtual void AddJob(IStateJob job)
    {
        job.OnComplete += RemoveJob;
        SubJobList.Add(job);
    }

    public virtual void RemoveJob(IStateJob job)
    {
        job.OnComplete -= RemoveJob;
        SubJobList.Remove(job);
    }

    /// <summary>
    /// Starts the wait for the jobs and returns. With no job pending the state completes, and the
    /// process enters the next state, before this call returns.
    /// </summary>
    public void WaitForComplete() => WaitForJobs().Forget();

    private async GameTask WaitForJobs()
    {
        if (SubJobList.Count > 0)
        {
            await GameTask.WaitUntilValueChanged(this, state => state.SubJobList.Count == 0);
        }

        OnComplete?.Invoke(this);
    }
}
