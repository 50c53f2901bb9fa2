namespace Padlocks.Game;

/// <summary>
/// The ad layer's controller with its scene settings. No ad network stands behind it: it listens
/// to ad requests and answers none, reports itself initialised and never has an advert ready.
/// </summary>
public sealed class ZellAdsController : Component, IDisposable
{
    public bool _useConsent = true;
    public bool _useTestAds;
    public bool _useBanner = true;
    public int _bannerReloadMinutes = 5;
    public bool _useInterstitial = true;
    public int _interstitialDurationSeconds = 45;
    public bool _interstitialAutoShow;
    public bool _useRewarded;
    public string _testDeviceIdIOS = "";
    public string _testDeviceIdDRD = "";
    public AdsUnitIds _adsUnitIds = new();

    private IDisposable? _subscription;
    private DisposableBagBuilder? _bagBuilder;
    private ISubscriber<AdsEventStatus, AdsEvent>? _adsEventSubscriber;
    private IPublisher<AdsEventStatus, AdsEvent>? _adsEventPublisher;
    private MobileAdsConsentController? _consentController = null;

    /// <summary>The consent form's layer; none is made, as no ad network asks for consent.</summary>
    internal MobileAdsConsentController? ConsentController => _consentController;

    [Inject]
    public void Construct(IObjectResolver resolver)
    {
        _adsEventSubscriber = resolver.Resolve<ISubscriber<AdsEventStatus, AdsEvent>>();
        _adsEventPublisher = resolver.Resolve<IPublisher<AdsEventStatus, AdsEvent>>();
        AddSubscriptions();
    }

    public void AddSubscriptions()
    {
        _bagBuilder = DisposableBag.CreateBuilder();
        _adsEventSubscriber!.Subscribe(AdsEventStatus.Request, OnAdsRequest).AddTo(_bagBuilder);
        _subscription = _bagBuilder.Build();
    }

    public void OnAdsRequest(AdsEvent adsEvent)
    {
    }

    public GameTask Initialize(CancellationToken cancellation) => GameTask.CompletedTask;

    public ZellInitializeStatus InitializeResult() => ZellInitializeStatus.Success;

    public bool IsInterstitialAdReady() => false;

    public bool IsRewardedAdReady() => false;

    public void Dispose()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    protected override void OnDestroy() => Dispose();
}
