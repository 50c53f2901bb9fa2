namespace Padlocks.Engine;

/// <summary>A record of one sound that was started: what, how loud, from which source, in which frame.</summary>
public readonly record struct PlayedSound(AudioClip Clip, float Volume, bool Loop, string? Source, int Frame)
{
    public string ClipName => Clip.Name;
}
