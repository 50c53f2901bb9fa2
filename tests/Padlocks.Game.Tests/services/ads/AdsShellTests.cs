/*
 * Checks that the ad controller, the consent controller and the tracking manager answer at once
 * with fixed results, and that the ad controller holds one subscription until it is disposed. The
 * host is created before the game objects in each test. For the subscription test,
 * RecordingAdsBroker takes the place of the message bus: it keeps the handler for the test to call
 * and counts the handles let go.
 */
namespace Padlocks.Game.Tests;

public sealed class AdsShellTests
{
    [Fact]
    public void The_shell_reports_no_consent_success_and_no_advert_ready()
    {
        using var host = new HeadlessHost();
        var controller = new GameObject("Ads").AddComponent<ZellAdsController>();

        var consent = new MobileAdsConsentController().GatherConsent(CancellationToken.None);

        // Completion is asserted before Result is read, so an answer that is still pending fails
        // here.
        Assert.True(consent.IsCompleted);
        Assert.Equal(ZellConsentStatus.None, consent.Result);
        Assert.True(controller.Initialize(CancellationToken.None).IsCompleted);
        Assert.Equal(ZellInitializeStatus.Success, controller.InitializeResult());
        Assert.False(controller.IsInterstitialAdReady());
        Assert.False(controller.IsRewardedAdReady());
        Assert.True(new GameObject("Tracking").AddComponent<ZELL_TrackingAuth_Manager>()
            .Initialize(CancellationToken.None).IsCompleted);
    }

    [Fact]
    public void The_controller_has_its_settings_defaults()
    {
        using var host = new HeadlessHost();
        var controller = new GameObject("Ads").AddComponent<ZellAdsController>();

        Assert.Equal(
            (true, false, true, 5, true, 45, false, false),
            (controller._useConsent, controller._useTestAds, controller._useBanner, controller._bannerReloadMinutes,
                controller._useInterstitial, controller._interstitialDurationSeconds, controller._interstitialAutoShow,
                controller._useRewarded));
    }

    [Fact]
    public void The_controller_subscribes_to_ad_requests_only_answers_none_and_lets_go_when_disposed()
    {
        using var host = new HeadlessHost();
        // One broker is registered under both interfaces, so anything the controller published in
        // answer would be recorded beside its subscription.
        var broker = new RecordingAdsBroker();
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ISubscriber<AdsEventStatus, AdsEvent>>(broker);
        builder.RegisterInstance<IPublisher<AdsEventStatus, AdsEvent>>(broker);
        using var resolver = builder.Build();
        var controller = new GameObject("Ads").AddComponent<ZellAdsController>();

        resolver.Inject(controller);
        // Injection is what makes the controller subscribe; Single fails on none or on a second
        // subscription and hands back the recorded pair.
        var (key, handler) = Assert.Single(broker.Subscriptions);
        // The broker delivers nothing by itself, so the test plays the bus and passes the request
        // straight to the handler.
        handler(new AdsEvent(AdsType.Rewarded, "", -1));
        // Read before Dispose, so that (0, 1) shows the subscription was let go by that call and
        // not earlier.
        var disposedBefore = broker.Disposed;
        controller.Dispose();

        Assert.Equal(AdsEventStatus.Request, key);
        Assert.Empty(broker.Published);
        Assert.Equal((0, 1), (disposedBefore, broker.Disposed));
    }

    /// <summary>Records what is subscribed, published and let go, and delivers nothing.</summary>
    private sealed class RecordingAdsBroker : ISubscriber<AdsEventStatus, AdsEvent>, IPublisher<AdsEventStatus, AdsEvent>
    {
        public List<(AdsEventStatus Key, Action<AdsEvent> Handler)> Subscriptions { get; } = [];

        public List<AdsEventStatus> Published { get; } = [];

        public int Disposed { get; private set; }

        public IDisposable Subscribe(AdsEventStatus key, Action<AdsEvent> handler)
        {
            Subscriptions.Add((key, handler));
            return new Handle(this);
        }

        public void Publish(AdsEventStatus key, AdsEvent message) => Published.Add(key);

        private sealed class Handle(RecordingAdsBroker broker) : IDisposable
        {
            /// <summary>
            /// Counts each call without a guard, so a handle disposed twice would show up as 2.
            /// </summary>
            public void Dispose() => broker.Disposed++;
        }
    }
}
