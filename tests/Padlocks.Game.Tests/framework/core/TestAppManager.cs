/*
 * Steers InitializeGame through two properties and records in Log which steps ran. Both properties
 * are read when InitializeGame runs, so a test sets them before that.
 */
namespace Padlocks.Game.Tests;

/// <summary>An application manager whose start-up work the test finishes, fails or leaves pending.</summary>
public sealed class TestAppManager : BaseAppManager
{
    public GameTaskCompletionSource? PendingStart { get; set; }

    public Exception? StartError { get; set; }

    public List<string> Log { get; } = [];

    public void Banner() => ShowBanner();

    protected override GameTask InitializeGame(CancellationToken token)
    {
        Log.Add("initialize game");
        // The error is checked first, so it wins even when PendingStart is set too.
        if (StartError is not null)
        {
            return GameTask.FromException(StartError);
        }

        return PendingStart?.Task ?? GameTask.CompletedTask;
    }

    protected override void OnAppReady(AppReadyEvent appReadyEvent) => Log.Add("app ready");
}
