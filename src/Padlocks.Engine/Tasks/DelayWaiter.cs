namespace Padlocks.Engine;

internal sealed class DelayWaiter(float seconds, bool ignoreTimeScale, CancellationToken cancellation) : SignalWaiter(cancellation)
{
    // Float frame deltas summed over many frames fall a hair short of round durations.
    private const double Tolerance = 1e-5;

    private double _elapsed;

    public override bool Check(GameClock clock)
    {
        _elapsed += ignoreTimeScale ? clock.UnscaledDeltaTime : clock.DeltaTime;
        return _elapsed + Tolerance >= seconds && Done();
    }
}
