/*
 * Adds an auto-show switch, false until set, to the shared advert settings.
 */
namespace Padlocks.Game;

public sealed class InterstitialAdsItemModel : AdsItemModel
{
    public bool UseAutoShow { get; set; }
}
