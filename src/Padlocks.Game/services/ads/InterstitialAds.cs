/*
 * Holds nothing; ZellAdsController answers interstitial readiness itself, with false.
 */
namespace Padlocks.Game;

public sealed class InterstitialAds
{
}
