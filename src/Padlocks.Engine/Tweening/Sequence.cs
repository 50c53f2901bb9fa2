namespace Padlocks.Engine;

/// <summary>
/// A timeline of tweens, waits and callbacks played as one tween. A tween placed in a sequence leaves
/// the runner and is played by the sequence; killing the sequence ends it too.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> _children = [];
    private float _lastStart;
    private double _lastTime;

    internal Sequence()
        : base(0f)
    {
    }

    internal IReadOnlyList<Tween> Children => _children;

    /// <summary>Places the tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places the tween at the start of the last one placed, so that both play together.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    public Sequence Insert(float at, Tween tween) => Place(at, tween);

    public Sequence AppendInterval(float seconds)
    {
        if (seconds > 0f)
        {
            Duration += seconds;
        }

        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Place(Duration, new IntervalTween(0f).OnComplete(callback));
    }

    private Sequence Place(float at, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Parent is not null || Owns(tween))
        {
            throw new InvalidOperationException("A tween can be placed in one sequence only, once.");
        }

        at = at > 0f ? at : 0f;
        tween.Parent = this;
        tween.SequenceStart = at;
        _lastStart = at;

        int index = _children.FindLastIndex(child => child.SequenceStart <= at) + 1;
        _children.Insert(index, tween);
        Duration = MathF.Max(Duration, at + tween.SlotLength);
        return this;
    }

    private bool Owns(Tween tween)
    {
        for (Tween? owner = this; owner is not null; owner = owner.Parent)
        {
            if (ReferenceEquals(owner, tween))
            {
                return true;
            }
        }

        return false;
    }

    private protected override void Startup()
    {
    }

    private protected override void Apply(double easedProgress)
    {
        double time = Math.Clamp(easedProgress * Duration, 0.0, Duration);
        bool backward = time < _lastTime;
        _lastTime = time;

        // Going backward, earlier tweens are put back last so that their start values win.
        for (int n = 0; n < _children.Count; n++)
        {
            Tween child = _children[backward ? _children.Count - 1 - n : n];
            child.Seek(time - child.SequenceStart);
        }
    }

    private protected override void OnLoopRestarted()
    {
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Seek(double.NegativeInfinity);
        }

        _lastTime = 0.0;
    }

    private protected override void OnEnded()
    {
        foreach (Tween child in _children)
        {
            child.Stop();
        }
    }
}
