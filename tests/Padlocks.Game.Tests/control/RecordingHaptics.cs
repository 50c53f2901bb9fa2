namespace Padlocks.Game.Tests;

/// <summary>A vibration motor that remembers every pattern it was asked to play, and how many sounds had played by then.</summary>
internal sealed class RecordingHaptics : IHaptics
{
    public List<HapticPreset> Played { get; } = [];

    public List<int> SoundsPlayedBefore { get; } = [];

    public void PlayPreset(HapticPreset preset)
    {
        Played.Add(preset);
        SoundsPlayedBefore.Add(World.Current?.Audio.History.Count ?? 0);
    }
}
