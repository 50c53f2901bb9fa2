namespace Padlocks.Game;

/// <summary>
/// The ad-unit ids set with the scene. Only the Android ids are ever handed out; the iOS ids are
/// kept as settings.
/// </summary>
[Serializable]
public sealed class AdsUnitIds
{
    public const string drdTestBannerId = "padlock-ad-0000000000000001/0000000001";
    public const string drdTestInterstitialId = "padlock-ad-0000000000000001/0000000002";
    public const string drdTestRewardedId = "padlock-ad-0000000000000001/0000000003";
    public const string iosTestBannerId = "padlock-ad-0000000000000002/0000000001";
    public const string iosTestInterstitialId = "padlock-ad-0000000000000002/0000000002";
    public const string iosTestRewardedId = "padlock-ad-0000000000000002/0000000003";

    public string drdBannerId = "";
    public string drdInterstitialId = "";
    public string drdRewardedId = "";
    public string iosBannerId = "";
    public string iosInterstitialId = "";
    public string iosRewardedId = "";

    public string GetBannerId(bool useTestAds) => useTestAds ? drdTestBannerId : drdBannerId;

    public string GetInterstitialId(bool useTestAds) => useTestAds ? drdTestInterstitialId : drdInterstitialId;

    public string GetRewardedId(bool useTestAds) => useTestAds ? drdTestRewardedId : drdRewardedId;
}
