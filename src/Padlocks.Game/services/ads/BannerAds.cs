/*
 * Empty sealed type that holds no state and starts nothing.
 */
namespace Padlocks.Game;

public sealed class BannerAds
{
}
