/*
 * Checks how the message bus and its brokers are registered in a container. RegisterMessageBus
 * comes first, because the options it returns are passed to every RegisterMessageBroker call;
 * after Build, publishers and subscribers can be resolved or injected for the registered message
 * types.
 */
namespace Padlocks.Engine.Tests;

public sealed class MessageBusRegistrationTests
{
    [Fact]
    public void The_bus_registration_returns_the_options_that_the_container_holds()
    {
        var builder = new ContainerBuilder();
        MessageBusOptions? configured = null;

        var options = builder.RegisterMessageBus(o => configured = o);
        using var container = builder.Build();

        // The callback, the return value and the container must share one options object, so a
        // setting changed through any of them is seen by the others.
        Assert.Same(options, configured);
        Assert.Same(options, container.Resolve<MessageBusOptions>());
    }

    [Fact]
    public void Publisher_and_subscriber_resolve_only_once_their_broker_is_registered_and_share_it()
    {
        using var bus = Buses.Build();
        var received = new List<string>();
        bus.Resolve<ISubscriber<string>>().Subscribe(received.Add);

        bus.Resolve<IPublisher<string>>().Publish("shared");

        Assert.Equal(["shared"], received);
        Assert.False(bus.TryResolve<IPublisher<int>>(out _));
        // Key and message types are ordered: a broker for string keys and int messages does not
        // serve int keys and string messages.
        Assert.False(bus.TryResolve<ISubscriber<int, string>>(out _));
    }

    [Fact]
    public void Registering_the_same_broker_twice_is_refused()
    {
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<string>(options);
        builder.RegisterMessageBroker<int, string>(options);

        // The refusal comes from the registration call itself, before any container is built, and
        // holds for plain and keyed brokers.
        Assert.Throws<InvalidOperationException>(() => builder.RegisterMessageBroker<string>(options));
        Assert.Throws<InvalidOperationException>(() => builder.RegisterMessageBroker<int, string>(options));
    }

    [Fact]
    public void A_service_receives_its_publisher_and_subscriber_by_injection()
    {
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<string>(options);
        builder.Register<Echo>(Lifetime.Singleton);
        using var container = builder.Build();
        // Echo subscribes in its constructor, so it is resolved before the publish to have its
        // handler in place.
        var echo = container.Resolve<Echo>();

        container.Resolve<IPublisher<string>>().Publish("ping");

        Assert.Equal(["ping"], echo.Heard);
    }

    private sealed class Echo
    {
        /// <summary>
        /// The initialiser of Heard runs before this body, so the list exists when its Add method
        /// is handed over.
        /// </summary>
        public Echo(ISubscriber<string> subscriber) => subscriber.Subscribe(Heard.Add);

        public List<string> Heard { get; } = [];
    }
}
