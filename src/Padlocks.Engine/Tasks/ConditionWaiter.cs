namespace Padlocks.Engine;

internal sealed class ConditionWaiter(Func<bool> condition, bool expected, CancellationToken cancellation) : SignalWaiter(cancellation)
{
    public override bool Check(GameClock clock) => condition() == expected && Done();
}
