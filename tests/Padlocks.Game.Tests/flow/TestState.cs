namespace Padlocks.Game.Tests;

/// <summary>A state that starts the given jobs, names the given next state and writes what it does
/// to a shared log.</summary>
public sealed class TestState : ProcessState
{
    private readonly string _name;
    private readonly List<string> _log;
    private readonly IStateJob[] _jobs;

    public TestState(string name, List<string> log, params IStateJob[] jobs)
    {
        _name = name;
        _log = log;
        _jobs = jobs;
    }

    public bool Waits { get; init; } = true;

    public Func<ILevelProcessState>? Next { get; init; }

    public bool HandlerOfItsOwn { get; init; }

    public override void Handle(LevelProcess product)
    {
        _log.Add("enter " + _name);
        foreach (var job in _jobs)
        {
            AddJob(job);
            job.Work();
        }

        NextState = Next?.Invoke();
        if (HandlerOfItsOwn)
        {
            OnComplete += _ => _log.Add("own handler of " + _name);
        }

        if (Waits)
        {
            WaitForComplete();
            _log.Add("waited " + _name);
        }
    }
}
