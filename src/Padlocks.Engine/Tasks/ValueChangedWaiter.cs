/*
 * Waits until a value selected from a target differs from the one read at construction, then
 * completes with the new value. Only checks compare, so a change from 3 to 5 and back to 3 between
 * two checks goes unnoticed.
 */
namespace Padlocks.Engine;

internal sealed class ValueChangedWaiter<TTarget, TValue> : FrameWaiter
{
    private readonly TTarget _target;
    private readonly Func<TTarget, TValue> _selector;
    private readonly TValue _initial;

    public ValueChangedWaiter(TTarget target, Func<TTarget, TValue> selector, CancellationToken cancellation)
        : base(cancellation)
    {
        _target = target;
        _selector = selector;
        _initial = selector(target);
    }

    public GameTask<TValue> Task { get; } = new();

    protected override GameTask Outcome => Task;

    public override bool Check(GameClock clock)
    {
        // Tested before the selector runs, so the selector is not called on a target that is gone.
        if (Liveness.IsGone(_target))
        {
            Cancel();
            return true;
        }

        var value = _selector(_target);
        if (EqualityComparer<TValue>.Default.Equals(value, _initial))
        {
            return false;
        }

        Task.TrySetResult(value);
        return true;
    }
}
