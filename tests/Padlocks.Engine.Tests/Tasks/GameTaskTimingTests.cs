namespace Padlocks.Engine.Tests;

public sealed class GameTaskTimingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delay_counts_scaled_time()
    {
        Time.TimeScale = 0.5f;
        var delay = GameTask.Delay(0.5f);

        _host.RunFor(0.98f);
        Assert.False(delay.IsCompleted);

        _host.RunFor(1f / 30f);
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_completion_source_runs_its_awaiter_before_the_completing_call_returns()
    {
        var source = new GameTaskCompletionSource<int>();
        var seen = 0;
        async GameTask Await() => seen = await source.Task;
        var task = Await();

        source.TrySetResult(7);

        Assert.Equal(7, seen);
        Assert.True(task.IsCompletedSuccessfully);
    }
}
