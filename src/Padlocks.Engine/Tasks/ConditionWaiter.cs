/*
 * Calls the condition at each check, and Done only once it holds.
 */
namespace Padlocks.Engine;

internal sealed class ConditionWaiter(Func<bool> condition, CancellationToken cancellation) : SignalWaiter(cancellation)
{
    public override bool Check(GameClock clock) => condition() && Done();
}
