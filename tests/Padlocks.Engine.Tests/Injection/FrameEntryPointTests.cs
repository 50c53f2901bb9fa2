/*
 * Checks the entry points that depend on frames: asynchronous starts and per-frame ticks. Build
 * runs the initialisers at once, but StartAsync and Tick wait until the HeadlessHost steps a
 * frame, so the tests look at the log before and after Step. The host must exist before the
 * container is built, since per-frame entry points need a running world. Disposing the container
 * cancels the starts that are still waiting and stops the ticks.
 */
namespace Padlocks.Engine.Tests;

public sealed class FrameEntryPointTests
{
    [Fact]
    public void The_first_frame_runs_the_asynchronous_start_once_after_every_initialisation()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        using var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.RegisterEntryPoint<Starter>();
            b.Register<Initialised>(Lifetime.Singleton).AsImplementedInterfaces();
            b.RegisterBuildCallback(_ => log.Add("last build callback"));
        });
        // Nothing has stepped yet, so the log holds what Build did and no StartAsync line.
        Assert.Equal(["Starter.Initialize", "Initialised.Initialize", "last build callback"], log);

        // Three frames but one StartAsync line, stamped frame 1: the start belongs to the first
        // frame and is not repeated.
        host.Step(3);

        Assert.Equal(["Starter.Initialize", "Initialised.Initialize", "last build callback", "Starter.StartAsync frame 1"], log);
    }

    [Fact]
    public void The_asynchronous_start_is_not_awaited_and_its_signal_fires_when_the_scope_ends()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.RegisterEntryPoint<Waiting>();
            b.RegisterEntryPoint<Starter>();
        });
        host.Step();
        // Starter starts in the same frame although Waiting, registered before it, is still
        // pending. That shows the starts are not awaited one after another.
        Assert.Equal(["Starter.Initialize", "Waiting.StartAsync", "Starter.StartAsync frame 1"], log);

        container.Dispose();
        // This extra frame lets the wait end whether it notices the cancellation during Dispose or
        // at the next step.
        host.Step();

        Assert.Equal("Waiting cancelled", log[^1]);
        // Ending a scope with a start still pending must not count as an error.
        Assert.Empty(host.World.UnobservedTaskErrors);
    }

    [Fact]
    public void A_scope_that_ends_before_the_first_frame_starts_nothing()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.RegisterEntryPoint<Starter>();
        });

        container.Dispose();
        host.Step();

        Assert.Equal(["Starter.Initialize"], log);
    }

    [Fact]
    public void An_error_of_an_asynchronous_start_is_reported_as_unobserved()
    {
        using var host = new HeadlessHost();
        using var container = Containers.Build(b => b.RegisterEntryPoint<Failing>());

        // The first frame calls StartAsync, which gets as far as its NextFrame wait; the second
        // resumes it and reaches the throw.
        host.Step(2);

        var error = Assert.Single(host.World.UnobservedTaskErrors);
        Assert.Equal("start failed", error.Message);
    }

    [Fact]
    public void Tickables_tick_once_every_frame_in_registration_order_until_the_scope_ends()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            // TickB is registered under its interfaces alone and still ticks, ahead of TickA
            // because it was registered first.
            b.Register<TickB>(Lifetime.Singleton).AsImplementedInterfaces();
            b.RegisterEntryPoint<TickA>();
        });
        Assert.Empty(log);

        host.Step(2);
        container.Dispose();
        host.Step();

        // Two frames give two ticks for each service. The third step comes after Dispose, so there
        // is no "B 3" or "A 3".
        Assert.Equal(["B 1", "A 1", "B 2", "A 2"], log);
    }

    [Fact]
    public void Per_frame_entry_points_without_a_running_world_are_refused()
    {
        // This test makes no HeadlessHost, so there is no running world and Build itself refuses
        // the registration.
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new List<string>());
        builder.RegisterEntryPoint<TickA>();

        var error = Assert.Throws<ContainerException>(builder.Build);

        // The text is checked as well as the type, so that a ContainerException with another cause
        // would not pass.
        Assert.Contains("running world", error.Message, StringComparison.Ordinal);
    }

    private sealed class Starter(List<string> log) : IInitializable, IAsyncStartable
    {
        public void Initialize() => log.Add("Starter.Initialize");

        public GameTask StartAsync(CancellationToken cancellation)
        {
            // The frame number in the line lets a test see in which frame the start ran.
            log.Add($"Starter.StartAsync frame {Time.FrameCount}");
            return GameTask.CompletedTask;
        }
    }

    private sealed class Initialised(List<string> log) : IInitializable
    {
        public void Initialize() => log.Add("Initialised.Initialize");
    }

    private sealed class Waiting(List<string> log) : IAsyncStartable
    {
        public async GameTask StartAsync(CancellationToken cancellation)
        {
            log.Add("Waiting.StartAsync");
            // The condition is never true, so cancellation is the one way out.
            // SuppressCancellationThrow turns it into a returned true instead of an exception,
            // which lets the next line log the outcome.
            var cancelled = await GameTask.WaitUntil(() => false, cancellation).SuppressCancellationThrow();
            log.Add(cancelled ? "Waiting cancelled" : "Waiting ended");
        }
    }

    private sealed class Failing : IAsyncStartable
    {
        public async GameTask StartAsync(CancellationToken cancellation)
        {
            // Waiting first puts the throw after the call to StartAsync has returned, so the
            // caller cannot catch it directly and it must surface as an unobserved task error.
            await GameTask.NextFrame(cancellation);
            throw new InvalidOperationException("start failed");
        }
    }

    private sealed class TickA(List<string> log) : ITickable
    {
        public void Tick() => log.Add($"A {Time.FrameCount}");
    }

    private sealed class TickB(List<string> log) : ITickable
    {
        public void Tick() => log.Add($"B {Time.FrameCount}");
    }
}
