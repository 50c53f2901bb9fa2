/*
 * Checks how the privacy button's component answers a click while enabled and once disabled, by
 * invoking the button's click event directly inside a headless host.
 */
namespace Padlocks.Game.Tests;

public sealed class ZellPrivacyBtnTests
{
    [Fact]
    public void A_click_leaves_the_button_visible_and_interactable_with_its_cancellation_cancelled()
    {
        using var host = new HeadlessHost();
        var item = new GameObject("Privacy");
        var button = item.AddComponent<Button>();
        var privacy = item.AddComponent<ZellPrivacyBtn>();
        host.Step();
        // Turned off beforehand so that the later check proves the click handling turned it on
        // again.
        button.Interactable = false;

        button.OnClick.Invoke();
        host.Step();

        Assert.True(item.ActiveSelf);
        Assert.True(button.Interactable);
        Assert.True(privacy.CurrentCancellation?.IsCancellationRequested);
    }

    [Fact]
    public void A_disabled_privacy_button_no_longer_answers_clicks()
    {
        using var host = new HeadlessHost();
        var item = new GameObject("Privacy");
        var button = item.AddComponent<Button>();
        var privacy = item.AddComponent<ZellPrivacyBtn>();
        privacy.Enabled = false;

        button.OnClick.Invoke();

        // A cancellation appears only once a click is handled, so null shows that the click went
        // unanswered.
        Assert.Null(privacy.CurrentCancellation);
    }
}
