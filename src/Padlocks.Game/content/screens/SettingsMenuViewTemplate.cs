/*
 * Builds the settings menu as a template object and stores its buttons and version text in the
 * view. The card's height comes from its rows, so each row is both created under the card and
 * added to Rows, while the title, close button and version hang from the card's Top and Bottom.
 * LayoutNow comes last, once the rows are complete.
 */
namespace Padlocks.Game;

/// <summary>The settings card: a title, the sound and vibration switches, restart, close and the version.</summary>
internal static class SettingsMenuViewTemplate
{
    public static SettingsMenuView Build(ScreenArt art)
    {
        var root = GameObject.CreateTemplate("SettingsMenuView");
        var view = root.AddComponent<SettingsMenuView>();
        var at = root.Transform;

        UiParts.Shade(at);
        var card = UiParts.Card(at, art, new Vector2(540f, 960f), 880f, topPadding: 150f, bottomPadding: 150f, gap: 40f);
        UiParts.Picture(card.Top, "TitleRibbon", art.Ribbon, new Vector2(0f, -10f), new Vector2(720f, 132f));
        UiParts.Label(card.Top, "Title", "Settings", new Vector2(0f, 4f), new Vector2(600f, 90f), 64f, ScreenPalette.White);
        view.SettingsCloseButton = UiParts.PictureButton(card.Top, "Close", art.CloseButton, new Vector2(410f, -40f));

        // Switch adds its own row, so the order of these calls is the order of the rows.
        view.SoundButton = Switch(card, art, "Sound", "Sound", art.SoundOn, art.SoundOff);
        view.HapticButton = Switch(card, art, "Haptic", "Vibration", art.HapticOn, art.HapticOff);
        // The restart sits apart from the switches, as an action rather than a setting.
        card.Rows.Add(UiParts.Picture(card.Transform, "Space", null, Vector2.Zero, new Vector2(1f, 24f), Color.Clear));
        view.RestartButton = UiParts.CaptionButton(card.Transform, "Restart", art.BlueButton, Vector2.Zero, "Restart", art.Restart);
        // CaptionButton only creates the button, so its image must be added here to count as a
        // row. The image cannot be null, as the button is put on the image's own object.
        card.Rows.Add(view.RestartButton.GetComponent<Image>()!);

        // Placed under Bottom and not in Rows, so it adds nothing to the rows; it lies in the
        // card's bottom padding.
        view.versionText = UiParts.Label(card.Bottom, "Version", "v", new Vector2(0f, 60f), new Vector2(800f, 50f), 30f, ScreenPalette.InkSoft, bold: false);
        card.LayoutNow();
        return view;
    }

    /// <summary>
    /// Builds one settings row and gives its SettingsButton both pictures of the icon and of the
    /// track. Both images start out showing on.
    /// </summary>
    private static SettingsButton Switch(CardLayout card, ScreenArt art, string name, string caption, Sprite on, Sprite off)
    {
        // Invisible but still a raycast target, so the whole 720 by 150 row takes the press; the
        // icon, caption and track on it let fingers through.
        var hitArea = UiParts.PictureButton(card.Transform, name, null, Vector2.Zero, new Vector2(720f, 150f), Color.Clear);
        card.Rows.Add(hitArea.GetComponent<Image>()!);
        var at = hitArea.Transform;
        var settingsButton = hitArea.GameObject.AddComponent<SettingsButton>();
        settingsButton.button = hitArea;
        settingsButton.image = UiParts.Picture(at, "Icon", on, new Vector2(-270f, 0f));
        settingsButton.on = on;
        settingsButton.off = off;
        UiParts.Label(at, "Caption", caption, new Vector2(-40f, 0f), new Vector2(300f, 80f), 54f, ScreenPalette.Ink, align: TextAlign.Left);
        settingsButton.imageBG = UiParts.Picture(at, "Track", art.SwitchOn, new Vector2(250f, 0f));
        settingsButton.onBG = art.SwitchOn;
        settingsButton.offBG = art.SwitchOff;
        return settingsButton;
    }
}
