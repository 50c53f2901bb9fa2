namespace Padlocks.Game;

/// <summary>The kind of advert an ad message concerns.</summary>
public enum AdsType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
