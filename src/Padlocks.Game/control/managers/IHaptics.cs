namespace Padlocks.Game;

/// <summary>The device's vibration motor, played by preset pattern.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);
}
