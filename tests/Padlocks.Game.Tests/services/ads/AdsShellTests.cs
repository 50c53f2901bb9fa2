namespace Padlocks.Game.Tests;

public sealed class AdsShellTests
{
    [Fact]
    public void The_shell_reports_no_consent_success_and_no_advert_ready()
    {
        using var host = new HeadlessHost();
        var controller = new GameObject("Ads").AddComponent<ZellAdsController>();

        var consent = new MobileAdsConsentController().GatherConsent(CancellationToken.None);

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
    public void An_ad_request_is_taken_by_the_controller_and_answered_by_nothing()
    {
        using var host = new HeadlessHost();
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<AdsEventStatus, AdsEvent>(options);
        using var resolver = builder.Build();
        var controller = new GameObject("Ads").AddComponent<ZellAdsController>();
        resolver.Inject(controller);
        var subscriber = resolver.Resolve<ISubscriber<AdsEventStatus, AdsEvent>>();
        var answers = new List<AdsEventStatus>();
        foreach (var status in Enum.GetValues<AdsEventStatus>().Where(status => status != AdsEventStatus.Request))
        {
            subscriber.Subscribe(status, _ => answers.Add(status));
        }

        resolver.Resolve<IPublisher<AdsEventStatus, AdsEvent>>()
            .Publish(AdsEventStatus.Request, new AdsEvent(AdsType.Rewarded, "", -1));
        host.Step(3);

        Assert.Empty(answers);
    }
}
