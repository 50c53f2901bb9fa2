/*
 * Checks when a container creates, initialises and disposes its services. A test registers one
 * shared list as an instance, the private services append a line to it when they are called, and
 * the assertion compares the whole list, so order and count are checked together. Initialisation
 * happens inside Build, so its lines are already in the list when Containers.Build returns.
 */
namespace Padlocks.Engine.Tests;

public sealed class EntryPointTests
{
    [Fact]
    public void Initialisable_services_are_created_and_initialised_once_in_registration_order()
    {
        var log = new List<string>();
        var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.Register<Second>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf();
            b.RegisterEntryPoint<First>();
            b.Register<Third>(Lifetime.Scoped).AsImplementedInterfaces();
        });

        // Build has already created and initialised these services, so the two resolutions must
        // add no line; a second creation or initialisation would make the list longer than three.
        container.Resolve<Second>();
        container.Resolve<IInitializable>();

        Assert.Equal(["Second.Initialize", "First.Initialize", "Third.Initialize"], log);
        container.Dispose();
    }

    [Fact]
    public void Build_callbacks_run_in_registration_order_with_the_dispatch_where_the_first_entry_point_was_registered()
    {
        var log = new List<string>();
        using var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.RegisterBuildCallback(_ => log.Add("before"));
            // Registered before the entry point but initialised at the entry point's place: the
            // dispatch is one step among the callbacks, and it also takes Third, which is
            // registered after the "after" callback.
            b.Register<Second>(Lifetime.Singleton).AsImplementedInterfaces();
            b.RegisterEntryPoint<First>();
            b.RegisterBuildCallback(_ => log.Add("after"));
            b.RegisterEntryPoint<Third>();
        });

        Assert.Equal(["before", "Second.Initialize", "First.Initialize", "Third.Initialize", "after"], log);
    }

    [Fact]
    public void Without_an_entry_point_registration_initialisation_follows_every_build_callback()
    {
        var log = new List<string>();
        using var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.Register<First>(Lifetime.Singleton).AsImplementedInterfaces();
            // No RegisterEntryPoint call gives the dispatch a place among the callbacks, so it
            // comes last, even though First was registered before this callback.
            b.RegisterBuildCallback(_ => log.Add("callback"));
        });

        Assert.Equal(["callback", "First.Initialize"], log);
    }

    [Fact]
    public void Ending_the_scope_disposes_its_shared_services_the_last_created_first_and_not_its_transients()
    {
        var log = new List<string>();
        var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.Register<Late>(Lifetime.Singleton);
            b.Register<First>(Lifetime.Singleton).AsImplementedInterfaces();
            b.Register<Second>(Lifetime.Transient).AsImplementedInterfaces();
        });
        // Late has no initialisation to run, so it is created here, after First was created during
        // Build. Creation order First, Late gives disposal order Late, First.
        container.Resolve<Late>();
        log.Clear();

        container.Dispose();
        // The second call must add nothing; the expected list holds one line per shared service.
        container.Dispose();

        Assert.Equal(["Late.Dispose", "First.Dispose"], log);
    }

    [Fact]
    public void A_child_scope_ends_before_its_parent_and_initialises_only_its_own_registrations()
    {
        var log = new List<string>();
        var root = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.Register<First>(Lifetime.Singleton).AsImplementedInterfaces();
        });
        // The returned scope is not kept, so root has to end it. Third is disposed before First,
        // and First.Initialize appears once because the child does not initialise its parent's
        // services again.
        root.CreateScope(b => b.Register<Third>(Lifetime.Scoped).AsImplementedInterfaces());

        root.Dispose();

        Assert.Equal(["First.Initialize", "Third.Initialize", "Third.Dispose", "First.Dispose"], log);
    }

    [Fact]
    public void A_build_that_fails_disposes_what_it_had_created()
    {
        var log = new List<string>();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(log);
        builder.RegisterEntryPoint<First>();
        // Registered after the entry point, so First is already created and initialised when this
        // throws, and the failed Build has something to dispose.
        builder.RegisterBuildCallback(_ => throw new InvalidOperationException("broken"));

        Assert.Throws<InvalidOperationException>(builder.Build);
        Assert.Equal(["First.Initialize", "First.Dispose"], log);
        Assert.Throws<InvalidOperationException>(builder.Build);
    }

    private abstract class Logged(List<string> log) : IInitializable, IDisposable
    {
        /// <summary>
        /// GetType gives the runtime type, so this one body logs "First", "Second" or "Third"
        /// according to the subclass.
        /// </summary>
        public void Initialize() => log.Add($"{GetType().Name}.Initialize");

        public void Dispose() => log.Add($"{GetType().Name}.Dispose");
    }

    private sealed class First(List<string> log) : Logged(log);

    private sealed class Second(List<string> log) : Logged(log);

    private sealed class Third(List<string> log) : Logged(log);

    private sealed class Late(List<string> log) : IDisposable
    {
        public void Dispose() => log.Add("Late.Dispose");
    }
}
