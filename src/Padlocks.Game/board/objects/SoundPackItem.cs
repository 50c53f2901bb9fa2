namespace Padlocks.Game;

/// <summary>One entry of the tuning asset's clip list: the clip played for a sound cue.</summary>
[Serializable]
public sealed class SoundPackItem
{
    public PlaySound SoundTyp;

    public AudioClip? Clip;
}
