namespace Padlocks.Game.Tests;

/// <summary>
/// A process whose own work waits until the test releases it (or finishes at once), writing
/// each step into a shared log.
/// </summary>
public class TestProcess : BaseProcess<TestArgs>
{
    private GameTaskCompletionSource? _release;

    public List<string> Log { get; set; } = [];

    public bool FinishAtOnce { get; set; }

    public bool Initialized { get; private set; }

    public IObjectResolver Resolver => _resolver;

    public void Release() => _release!.TrySetResult();

    protected override void Initialize() => Initialized = true;

    public override async GameTask<IGameProcess> AsyncExecute(CancellationToken token)
    {
        Log.Add("start " + Args?.Name);
        if (!FinishAtOnce)
        {
            _release = new GameTaskCompletionSource();
            await _release.Task;
        }

        Log.Add("end " + Args?.Name);
        return this;
    }
}
