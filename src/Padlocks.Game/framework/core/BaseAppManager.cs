namespace Padlocks.Game;

/// <summary>
/// The application manager's base: its start runs the game's start-up work and then publishes
/// <see cref="AppReadyEvent"/>, which reaches <see cref="OnAppReady"/> before the publish returns.
/// A cancelled start-up still announces itself.
/// </summary>
public abstract class BaseAppManager : BaseSubscribable, IAsyncStartable
{
    [Inject]
    protected IPublisher<AppReadyEvent> AppReadyEventPublisher = null!;

    [Inject]
    protected ISubscriber<AppReadyEvent> AppReadyEventSubscriber = null!;

    [Inject]
    private IPublisher<AdsEventStatus, AdsEvent> _adsEventPublisher = null!;

    protected override void Subscriptions()
    {
        base.Subscriptions();
        AppReadyEventSubscriber.Subscribe(OnAppReady).AddTo(_bagBuilder);
    }

    public async GameTask StartAsync(CancellationToken cancellation)
    {
        var initialization = InitializeGame(cancellation);
        await initialization.AttachExternalCancellation(cancellation).SuppressCancellationThrow();
        AppReadyEventPublisher.Publish(new AppReadyEvent());
    }

    protected abstract GameTask InitializeGame(CancellationToken token);

    protected abstract void OnAppReady(AppReadyEvent appReadyEvent);

    protected void ShowBanner() =>
        _adsEventPublisher.Publish(AdsEventStatus.Request, new AdsEvent(AdsType.Banner, string.Empty, -1));
}
