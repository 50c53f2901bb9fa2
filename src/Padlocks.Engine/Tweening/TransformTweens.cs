/*
 * Builds tweens that read and write a transform through delegates. The public methods choose the
 * property, Rotate chooses how angles are blended, and Track creates the tween and adds it to the
 * runner of the transform's own world. Reading through a getter lets the start value be taken when
 * the delay is over, not when the tween is made.
 */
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
        RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, () => transform.LocalRotation, value => transform.LocalRotation = value,
            () => transform.LocalEulerAngles, endEuler, duration, mode);

    /// <summary>Turns the world rotation to the Euler angles <paramref name="endEuler"/> (degrees).</summary>
    public static Tween RotateTo(this Transform transform, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast) =>
        Rotate(transform, () => transform.Rotation, value => transform.Rotation = value,
            () => transform.EulerAngles, endEuler, duration, mode);

    /// <summary>Kills every tween whose target is this transform; returns how many were running.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);

    /// <summary>
    /// FastBeyond360 blends the angles themselves and converts each step to a rotation: from zero
    /// to (0, 0, 270), halfway is 135 degrees. Fast blends orientations, so the same call turns 90
    /// degrees the other way, and an end of 360 gives no visible turn.
    /// </summary>
    private static Tween Rotate(Transform transform, Func<Quaternion> getter, Action<Quaternion> setter,
        Func<Vector3> eulerGetter, Vector3 endEuler, float duration, RotateMode mode) =>
        mode == RotateMode.FastBeyond360
            ? Track(transform, eulerGetter, value => setter(Rotation.Euler(value)), endEuler, duration)
            : Track(transform, getter, setter, Rotation.Euler(endEuler), duration, TweenMath.Slerp);

    private static Tween Track(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 end,
        float duration) => Track(transform, getter, setter, end, duration, Vector3.Lerp);

    /// <summary>
    /// The tween starts at the runner's next update. Its target is what lets KillTweens find it and
    /// lets the runner stop it once the transform is gone.
    /// </summary>
    private static Tween Track<T>(Transform transform, Func<T> getter, Action<T> setter, T end, float duration,
        Func<T, T, float, T> interpolate)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.GameObject.World.Tweens.Add(new ValueTween<T>(getter, setter, end, duration, interpolate)).SetTarget(transform);
    }
}
