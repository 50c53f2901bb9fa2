/*
 * Checks under which types a registration can be resolved, and what happens when a type is not
 * exposed. The tests register one private Service in different ways, then ask for it as itself, as
 * IService or as IDisposable. Resolve throws for a type that is not exposed, while TryResolve
 * returns false, and the tests use whichever shows the rule. Service records its disposal, so the
 * ownership of a given instance can be checked as well.
 */
namespace Padlocks.Engine.Tests;

public sealed class ExposureTests
{
    [Fact]
    public void A_service_registered_only_under_its_interfaces_refuses_its_concrete_type()
    {
        using var container = Containers.Build(b => b.Register<Service>(Lifetime.Singleton).AsImplementedInterfaces());

        Assert.IsType<Service>(container.Resolve<IService>());
        var error = Assert.Throws<ContainerException>(() => container.Resolve<Service>());
        Assert.Equal(typeof(Service), error.ServiceType);
        // AsImplementedInterfaces takes in IDisposable too, so the message lists both interfaces.
        // It names nested types with their outer class, and the next assertion expects it to
        // mention AsSelf.
        Assert.Contains("ExposureTests.Service is registered only as ExposureTests.IService, IDisposable", error.Message, StringComparison.Ordinal);
        Assert.Contains("AsSelf", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_registration_with_no_chosen_exposure_resolves_as_its_own_type_only()
    {
        using var container = Containers.Build(b => b.Register<Service>(Lifetime.Singleton));

        Assert.NotNull(container.Resolve<Service>());
        Assert.False(container.TryResolve<IService>(out _));
    }

    [Fact]
    public void Registering_under_an_interface_exposes_that_interface_only()
    {
        using var container = Containers.Build(b => b.Register<IService, Service>(Lifetime.Singleton));

        Assert.IsType<Service>(container.Resolve<IService>());
        Assert.False(container.TryResolve<Service>(out _));
        // Service does implement IDisposable, but the two-type form of Register exposes just the
        // interface it was given.
        Assert.False(container.TryResolve<IDisposable>(out _));
    }

    [Fact]
    public void An_instance_resolves_as_it_was_given_and_the_container_does_not_dispose_it()
    {
        var instance = new Service();
        var container = Containers.Build(b => b.RegisterInstance<IService>(instance));

        Assert.Same(instance, container.Resolve<IService>());
        container.Dispose();
        // The instance was created by the caller, so it stays the caller's to dispose even after
        // the container has ended.
        Assert.False(instance.Disposed);
    }

    [Fact]
    public void The_later_of_two_registrations_of_one_service_type_wins()
    {
        var first = new Service();
        var second = new Service();
        using var container = Containers.Build(b =>
        {
            b.RegisterInstance<IService>(first);
            b.RegisterInstance<IService>(second);
        });

        Assert.Same(second, container.Resolve<IService>());
    }

    [Fact]
    public void Exposing_a_type_under_an_interface_it_does_not_implement_is_refused()
    {
        var builder = new ContainerBuilder();

        // As itself throws, so the mistake shows at the registration and Build is not needed to
        // find it.
        Assert.Throws<ArgumentException>(() => builder.Register<Service>(Lifetime.Singleton).As<IComparable>());
    }

    private interface IService;

    private sealed class Service : IService, IDisposable
    {
        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
