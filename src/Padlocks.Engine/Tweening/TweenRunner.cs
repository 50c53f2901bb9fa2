namespace Padlocks.Engine;

/// <summary>
/// Plays a world's tweens once a frame, after the update phase. Tweens made during an update, even by a
/// completion callback, wait for the next one.
/// </summary>
public sealed class TweenRunner
{
    // A capacity hint beyond this would only reserve memory nobody uses.
    private const int MaxReserved = 1 << 16;

    private readonly ConsoleLog _console;
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _incoming = [];

    internal TweenRunner(ConsoleLog console)
    {
        _console = console;
    }

    /// <summary>Tweens that are waiting or playing, sequences counted once with what they hold.</summary>
    public int ActiveCount => CountActive(_tweens) + CountActive(_incoming);

    public void SetCapacity(int tweens, int sequences)
    {
        long wanted = Math.Max(0L, tweens) + Math.Max(0L, sequences);
        _tweens.EnsureCapacity((int)Math.Min(wanted, MaxReserved));
    }

    /// <summary>Kills the tweens aimed at <paramref name="target"/>, in the order they were made.</summary>
    public int Kill(object? target, bool complete = false)
    {
        if (target is null)
        {
            return 0;
        }

        var matches = new List<Tween>();
        Collect(_tweens, target, nested: false, matches);
        Collect(_incoming, target, nested: false, matches);

        int killed = 0;
        foreach (Tween tween in matches)
        {
            if (tween.IsActive)
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    internal T Add<T>(T tween)
        where T : Tween
    {
        _incoming.Add(tween);
        return tween;
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        _tweens.AddRange(_incoming);
        _incoming.Clear();

        // Tweens added while this runs land in _incoming, so the list does not grow under the loop.
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween tween = _tweens[i];
            if (!tween.IsActive || tween.Parent is not null)
            {
                continue;
            }

            if (tween.IsTargetGone)
            {
                tween.Stop();
                continue;
            }

            try
            {
                tween.Advance(tween.IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
            }
            catch (Exception error)
            {
                _console.LogException(error);
                tween.Stop();
            }
        }

        _tweens.RemoveAll(tween => !tween.IsActive || tween.Parent is not null);
    }

    private static int CountActive(List<Tween> tweens)
    {
        int count = 0;
        foreach (Tween tween in tweens)
        {
            if (tween.IsActive && tween.Parent is null)
            {
                count++;
            }
        }

        return count;
    }

    private static void Collect(IReadOnlyList<Tween> tweens, object target, bool nested, List<Tween> matches)
    {
        foreach (Tween tween in tweens)
        {
            // A tween just placed in a sequence is still listed until the next update; its sequence reaches it.
            if (!tween.IsActive || (!nested && tween.Parent is not null))
            {
                continue;
            }

            if (Equals(tween.Target, target))
            {
                matches.Add(tween);
            }
            else if (tween is Sequence sequence)
            {
                Collect(sequence.Children, target, nested: true, matches);
            }
        }
    }
}
