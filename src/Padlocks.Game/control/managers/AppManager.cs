namespace Padlocks.Game;

/// <summary>
/// The game's entry point: sizes the tweening library, starts analytics and keeps the screen
/// awake, then asks for the level of the stored number once start-up is announced.
/// </summary>
public sealed class AppManager : BaseAppManager
{
    private const int TweenCapacity = 1000;
    private const int SequenceCapacity = 1000;

    [Inject]
    private IPublisher<CreateGamePlaySceneEvent> _crateGamePlaySceneEventPublisher = null!;

    protected override GameTask InitializeGame(CancellationToken token)
    {
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        AnalyticsServices.GameAnalytics.Initialize();
        AnalyticEventHelper.GameStart();
        Application.KeepScreenAwake = true;
        return GameTask.CompletedTask;
    }

    protected override void OnAppReady(AppReadyEvent appReadyEvent)
    {
        GameConsole.Log("App Ready");
        _crateGamePlaySceneEventPublisher.Publish(default);
    }

    public override void Dispose()
    {
        base.Dispose();
        AnalyticEventHelper.GameEnd();
    }
}
