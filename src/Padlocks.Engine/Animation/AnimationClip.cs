namespace Padlocks.Engine;

/// <summary>
/// Keyed animation of an animator's object and its children. A clip never changes once built, so
/// templates and their copies share it safely. Author one with <see cref="Builder"/>.
/// </summary>
public sealed partial class AnimationClip
{
    private AnimationClip(string name, float duration, bool loop, AnimationTrack[] tracks)
    {
        Name = name;
        Duration = duration;
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }

    /// <summary>Seconds of scaled time; at least the time of the last key.</summary>
    public float Duration { get; }

    /// <summary>A looping clip starts over at its end and never ends by itself.</summary>
    public bool Loop { get; }

    internal IReadOnlyList<AnimationTrack> Tracks { get; }
}
