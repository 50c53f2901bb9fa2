namespace Padlocks.Game;

/// <summary>A desktop has no vibration motor: every pattern is felt as nothing.</summary>
public sealed class DesktopHaptics : IHaptics
{
    public void PlayPreset(HapticPreset preset)
    {
    }
}
