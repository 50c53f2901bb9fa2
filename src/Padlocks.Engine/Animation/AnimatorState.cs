namespace Padlocks.Engine;

/// <summary>
/// Everything an animator changes at run time. It remembers its animator, so that the copy of an
/// instantiated animator, which shares this object at first, takes its own before using it.
/// </summary>
internal sealed class AnimatorState
{
    public AnimatorState(Animator owner, Dictionary<string, AnimationClip>? clips = null)
    {
        Owner = owner;
        Clips = clips is null ? [] : new Dictionary<string, AnimationClip>(clips);
    }

    public Animator Owner { get; }

    /// <summary>Clips by trigger, in the order the triggers were first added.</summary>
    public Dictionary<string, AnimationClip> Clips { get; }

    /// <summary>Triggers set and not yet used, oldest first.</summary>
    public List<string> Pending { get; } = [];

    public AnimationClip? Clip { get; set; }

    public bool Playing { get; set; }

    public double Time { get; set; }

    /// <summary>The object of each track of <see cref="Clip"/>, found when the clip started.</summary>
    public Transform?[] Targets { get; set; } = [];

    public Action<string>? ClipEnded { get; set; }

    /// <summary>A copy has the clips but starts idle, with no trigger set and no handler.</summary>
    public AnimatorState CopyFor(Animator owner) => new(owner, Clips);
}
