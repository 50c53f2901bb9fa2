namespace Padlocks.Game.Tests;

/// <summary>A job that finishes inside <see cref="Work"/> or when a test says so.</summary>
public sealed class TestJob : IStateJob
{
    private readonly bool _finishInsideWork;

    public TestJob(bool finishInsideWork = false)
    {
        _finishInsideWork = finishInsideWork;
    }

    public event Action<IStateJob>? OnComplete;

    public bool HasHandlers => OnComplete is not null;

    public void Work()
    {
        if (_finishInsideWork)
        {
            Finish();
        }
    }

    public void Finish() => OnComplete?.Invoke(this);
}
