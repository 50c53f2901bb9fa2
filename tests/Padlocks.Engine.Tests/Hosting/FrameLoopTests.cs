/*
 * Pins down how a world advances: the order of phases in a frame, how long callbacks stay
 * registered, the clock's sums and which world is current. xUnit creates the class anew for each
 * test, so each gets its own HeadlessHost, and Dispose ends it. Statics such as Time and
 * Application act on the current world, which creating a host sets.
 */
namespace Padlocks.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// One test disposes the host itself, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var log = new List<string>();
        var world = _host.World;
        var doomed = new GameObject("doomed");
        var probe = doomed.AddComponent<LifecycleProbe>();
        probe.Log = log;
        world.AddEarlyUpdate(() => log.Add("early"));
        using var tick = world.AddTickable(() => log.Add("tick"));
        using var late = world.AddLateUpdate(() => log.Add("late"));
        using var layout = world.AddLayout(() => log.Add("layout"));
        // Registered last but expected second, which shows that the phase and not the order of
        // registration decides.
        GameTask.NextFrame().GetAwaiter().OnCompleted(() => log.Add("task"));
        // Destroyed before the frame runs, the object still starts and updates in it; its teardown
        // comes only after the draw.
        GameObject.Destroy(doomed);

        _host.World.RunFrame(0.1f, () => log.Add("draw"));

        Assert.Equal(
            ["early", "task", "probe.Start", "probe.Update", "tick", "probe.LateUpdate", "late", "layout", "draw", "probe.OnDisable", "probe.OnDestroy"],
            log);
    }

    [Fact]
    public void Early_updates_run_once_and_tickables_until_disposed()
    {
        var early = 0;
        var ticks = 0;
        _host.World.AddEarlyUpdate(() => early++);
        var tick = _host.World.AddTickable(() => ticks++);

        _host.Step(2);
        tick.Dispose();
        _host.Step(2);

        Assert.Equal(1, early);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void The_clock_counts_frames_and_scaled_time()
    {
        _host.Step(3);
        // Three frames at full speed and one at half give 3 + 0.5 = 3.5 scaled frames against 4
        // unscaled, each 1/60 second long.
        Time.TimeScale = 0.5f;
        _host.Step();

        Assert.Equal(4, Time.FrameCount);
        Assert.Equal(1f / 60f, Time.UnscaledDeltaTime, 6);
        Assert.Equal(0.5f / 60f, Time.DeltaTime, 6);
        Assert.Equal(3.5f / 60f, Time.ElapsedTime, 5);
        Assert.Equal(4f / 60f, Time.UnscaledTime, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.TimeScale = -1f);
    }

    [Fact]
    public void Run_until_stops_when_the_condition_holds_or_at_the_frame_limit()
    {
        Assert.True(_host.RunUntil(() => Time.FrameCount == 5));
        Assert.Equal(5, Time.FrameCount);

        // The failed wait still ran its 10 frames, taking the count from 5 to 15.
        Assert.False(_host.RunUntil(() => false, maxFrames: 10));
        Assert.Equal(15, Time.FrameCount);
    }

    [Fact]
    public void Each_host_makes_its_own_world_current_and_disposing_it_clears_the_scene()
    {
        var first = _host.World;
        using (var second = new HeadlessHost())
        {
            Assert.Same(second.World, World.Current);
            // Stepping a world makes it current, and it stays so when the second host is disposed.
            // The object created below therefore lands in the first world.
            _host.Step();
            Assert.Same(first, World.Current);
        }

        var probe = new GameObject("a").AddComponent<LifecycleProbe>();
        _host.Dispose();

        Assert.Null(World.Current);
        Assert.False(probe.IsAlive());
        Assert.Throws<InvalidOperationException>(() => Time.FrameCount);
    }

    [Fact]
    public void Application_settings_default_to_the_build_and_can_be_set()
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "data"), Application.DataPath);
        Assert.False(string.IsNullOrEmpty(Application.Version));
        // A plus sign would introduce build metadata, as in 1.2.0+abc.
        Assert.DoesNotContain("+", Application.Version, StringComparison.Ordinal);
        Assert.False(Application.SupportsVibration);
        Assert.Equal((540, 960), (Screen.Width, Screen.Height));

        Application.DataPath = "/tmp/levels";
        Application.Version = "1.4";
        Application.TargetFrameRate = 60;

        // Read through the world to show that the static setters store their values there.
        Assert.Equal("/tmp/levels", _host.World.App.DataPath);
        Assert.Equal("1.4", Application.Version);
        Assert.Equal(60, _host.World.App.TargetFrameRate);
    }
}
