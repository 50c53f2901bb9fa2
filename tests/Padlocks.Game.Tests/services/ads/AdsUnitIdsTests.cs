/*
 * Pins which advert unit id is handed out for each advert kind, and the form of the built-in test
 * ids. One shared, read-only set of ids serves the lookup cases, which compare each getter's
 * answer with either the configured Android value or the Android test constant. The other tests
 * read only the constants, checking their layout one by one and then their distinctness as a
 * group.
 */
using System.Text.RegularExpressions;

namespace Padlocks.Game.Tests;

public sealed class AdsUnitIdsTests
{
    /// <summary>
    /// Each of the six values is different, so a getter that returned another kind's id or an iOS
    /// id would fail the comparison.
    /// </summary>
    private static readonly AdsUnitIds Ids = new()
    {
        drdBannerId = "android-banner",
        drdInterstitialId = "android-interstitial",
        drdRewardedId = "android-rewarded",
        iosBannerId = "ios-banner",
        iosInterstitialId = "ios-interstitial",
        iosRewardedId = "ios-rewarded",
    };

    [Theory]
    [InlineData("banner", false, "android-banner")]
    [InlineData("banner", true, AdsUnitIds.drdTestBannerId)]
    [InlineData("interstitial", false, "android-interstitial")]
    [InlineData("interstitial", true, AdsUnitIds.drdTestInterstitialId)]
    [InlineData("rewarded", false, "android-rewarded")]
    [InlineData("rewarded", true, AdsUnitIds.drdTestRewardedId)]
    public void Only_android_ids_are_handed_out_and_test_adverts_take_the_test_id(string kind, bool useTestAds, string id)
    {
        var handedOut = kind switch
        {
            "banner" => Ids.GetBannerId(useTestAds),
            "interstitial" => Ids.GetInterstitialId(useTestAds),
            _ => Ids.GetRewardedId(useTestAds),
        };

        Assert.Equal(id, handedOut);
    }

    [Theory]
    [InlineData(AdsUnitIds.drdTestBannerId)]
    [InlineData(AdsUnitIds.drdTestInterstitialId)]
    [InlineData(AdsUnitIds.drdTestRewardedId)]
    [InlineData(AdsUnitIds.iosTestBannerId)]
    [InlineData(AdsUnitIds.iosTestInterstitialId)]
    [InlineData(AdsUnitIds.iosTestRewardedId)]
    public void A_test_id_is_an_application_prefix_a_publisher_number_and_a_unit_number(string id)
    {
        // The parts add up as 11 + 16 + 1 + 10 = 38. The length is checked as well because $ in
        // the pattern would also accept a trailing line break.
        Assert.Equal(38, id.Length);
        Assert.Matches(new Regex("^.{11}[0-9]{16}/[0-9]{10}$"), id);
    }

    [Fact]
    public void The_six_test_ids_are_all_different() =>
        Assert.Equal(6, new[]
        {
            AdsUnitIds.drdTestBannerId, AdsUnitIds.drdTestInterstitialId, AdsUnitIds.drdTestRewardedId,
            AdsUnitIds.iosTestBannerId, AdsUnitIds.iosTestInterstitialId, AdsUnitIds.iosTestRewardedId,
        }.Distinct().Count());
}
