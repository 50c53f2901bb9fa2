/*
 * Exercises the base class for services that listen on the message bus, through a small service
 * that records what it receives. The container creates and initialises it while building, running
 * its init step and then its subscriptions. Subscriptions placed in the bag end when the service
 * is disposed, which disposing the container also does. The build option moves the pong
 * subscription out of the bag to show the difference.
 */
namespace Padlocks.Game.Tests;

public class BaseSubscribableTests
{
    /// <summary>
    /// Registers the options instance and both brokers along with the service, which relies on them
    /// to subscribe.
    /// </summary>
    private static IObjectResolver Build(bool keepPongOutsideTheBag)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new ListeningOptions(keepPongOutsideTheBag));
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<PingEvent>(options);
        builder.RegisterMessageBroker<PongEvent>(options);
        builder.RegisterSubscribable<ListeningService>(Lifetime.Singleton);
        return builder.Build();
    }

    [Fact]
    public void The_container_initialises_the_service_with_init_before_subscriptions()
    {
        using var host = new HeadlessHost();
        using var container = Build(keepPongOutsideTheBag: false);

        // Published before the service is first resolved, so receiving ping 1 proves the build
        // itself had already subscribed it.
        container.Resolve<IPublisher<PingEvent>>().Publish(new PingEvent(1));

        Assert.Equal(["init", "subscriptions", "ping 1"], container.Resolve<IListeningService>().Received);
    }

    [Fact]
    public void Ending_the_scope_ends_every_subscription_in_the_bag()
    {
        using var host = new HeadlessHost();
        var container = Build(keepPongOutsideTheBag: false);
        // The service and publishers are taken before the container is disposed, so they can still
        // be used to check that nothing arrives afterwards.
        var service = container.Resolve<IListeningService>();
        var ping = container.Resolve<IPublisher<PingEvent>>();
        var pong = container.Resolve<IPublisher<PongEvent>>();

        container.Dispose();
        ping.Publish(new PingEvent(1));
        pong.Publish(new PongEvent(2));

        Assert.Equal(["init", "subscriptions"], service.Received);
    }

    [Fact]
    public void A_subscription_kept_outside_the_bag_outlives_the_service()
    {
        using var host = new HeadlessHost();
        var container = Build(keepPongOutsideTheBag: true);
        var service = container.Resolve<IListeningService>();
        var pong = container.Resolve<IPublisher<PongEvent>>();

        ((IDisposable)service).Dispose();
        // Only the service has been disposed here, not the container, and the pong still arrives
        // because nothing in the bag ends that subscription.
        pong.Publish(new PongEvent(2));

        Assert.Equal(["init", "subscriptions", "pong 2"], service.Received);
        container.Dispose();
    }

    [Fact]
    public void Only_the_interfaces_of_a_subscribable_service_resolve_unless_it_is_exposed_as_itself()
    {
        using var host = new HeadlessHost();
        using var container = Build(keepPongOutsideTheBag: false);

        // The service was registered under its interfaces alone, so asking for the class throws;
        // adding AsSelf below makes both requests return one instance.
        Assert.Throws<ContainerException>(() => container.Resolve<ListeningService>());
        Assert.NotNull(container.Resolve<IListeningService>());

        var builder = new ContainerBuilder();
        builder.RegisterInstance(new ListeningOptions(false));
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<PingEvent>(options);
        builder.RegisterMessageBroker<PongEvent>(options);
        builder.RegisterSubscribable<ListeningService>(Lifetime.Singleton).AsSelf();
        using var exposed = builder.Build();
        Assert.Same(exposed.Resolve<IListeningService>(), exposed.Resolve<ListeningService>());
    }

    /// <summary>
    /// A service built by hand has run neither init nor subscriptions, so Dispose must cope with
    /// having nothing to end.
    /// </summary>
    [Fact]
    public void Disposing_before_initialisation_does_nothing() => new ListeningService().Dispose();
}
