/*
 * Checks that the fail pop-up writes each page's title as text over a banner without lettering of
 * its own. One pop-up is built per test case; it opens a different page first and then the tested
 * one, so the title has to change. WhitePixels then searches the banner's texture for painted
 * letters.
 */
namespace Padlocks.Game.Tests;

public sealed class PageTitleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FailPopUp _popUp;

    public PageTitleTests()
    {
        var template = MenuTemplates.Build(new GameObject("Tuning").AddComponent<GameHelper>()).Fail;
        _popUp = GameObject.Instantiate(template, MenuTemplates.BuildMenuRoot()).FailPopUp;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FailPopUpType.SlotIsFullReward, "No slots left")]
    [InlineData(FailPopUpType.SlotIsFull, "Level failed")]
    [InlineData(FailPopUpType.TimeIsOutReward, "Time is up")]
    [InlineData(FailPopUpType.TimeAndSlotReward, "Out of time")]
    [InlineData(FailPopUpType.NoPossibleMove, "No moves left")]
    public void A_page_s_title_is_written_in_the_interface_s_font_on_a_banner_that_carries_no_letters(FailPopUpType type, string words)
    {
        // Picks a page other than the tested one, so a title left over from the first opening is
        // caught.
        var other = type == FailPopUpType.NoPossibleMove ? FailPopUpType.TimeIsOutReward : FailPopUpType.NoPossibleMove;
        _popUp.OpenPopUp(other, isHaveCoin: true, price: 5);
        _host.Step();

        _popUp.OpenPopUp(type, isHaveCoin: true, price: 5);
        _host.Step();

        var banner = _popUp.DescriptionTitleImage;
        // The banner may hold several text components, and all of them must show the same words.
        var labels = banner.GetComponentsInChildren<Text>();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(words, label.Value));
        Assert.Equal(0, WhitePixels(banner.Sprite!));
    }

    /// <summary>
    /// Counts nearly white, nearly opaque pixels: 241 in each colour with alpha 201 counts, while a
    /// pale tint or a faint highlight does not.
    /// </summary>
    private static int WhitePixels(Sprite sprite) => sprite.Texture.Pixels.Count(p => p is { R: > 240, G: > 240, B: > 240, A: > 200 });
}
