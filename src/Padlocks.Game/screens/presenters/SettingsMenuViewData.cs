namespace Padlocks.Game;

/// <summary>The switches the settings menu shows; 1 means on.</summary>
public sealed class SettingsMenuViewData : MenuData
{
    public SettingsMenuViewData(int sound, int haptic)
    {
        Sound = sound;
        Haptic = haptic;
    }

    public int Sound { get; }

    public int Haptic { get; }
}
