namespace Padlocks.Game;

/// <summary>An ad request or answer; the broker key it travels under says which.</summary>
public sealed class AdsEvent
{
    public AdsEvent(AdsType adsType, string from, int adId)
    {
        AdsType = adsType;
        From = from;
        AdId = adId;
    }

    public AdsType AdsType { get; set; }

    public string From { get; set; }

    public int AdId { get; set; }

    public bool IsEarnedReward { get; set; }
}
