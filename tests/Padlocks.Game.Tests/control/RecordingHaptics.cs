namespace Padlocks.Game.Tests;

/// <summary>A vibration motor that remembers every pattern it was asked to play.</summary>
internal sealed class RecordingHaptics : IHaptics
{
    public List<HapticPreset> Played { get; } = [];

    public void PlayPreset(HapticPreset preset) => Played.Add(preset);
}
