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
        UiParts.Picture(at, "Panel", art.Panel, new Vector2(540f, 960f), new Vector2(880f, 1040f)).RaycastTarget = true;
        UiParts.Picture(at, "TitleRibbon", art.Ribbon, new Vector2(540f, 1470f), new Vector2(720f, 132f));
        UiParts.Label(at, "Title", "Settings", new Vector2(540f, 1484f), new Vector2(600f, 90f), 64f, ScreenPalette.White);
        view.SettingsCloseButton = UiParts.PictureButton(at, "Close", art.CloseButton, new Vector2(950f, 1440f));

        view.SoundButton = Switch(at, art, "Sound", "Sound", 1250f, art.SoundOn, art.SoundOff);
        view.HapticButton = Switch(at, art, "Haptic", "Vibration", 1060f, art.HapticOn, art.HapticOff);

        view.RestartButton = UiParts.CaptionButton(at, "Restart", art.BlueButton, new Vector2(540f, 760f), "Restart", art.Restart);
        view.versionText = UiParts.Label(at, "Version", "v", new Vector2(540f, 500f), new Vector2(800f, 50f), 30f, ScreenPalette.InkSoft, bold: false);
        return view;
    }

    private static SettingsButton Switch(Transform parent, ScreenArt art, string name, string caption, float row, Sprite on, Sprite off)
    {
        var hitArea = UiParts.PictureButton(parent, name, null, new Vector2(540f, row), new Vector2(720f, 150f), Color.Clear);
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
