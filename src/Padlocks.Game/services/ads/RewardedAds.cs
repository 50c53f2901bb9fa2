/*
 * Has no members; ZellAdsController answers rewarded readiness itself, with false.
 */
namespace Padlocks.Game;

public sealed class RewardedAds
{
}
