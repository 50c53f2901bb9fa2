namespace Padlocks.Game;

/// <summary>A switch of the settings menu: an icon and a track that each show an on or an off look.</summary>
public sealed class SettingsButton : Component
{
    internal Button button = null!;
    internal Image image = null!;
    internal Sprite? on;
    internal Sprite? off;
    internal Image imageBG = null!;
    internal Sprite? onBG;
    internal Sprite? offBG;

    public Button Button => button;

    public void SetSprite(bool isOn)
    {
        image.Sprite = isOn ? on : off;
        imageBG.Sprite = isOn ? onBG : offBG;
    }
}
