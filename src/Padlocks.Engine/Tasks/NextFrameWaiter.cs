/*
 * Ends at its first check, whatever the clock says.
 */
namespace Padlocks.Engine;

internal sealed class NextFrameWaiter(CancellationToken cancellation) : SignalWaiter(cancellation)
{
    public override bool Check(GameClock clock) => Done();
}
