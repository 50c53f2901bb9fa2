namespace Padlocks.Game;

/// <summary>The consent form's layer. No consent form exists here, so nothing is ever gathered.</summary>
public sealed class MobileAdsConsentController
{
    private static ZellConsentStatus _initializeResult = ZellConsentStatus.None;

    public GameTask<ZellConsentStatus> GatherConsent(CancellationToken cancellation) =>
        GameTask.FromResult(_initializeResult);
}
