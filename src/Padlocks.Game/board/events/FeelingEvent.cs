namespace Padlocks.Game;

/// <summary>
/// Sound and haptic feedback. Both cues start as none, so a publisher sets only the ones it wants
/// and an untouched message gives neither.
/// </summary>
public sealed class FeelingEvent
{
    public PlaySound SoundType = PlaySound.None;

    public HapticPreset HapticType = HapticPreset.None;
}
