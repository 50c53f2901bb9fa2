/*
 * Builds the object tree of the fail menu as a template, in which the view refers to the pop-up
 * and the pop-up to the controls and pictures it drives. Build makes the card, hangs the title and
 * close button on its top edge, then creates the rows and hands them to the card, which stacks the
 * active ones. Title and icon start without a sprite; the pages copied into the pop-up carry the
 * sprites and texts for them.
 */
namespace Padlocks.Game;

/// <summary>The fail card: the pop-up with its title, icon, description and the buttons a page asks for.</summary>
internal static class FailPanelViewTemplate
{
    public static FailPanelView Build(ScreenArt art, IEnumerable<FailPopUpData> pages)
    {
        var root = GameObject.CreateTemplate("FailPanelView");
        var view = root.AddComponent<FailPanelView>();
        var at = root.Transform;

        // The shade comes before the pop-up so that the card lies over it.
        UiParts.Shade(at);
        var popUp = UiParts.Node(at, "FailPopUp", Vector2.Zero).AddComponent<FailPopUp>();
        popUp.FailPopUpDatas.AddRange(pages);
        view._failPopUp = popUp;

        var card = UiParts.Card(popUp.Transform, art, new Vector2(540f, 960f), 880f, topPadding: 140f, bottomPadding: 80f, gap: 30f);
        popUp._failPopUp = card.GameObject;
        popUp.DescriptionTitleImage = UiParts.Picture(card.Top, "Title", null, new Vector2(0f, -50f), new Vector2(760f, 152f));
        BuildTitleWords(popUp.DescriptionTitleImage, art);
        popUp._closeButton = UiParts.PictureButton(card.Top, "Close", art.CloseButton, new Vector2(400f, -5f));
        popUp.IconImage = UiParts.Picture(card.Transform, "Icon", null, Vector2.Zero, new Vector2(300f, 300f));
        popUp.DescriptionText = UiParts.Label(card.Transform, "Description", "", Vector2.Zero, new Vector2(780f, 170f), 40f, ScreenPalette.Ink, bold: false);

        popUp._playOnButton = UiParts.CaptionButton(card.Transform, "PlayOn", art.GreenButton, Vector2.Zero, "Continue");
        var playOn = popUp._playOnButton.Transform;
        // The caption moves left of the button's middle to leave room for the coin at 75 and the
        // price at 150.
        playOn.Find("Caption")!.LocalPosition = new Vector3(-80f, 6f, 0f);
        UiParts.Picture(playOn, "Coin", art.Coin, new Vector2(75f, 6f), new Vector2(64f, 64f));
        popUp._priceText = UiParts.Label(playOn, "Price", "0", new Vector2(150f, 6f), new Vector2(100f, 80f), 48f, ScreenPalette.White);

        popUp._rewardButton = BuildRewardButton(card.Transform, art);
        popUp._restartButton = UiParts.CaptionButton(card.Transform, "Restart", art.BlueButton, Vector2.Zero, "Restart", art.Restart);
        // The list order is the order down the card. The rows were made at zero because the card
        // sets their Y; a control left out of this list would stay in the middle.
        card.Rows.AddRange([popUp.IconImage, popUp.DescriptionText, popUp._playOnButton.GetComponent<Image>()!,
            popUp._rewardButton._rewardButtonImage, popUp._restartButton.GetComponent<Image>()!]);
        // With five rows shown, the paddings of 140 and 80 and four gaps of 30 add 340 to the
        // rows' own heights.
        card.LayoutNow();
        // Only the card is switched off here; the FailPopUp component sits on its parent.
        popUp._failPopUp.SetActive(false);
        return view;
    }

    /// <summary>The page's title in the interface's font on the banner's face, which sits a little above the picture's middle.</summary>
    private static void BuildTitleWords(Image banner, ScreenArt art)
    {
        // PageTitle finds the words by the banner's sprite, so a page whose title sprite is
        // missing from TitleWords shows an empty title.
        var title = banner.GameObject.AddComponent<PageTitle>();
        title.Banner = banner;
        title.TitleWords = art.TitleWords;
        var size = new Vector2(600f, 90f);
        title.Shadow = UiParts.Label(banner.Transform, "Shadow", "", new Vector2(0f, 10f), size, 60f, ScreenPalette.Ink.WithAlpha(0.4f));
        title.Words = UiParts.Label(banner.Transform, "Words", "", new Vector2(0f, 15f), size, 60f, ScreenPalette.White);
    }

    /// <summary>
    /// One button with two faces, Ready and Waiting, each grouped under its own node so that
    /// switching one object swaps a whole face.
    /// </summary>
    private static RewardButton BuildRewardButton(Transform panel, ScreenArt art)
    {
        var button = UiParts.PictureButton(panel, "Reward", art.OrangeButton, Vector2.Zero);
        var reward = button.GameObject.AddComponent<RewardButton>();
        reward._rewardButton = button;
        reward._rewardButtonImage = button.GetComponent<Image>()!;
        reward._activeSprite = art.OrangeButton;
        reward._inactiveSprite = art.GreyButton;

        reward._rewardActiveGO = UiParts.Node(button.Transform, "Ready", Vector2.Zero);
        UiParts.Picture(reward._rewardActiveGO.Transform, "Play", art.Play, new Vector2(-165f, 6f));
        UiParts.Label(reward._rewardActiveGO.Transform, "Caption", "Free continue", new Vector2(40f, 6f), new Vector2(320f, 80f), 44f, ScreenPalette.White);

        reward._rewardInactiveGO = UiParts.Node(button.Transform, "Waiting", Vector2.Zero);
        UiParts.Label(reward._rewardInactiveGO.Transform, "Caption", "Wait", new Vector2(-50f, 6f), new Vector2(200f, 80f), 44f, ScreenPalette.White);
        reward._rewardTimerText = UiParts.Label(reward._rewardInactiveGO.Transform, "Countdown", "5", new Vector2(90f, 6f), new Vector2(80f, 80f), 48f, ScreenPalette.White);
        // Both faces share the same spot, so only one may be active or their captions overprint.
        reward._rewardInactiveGO.SetActive(false);
        return reward;
    }
}
