namespace Padlocks.Engine;

/// <summary>
/// One playing sound. The engine decides when it ends (a clip's length after it started, in
/// unscaled time, or when stopped); the output only makes it heard.
/// </summary>
public sealed class AudioVoice
{
    internal AudioVoice(int id, AudioClip clip, float volume, bool loop, float startedAt, AudioSource? source)
    {
        Id = id;
        Clip = clip;
        Volume = volume;
        Loop = loop;
        StartedAt = startedAt;
        Source = source;
    }

    public int Id { get; }

    public AudioClip Clip { get; }

    public float Volume { get; }

    public bool Loop { get; }

    /// <summary>Unscaled seconds of the world's clock when it started.</summary>
    public float StartedAt { get; }

    public bool IsStopped { get; internal set; }

    internal AudioSource? Source { get; }

    internal bool IsOver(float now) => IsStopped || (!Loop && now - StartedAt >= Clip.Length);
}
