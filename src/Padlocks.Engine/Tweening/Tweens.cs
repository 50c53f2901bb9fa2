namespace Padlocks.Engine;

/// <summary>Creates and controls the tweens of the running world.</summary>
public static class Tweens
{
    internal static TweenRunner Runner => World.Require().Tweens;

    /// <summary>Tweens waiting or playing, a sequence counted once with what it holds.</summary>
    public static int ActiveCount => Runner.ActiveCount;

    /// <summary>A tween without a target; <see cref="Tween.SetTarget"/> can give it one.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Runner.Add(new ValueTween<float>(getter, setter, end, duration, MathEx.LerpUnclamped));

    /// <summary>A whole-number tween: the value is rounded to the nearest whole number at every update.</summary>
    public static Tween To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Runner.Add(new ValueTween<int>(getter, setter, end, duration, TweenMath.Lerp));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Runner.Add(new ValueTween<Vector3>(getter, setter, end, duration, Vector3.Lerp));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Runner.Add(new ValueTween<Color>(getter, setter, end, duration, Color.LerpUnclamped));

    public static Sequence Sequence() => Runner.Add(new Sequence());

    /// <summary>Kills every tween whose target is <paramref name="target"/>, inside sequences too; returns how
    /// many were running.</summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);

    /// <summary>
    /// Runs the callback after <paramref name="seconds"/>, at a tween update and never inside this call,
    /// even for zero seconds. Real seconds by default, so a paused game still gets its call.
    /// </summary>
    public static Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Runner.Add(new IntervalTween(seconds)).OnComplete(callback).SetUpdate(ignoreTimeScale);
    }

    /// <summary>A hint of how many tweens will run at once; more are always allowed.</summary>
    public static void SetCapacity(int tweens, int sequences) => Runner.SetCapacity(tweens, sequences);
}
