/*
 * Turns a clip time into a value and writes it to a Transform. Apply chooses the reader by
 * property: Sample blends position, angles and scale between keys, while Step holds the active
 * flag from one key to the next. Both need at least one key and ascending times, which the clip
 * builder's grouping and sorting provide.
 */
namespace Padlocks.Engine;

/// <summary>The keys of one property of one object, found by its path below the animator's object.</summary>
internal sealed class AnimationTrack
{
    private readonly AnimationKey[] _keys;

    public AnimationTrack(string path, AnimatedProperty property, AnimationKey[] keys)
    {
        Path = path;
        Property = property;
        _keys = keys;
    }

    /// <summary>"a/b" below the animator's object; empty for the animator's own object.</summary>
    public string Path { get; }

    public AnimatedProperty Property { get; }

    public float EndTime => _keys[^1].Time;

    public void Apply(Transform target, float time)
    {
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                target.LocalPosition = Sample(time);
                break;
            case AnimatedProperty.LocalEuler:
                target.LocalRotation = Rotation.Euler(Sample(time));
                break;
            case AnimatedProperty.LocalScale:
                target.LocalScale = Sample(time);
                break;
            default:
                bool active = Step(time).X > 0.5f;
                // Calls SetActive only on a real change, since Apply runs again on each sampled
                // frame.
                if (target.GameObject.ActiveSelf != active)
                {
                    target.GameObject.SetActive(active);
                }

                break;
        }
    }

    private Vector3 Sample(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (int i = 1; i < _keys.Length; i++)
        {
            AnimationKey next = _keys[i];
            if (time < next.Time)
            {
                AnimationKey previous = _keys[i - 1];
                // The divisor is above zero, because time has reached the previous key and is
                // still below the next. Keys at 1 s and 3 s give 0.25 at 1.5 s.
                float progress = (time - previous.Time) / (next.Time - previous.Time);
                return Vector3.Lerp(previous.Value, next.Value, Easing.Evaluate(next.Ease, progress));
            }
        }

        return _keys[^1].Value;
    }

    private Vector3 Step(float time)
    {
        Vector3 value = _keys[0].Value;
        foreach (AnimationKey key in _keys)
        {
            if (key.Time > time)
            {
                break;
            }

            value = key.Value;
        }

        return value;
    }
}
