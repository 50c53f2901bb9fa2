/*
 * Plain settable settings for one advert; AdsBaseView requires its models to derive from this.
 */
namespace Padlocks.Game;

public class AdsItemModel
{
    public AdsType AdsType { get; set; }

    public string AdsId { get; set; } = "";

    public int Duration { get; set; }
}
