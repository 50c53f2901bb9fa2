namespace Padlocks.Engine;

/// <summary>
/// Plays clips on its object and its children when their triggers are set. A trigger is taken in the
/// animator's next Update, one per Update, oldest first: its clip starts over from its first frame and
/// ends after its duration in scaled time, holding its last pose. Triggers without a clip stay set.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorState? _state;

    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? OnClipEnd
    {
        add => State.ClipEnded += value;
        remove => State.ClipEnded -= value;
    }

    /// <summary>The name of the clip playing, or of the last one played; null before any.</summary>
    public string? CurrentClip => State.Clip?.Name;

    public bool IsPlaying => State.Playing;

    /// <summary>Every trigger that has a clip.</summary>
    public IReadOnlyCollection<string> Triggers => State.Clips.Keys;

    private AnimatorState State
    {
        get
        {
            if (_state is null || !ReferenceEquals(_state.Owner, this))
            {
                _state = _state?.CopyFor(this) ?? new AnimatorState(this);
            }

            return _state;
        }
    }

    /// <summary>Makes <paramref name="trigger"/> play <paramref name="clip"/>, replacing an earlier clip.</summary>
    public void AddClip(string trigger, AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(trigger);
        ArgumentNullException.ThrowIfNull(clip);
        State.Clips[trigger] = clip;
    }

    public void SetTrigger(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!State.Pending.Contains(name))
        {
            State.Pending.Add(name);
        }
    }

    public void ResetTrigger(string name) => State.Pending.Remove(name);

    protected override void Update()
    {
        AnimatorState state = State;
        int next = -1;
        for (int i = 0; i < state.Pending.Count && next < 0; i++)
        {
            if (state.Clips.ContainsKey(state.Pending[i]))
                next = i;
        }
        if (next >= 0)
        {
            string trigger = state.Pending[next];
            state.Pending.RemoveAt(next);
            Play(state, state.Clips[trigger]);
        }
        else if (state.Playing)
        {
            state.Time += GameObject.World.Clock.DeltaTime;
            Sample(state);
        }
    }

    private void Play(AnimatorState state, AnimationClip clip)
    {
        state.Clip = clip;
        state.Time = 0.0;
        state.Playing = true;
        state.Targets = clip.Tracks.Select(track => Bind(clip, track)).ToArray();
        Sample(state);
    }

    private Transform? Bind(AnimationClip clip, AnimationTrack track)
    {
        Transform? target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
        if (target is null)
        {
            GameObject.World.Console.LogWarning($"Animator on {Name}: clip {clip.Name} animates {track.Path}, which is not there.");
        }

        return target;
    }

    private static void Sample(AnimatorState state)
    {
        AnimationClip clip = state.Clip!;
        bool ended = state.Time >= clip.Duration - Tween.TimeTolerance;
        if (ended && clip.Loop)
        {
            state.Time = clip.Duration > Tween.TimeTolerance ? state.Time % clip.Duration : 0.0;
            ended = false;
        }

        float time = ended ? clip.Duration : (float)state.Time;
        for (int i = 0; i < state.Targets.Length; i++)
        {
            if (state.Targets[i] is { } target && target.IsAlive())
            {
                clip.Tracks[i].Apply(target, time);
            }
        }

        if (ended)
        {
            state.Playing = false;
            state.ClipEnded?.Invoke(clip.Name);
        }
    }
}
