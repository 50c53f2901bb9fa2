/*
 * Checks when a delayed call fires, on a host that advances 0.25 seconds a step, so four steps
 * make one real second. The callbacks only count, which shows both a call that comes too early and
 * one that repeats.
 */
namespace Padlocks.Engine.Tests;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delayed_call_of_zero_seconds_runs_at_the_next_update_and_not_inside_the_call()
    {
        int calls = 0;

        Tweens.DelayedCall(0f, () => calls++);

        Assert.Equal(0, calls);
        _host.Step();
        Assert.Equal(1, calls);
        _host.Step();
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_delayed_call_ignores_the_time_scale_unless_asked_not_to(bool ignoreTimeScale, int expectedCalls)
    {
        Time.TimeScale = 0.5f;
        int calls = 0;

        Tweens.DelayedCall(1f, () => calls++, ignoreTimeScale);
        // Four steps are 1 real second but only 0.5 scaled, so just the call that ignores the
        // scale has fired. After eight steps both cases stand at exactly one call.
        _host.Step(4);

        Assert.Equal(expectedCalls, calls);
        _host.Step(4);
        Assert.Equal(1, calls);
    }
}
