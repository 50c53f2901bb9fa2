namespace Padlocks.Engine;

/// <summary>
/// The set-up chain of every tween. Each step returns the tween as its own type, so a sequence can go
/// on placing tweens after its delay or ease is set.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits this many seconds once, before the first cycle.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds > 0f ? seconds : 0f;
        return tween;
    }

    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Sets the callback run once when the tween completes, replacing an earlier one.</summary>
    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Sets the callback run after every update that moved the value, replacing an earlier one.</summary>
    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Tags the tween so that <see cref="Tweens.Kill"/> finds it; a destroyed object or component as
    /// target kills the tween silently.</summary>
    public static T SetTarget<T>(this T tween, object target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>True plays the tween in unscaled time, unaffected by <see cref="Time.TimeScale"/>.</summary>
    public static T SetUpdate<T>(this T tween, bool ignoreTimeScale)
        where T : Tween
    {
        tween.IgnoreTimeScale = ignoreTimeScale;
        return tween;
    }
}
