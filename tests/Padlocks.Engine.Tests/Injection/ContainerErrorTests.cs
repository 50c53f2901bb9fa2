/*
 * Checks what a caller sees when the container cannot resolve: a missing registration, a cycle, a
 * constructor that throws or a disposed container. ContainerException carries the chain of types
 * from the first request to the failure, and its message is worded to match. The small classes at
 * the end form the dependency graphs. Faulty graphs build without error and fail only on Resolve,
 * which is why the tests assert there.
 */
namespace Padlocks.Engine.Tests;

public sealed class ContainerErrorTests
{
    [Fact]
    public void Resolving_an_unregistered_type_names_it_and_the_chain_that_asked_for_it()
    {
        using var container = Containers.Build(b =>
        {
            // Missing is left out on purpose, so Outer -> Middle -> Missing fails at the third
            // step.
            b.Register<Outer>(Lifetime.Singleton);
            b.Register<Middle>(Lifetime.Transient);
        });

        var error = Assert.Throws<ContainerException>(() => container.Resolve<Outer>());

        // The type reported is the one that has no registration, not the one the caller asked for.
        Assert.Equal(typeof(Missing), error.ServiceType);
        Assert.Equal([typeof(Outer), typeof(Middle), typeof(Missing)], error.Chain);
        Assert.Equal(
            "No registration for ContainerErrorTests.Missing (resolving ContainerErrorTests.Outer -> ContainerErrorTests.Middle -> ContainerErrorTests.Missing).",
            error.Message);
    }

    [Fact]
    public void A_dependency_cycle_is_reported_with_the_cycle()
    {
        using var container = Containers.Build(b =>
        {
            b.Register<Start>(Lifetime.Singleton);
            b.Register<CycleA>(Lifetime.Singleton);
            b.Register<CycleB>(Lifetime.Transient);
        });

        var error = Assert.Throws<ContainerException>(() => container.Resolve<Start>());

        // Start leads into the cycle without being part of it, so the message leaves it out and
        // begins at the repeated type, while Chain keeps the whole path.
        Assert.Equal(
            "Circular dependency: ContainerErrorTests.CycleA -> ContainerErrorTests.CycleB -> ContainerErrorTests.CycleA.",
            error.Message);
        Assert.Equal([typeof(Start), typeof(CycleA), typeof(CycleB), typeof(CycleA)], error.Chain);
    }

    [Fact]
    public void A_cycle_through_a_factory_that_resolves_while_it_runs_is_reported()
    {
        // The factory asks for its own service, a dependency that shows only while the factory
        // runs, so the check has to work during resolution.
        using var container = Containers.Build(b => b.RegisterFactory<Func<int>>(r => r.Resolve<Func<int>>(), Lifetime.Singleton));

        var error = Assert.Throws<ContainerException>(() => container.Resolve<Func<int>>());

        Assert.StartsWith("Circular dependency: Func<Int32> -> Func<Int32>", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_resolution_leaves_the_container_usable()
    {
        using var container = Containers.Build(b =>
        {
            b.Register<Outer>(Lifetime.Singleton);
            b.Register<Middle>(Lifetime.Transient);
        });
        Assert.Throws<ContainerException>(() => container.Resolve<Outer>());

        var error = Assert.Throws<ContainerException>(() => container.Resolve<Missing>());

        // The earlier failure must have cleared its chain; otherwise Outer and Middle would still
        // stand before Missing. With a chain of one, the message has no "resolving" part.
        Assert.Equal([typeof(Missing)], error.Chain);
        Assert.Equal("No registration for ContainerErrorTests.Missing.", error.Message);
    }

    [Fact]
    public void An_error_thrown_by_a_constructor_reaches_the_caller_unwrapped()
    {
        using var container = Containers.Build(b => b.Register<Throwing>(Lifetime.Transient));

        // Assert.Throws accepts only the exact type, so a wrapper such as
        // TargetInvocationException would fail here.
        var error = Assert.Throws<InvalidOperationException>(() => container.Resolve<Throwing>());

        Assert.Equal("broken", error.Message);
    }

    [Fact]
    public void A_disposed_container_refuses_to_resolve()
    {
        // The type is registered and needs nothing, so disposal is the only reason left to refuse.
        var container = Containers.Build(b => b.Register<Missing>(Lifetime.Singleton));
        container.Dispose();

        Assert.Throws<ObjectDisposedException>(() => container.Resolve<Missing>());
    }

    private sealed class Missing;

    private sealed class Middle(Missing missing)
    {
        public Missing Missing { get; } = missing;
    }

    private sealed class Outer(Middle middle)
    {
        public Middle Middle { get; } = middle;
    }

    private sealed class Start(CycleA a)
    {
        public CycleA A { get; } = a;
    }

    private sealed class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    /// <summary>
    /// Closes the cycle through an injected field instead of a constructor, so detection must cover
    /// both.
    /// </summary>
    private sealed class CycleB
    {
        [Inject]
        private readonly CycleA? _a = null;

        public CycleA? A => _a;
    }

    private sealed class Throwing
    {
        public Throwing() => throw new InvalidOperationException("broken");
    }
}
