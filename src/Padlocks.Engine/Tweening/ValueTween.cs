/*
 * Captures the start value through the getter in Startup, then each Apply blends it towards the
 * fixed end and passes the result to the setter.
 */
namespace Padlocks.Engine;

/// <summary>A tween of one value reached through a getter and a setter.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _end;
    private readonly Func<T, T, float, T> _interpolate;
    /// <summary>
    /// Stays default(T) until Startup runs, so Startup must come before the first Apply.
    /// </summary>
    private T _start = default!;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> interpolate)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = getter;
        _setter = setter;
        _end = end;
        _interpolate = interpolate;
    }

    private protected override void Startup() => _start = _getter();

    /// <summary>
    /// Progress is not clamped here; a value outside 0 to 1 reaches the interpolator.
    /// </summary>
    private protected override void Apply(double easedProgress) =>
        _setter(_interpolate(_start, _end, (float)easedProgress));
}
