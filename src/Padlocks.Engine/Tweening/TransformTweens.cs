namespace Padlocks.Engine;

/// <summary>Tweens of a transform's placement; each has the transform as its target.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform transform, Vector3 end, float duration) =>
        Track(transform, () => transform.Position, value => transform.Position = value, end, duration);

    public static Tween LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Track(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

    public static Tween ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Track(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

    public static Tween ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns the local rotation to the Euler angles <paramref name="endEuler"/> (degrees).</summary>
    public static Tween LocalRotateTo(this Transform transform, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return mode == RotateMode.FastBeyond360
            ? Track(transform, () => transform.LocalEulerAngles,
                value => transform.LocalRotation = Rotation.Euler(value), endEuler, duration)
            : Track(transform, () => transform.LocalRotation,
                value => transform.LocalRotation = value, Rotation.Euler(endEuler), duration, TweenMath.Slerp);
    }

    /// <summary>Turns the world rotation to the Euler angles <paramref name="endEuler"/> (degrees).</summary>
    public static Tween RotateTo(this Transform transform, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return mode == RotateMode.FastBeyond360
            ? Track(transform, () => transform.EulerAngles,
                value => transform.Rotation = Rotation.Euler(value), endEuler, duration)
            : Track(transform, () => transform.Rotation,
                value => transform.Rotation = value, Rotation.Euler(endEuler), duration, TweenMath.Slerp);
    }

    /// <summary>Kills every tween whose target is this transform; returns how many were running.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);

    private static Tween Track(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 end,
        float duration) => Track(transform, getter, setter, end, duration, TweenMath.Lerp);

    private static Tween Track<T>(Transform transform, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> interpolate)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Tweens.Runner.Add(new ValueTween<T>(getter, setter, end, duration, interpolate)).SetTarget(transform);
    }
}
