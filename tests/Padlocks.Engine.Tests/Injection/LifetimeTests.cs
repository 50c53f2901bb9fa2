/*
 * Checks how many instances each lifetime gives, by comparing references from repeated
 * resolutions. A singleton is shared with child scopes, a scoped service is kept once per scope,
 * and a transient is made again for each request. The last test shows that registrations given to
 * a child scope stay out of its parent.
 */
namespace Padlocks.Engine.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void A_singleton_asked_for_as_itself_and_through_two_interfaces_is_one_instance()
    {
        // Three exposures of one registration share its single instance; three separate
        // registrations would not have to.
        using var container = Containers.Build(b => b.Register<Service>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf());

        var self = container.Resolve<Service>();

        Assert.Same(self, container.Resolve<IFirst>());
        Assert.Same(self, container.Resolve<ISecond>());
    }

    [Fact]
    public void A_transient_is_made_anew_at_every_resolution()
    {
        using var container = Containers.Build(b => b.Register<Service>(Lifetime.Transient));

        Assert.NotSame(container.Resolve<Service>(), container.Resolve<Service>());
    }

    [Fact]
    public void A_scoped_service_is_one_instance_per_scope_while_a_singleton_is_shared_by_child_scopes()
    {
        using var root = Containers.Build(b =>
        {
            b.Register<Service>(Lifetime.Scoped);
            b.Register<Dependency>(Lifetime.Singleton);
        });
        using var child = root.CreateScope();

        Assert.Same(root.Resolve<Service>(), root.Resolve<Service>());
        Assert.Same(child.Resolve<Service>(), child.Resolve<Service>());
        // Each scope repeats its own instance in the two lines above, so this difference comes
        // from the scope and not from a new instance at every call.
        Assert.NotSame(root.Resolve<Service>(), child.Resolve<Service>());
        Assert.Same(root.Resolve<Dependency>(), child.Resolve<Dependency>());
    }

    [Fact]
    public void A_child_scope_adds_its_own_registrations_without_changing_its_parent()
    {
        using var root = Containers.Build(_ => { });
        // Singleton here means one instance for the child and whatever is below it; the
        // registration is not lifted to the root.
        using var child = root.CreateScope(b => b.Register<Dependency>(Lifetime.Singleton));

        Assert.NotNull(child.Resolve<Dependency>());
        Assert.False(root.TryResolve<Dependency>(out _));
    }

    private interface IFirst;

    private interface ISecond;

    private sealed class Service : IFirst, ISecond;

    private sealed class Dependency;
}
