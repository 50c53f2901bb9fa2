/*
 * Checks the delivery rules of an unkeyed publish: handlers run synchronously in the order of
 * subscription, on the set of subscriptions that stood when the publish began. A handler's
 * exception travels to the caller of Publish and ends the delivery. Each test builds its own bus
 * and judges it by what the handlers recorded.
 */
namespace Padlocks.Engine.Tests;

public sealed class PublishOrderTests
{
    [Fact]
    public void Every_handler_has_run_in_subscription_order_when_publish_returns()
    {
        using var bus = Buses.Build();
        var subscriber = bus.Resolve<ISubscriber<string>>();
        var log = new List<string>();
        subscriber.Subscribe(m => log.Add($"first {m}"));
        subscriber.Subscribe(m => log.Add($"second {m}"));
        subscriber.Subscribe(m => log.Add($"third {m}"));

        bus.Resolve<IPublisher<string>>().Publish("hello");

        Assert.Equal(["first hello", "second hello", "third hello"], log);
    }

    [Fact]
    public void A_handler_that_subscribes_or_unsubscribes_during_a_publish_changes_only_later_publishes()
    {
        using var bus = Buses.Build();
        var subscriber = bus.Resolve<ISubscriber<string>>();
        var publisher = bus.Resolve<IPublisher<string>>();
        var log = new List<string>();
        // Declared before the first handler because that lambda captures it; the value is filled
        // in below, before anything is published.
        IDisposable? last = null;
        subscriber.Subscribe(m =>
        {
            log.Add($"first {m}");
            // Acts on the first message alone, so the second publish does not add another handler.
            if (m == "one")
            {
                last!.Dispose();
                subscriber.Subscribe(n => log.Add($"added {n}"));
            }
        });
        last = subscriber.Subscribe(m => log.Add($"last {m}"));

        publisher.Publish("one");
        publisher.Publish("two");

        // "last one" appears although its handle was disposed during that publish, and "added one"
        // does not appear. Both changes show from the second message on.
        Assert.Equal(["first one", "last one", "first two", "added two"], log);
    }

    [Fact]
    public void An_exception_thrown_by_a_handler_reaches_the_publisher()
    {
        using var bus = Buses.Build();
        var subscriber = bus.Resolve<ISubscriber<string>>();
        var reached = false;
        subscriber.Subscribe(_ => throw new InvalidOperationException("handler failed"));
        subscriber.Subscribe(_ => reached = true);

        var error = Assert.Throws<InvalidOperationException>(() => bus.Resolve<IPublisher<string>>().Publish("x"));

        Assert.Equal("handler failed", error.Message);
        // The second handler was subscribed after the one that throws, so it is not reached.
        Assert.False(reached);
    }

    [Fact]
    public void A_disposed_subscription_receives_nothing_and_disposing_it_again_does_nothing()
    {
        using var bus = Buses.Build();
        var received = new List<string>();
        var handle = bus.Resolve<ISubscriber<string>>().Subscribe(received.Add);

        handle.Dispose();
        handle.Dispose();
        bus.Resolve<IPublisher<string>>().Publish("x");

        Assert.Empty(received);
    }
}
