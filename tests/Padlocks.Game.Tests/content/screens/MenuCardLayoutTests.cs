/*
 * Checks that the settings and fail cards close up around the graphics they show. A test
 * instantiates a menu view under a menu root, switches rows or buttons on or off, runs frames so
 * the layout catches up, and then reads the canvas rectangles. AssertStackedInside does the
 * geometric work for both cards: order, overlap, containment and holes. Canvas Y grows upwards, so
 * a rectangle's Y is its bottom and Max.Y its top.
 */
namespace Padlocks.Game.Tests;

public sealed class MenuCardLayoutTests : IDisposable
{
    /// <summary>
    /// The largest space allowed on the fail card: a gap this tall could be the place of a missing
    /// button.
    /// </summary>
    private const float ButtonHeight = 140f;

    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the templates create
    /// their objects; keep it first.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly MenuTemplates _templates = MenuTemplates.Build(new GameObject("Tuning").AddComponent<GameHelper>());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hiding_the_vibration_switch_closes_the_settings_card_up_and_showing_it_makes_room_again()
    {
        var view = GameObject.Instantiate(_templates.Settings, MenuTemplates.BuildMenuRoot());
        var sound = Row(view.SoundButton);
        var haptic = Row(view.HapticButton);
        var restart = view.RestartButton.GetComponent<Image>()!;

        view.HapticButton.GameObject.SetActive(false);
        // The card is measured after a step, because the rectangles follow the change of
        // visibility through the layout and not through SetActive alone.
        _host.Step();
        var closedUp = CardOf(view).CanvasRect;
        // The limit is the height of the hidden row, so a card that merely left its place empty
        // would fail.
        AssertStackedInside(closedUp, [sound, restart, view.versionText], maxSpace: haptic.Size.Y);

        view.HapticButton.GameObject.SetActive(true);
        _host.Step();
        var roomy = CardOf(view).CanvasRect;
        AssertStackedInside(roomy, [sound, haptic, restart, view.versionText], maxSpace: haptic.Size.Y);

        Assert.True(roomy.Height >= closedUp.Height + haptic.Size.Y, "the card should grow by the vibration row");
        // The centre stays put, so the card has to grow by the same amount upwards and downwards.
        Assert.Equal(closedUp.Center.Y, roomy.Center.Y, 0.01f);
        var close = view.SettingsCloseButton.GetComponent<Image>()!.CanvasRect;
        // Tests the point at the button's own centre and the height of the card's top edge, after
        // the card has grown, so a button left at the old height can be caught.
        Assert.True(close.Contains(new Vector2(close.Center.X, roomy.Max.Y)), "the close button should ride on the card's top edge");
    }

    [Theory]
    [InlineData(true, false, true, "PlayOn")]
    [InlineData(true, false, false, "Reward")]
    [InlineData(false, true, true, "Restart")]
    [InlineData(true, true, true, "PlayOn Restart")]
    [InlineData(true, true, false, "Reward Restart")]
    [InlineData(false, false, true, "")]
    public void The_fail_card_holds_the_buttons_its_page_asks_for_under_the_words_with_no_hole_where_another_would_be(
        bool isRewarded, bool isRestart, bool isHaveCoin, string shown)
    {
        var view = GameObject.Instantiate(_templates.Fail, MenuTemplates.BuildMenuRoot());
        var popUp = view.FailPopUp;
        // The page goes ahead of the entries the template brings, so a search that takes the first
        // match by type gets these flags.
        popUp.FailPopUpDatas.Insert(0, new FailPopUpData
        {
            FailPopUpType = FailPopUpType.SlotIsFullReward, IsRewarded = isRewarded, IsRestart = isRestart, IsClose = true,
            descriptionText = "Every slot is full.",
        });

        popUp.OpenPopUp(FailPopUpType.SlotIsFullReward, isHaveCoin, price: 120);
        // Leaves the opening 0.6 seconds to settle before anything is measured.
        _host.RunFor(0.6f);

        // The order matters: the names on show are joined in it and must match the expected
        // string, such as "PlayOn Restart". A rewarded page expects PlayOn when the player has the
        // coins and Reward otherwise, never both.
        var buttons = new Dictionary<string, Graphic>
        {
            ["PlayOn"] = popUp._playOnButton.GetComponent<Image>()!,
            ["Reward"] = popUp._rewardButton._rewardButtonImage,
            ["Restart"] = popUp._restartButton.GetComponent<Image>()!,
        };
        var onShow = buttons.Where(button => button.Value.GameObject.ActiveInHierarchy).Select(button => button.Key);
        Assert.Equal(shown, string.Join(' ', onShow));
        var card = popUp._failPopUp.GetComponent<CardLayout>()!.Card.CanvasRect;
        // Hidden buttons are left out, so the icon, the words and the remaining buttons must close
        // up as one stack.
        AssertStackedInside(card, [popUp.IconImage, popUp.DescriptionText, .. buttons.Values.Where(b => b.GameObject.ActiveInHierarchy)], maxSpace: ButtonHeight);
        // The card must keep the same centre however many buttons it holds.
        Assert.Equal(960f, card.Center.Y, 0.01f);
    }

    private static Image Row(SettingsButton button) => button.GetComponent<Image>()!;

    private static Image CardOf(SettingsMenuView view) => view.GetComponentInChildren<CardLayout>()!.Card;

    /// <summary>
    /// The graphics lie inside the card top to bottom without overlapping, and no space between
    /// two of them, nor under the last, is as tall as <paramref name="maxSpace"/>.
    /// </summary>
    private static void AssertStackedInside(Rect card, IReadOnlyList<Graphic> topFirst, float maxSpace)
    {
        // An infinite bottom lets the first graphic pass the order check and skip the hole check,
        // so the space above it is not limited here.
        var above = (Name: "the top", Bottom: float.PositiveInfinity);
        foreach (var graphic in topFirst)
        {
            var rect = graphic.CanvasRect;
            Assert.True(rect.X >= card.X && rect.Max.X <= card.Max.X && rect.Y >= card.Y && rect.Max.Y <= card.Max.Y, $"{graphic.Name} should lie inside the card");
            // Touching edges are allowed. With the previous bottom at 500 and a limit of 140, a
            // top at 480 passes, a top at 510 overlaps, and a top at 350 leaves 150 and counts as
            // a hole.
            Assert.True(rect.Max.Y <= above.Bottom, $"{graphic.Name} should lie under {above.Name}");
            Assert.True(float.IsInfinity(above.Bottom) || above.Bottom - rect.Max.Y < maxSpace, $"{graphic.Name} should follow {above.Name} without a hole");
            // The bottom of this graphic becomes the bound for the next, and after the loop for
            // the space above the card's lower edge.
            above = (graphic.Name, rect.Y);
        }

        Assert.True(above.Bottom - card.Y < maxSpace, $"the card should end soon under {above.Name}");
    }
}
