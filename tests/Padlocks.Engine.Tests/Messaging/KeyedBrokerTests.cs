/*
 * Checks that a keyed broker separates its subscribers by key. The publisher and subscriber are
 * resolved separately from one container and meet in the broker registered there, so a message
 * passes from one to the other by key alone.
 */
namespace Padlocks.Engine.Tests;

public sealed class KeyedBrokerTests
{
    [Fact]
    public void A_keyed_publish_reaches_only_the_subscribers_of_that_key()
    {
        using var bus = Buses.Build();
        var subscriber = bus.Resolve<ISubscriber<string, int>>();
        var log = new List<string>();
        subscriber.Subscribe("request", m => log.Add($"request {m}"));
        subscriber.Subscribe("shown", m => log.Add($"shown {m}"));
        subscriber.Subscribe("request", m => log.Add($"request again {m}"));

        bus.Resolve<IPublisher<string, int>>().Publish("request", 1);
        // Publishing to a key without subscribers must be harmless: no exception and no log entry.
        bus.Resolve<IPublisher<string, int>>().Publish("nobody", 2);

        Assert.Equal(["request 1", "request again 1"], log);
    }

    [Fact]
    public void Ending_a_keyed_subscription_leaves_the_other_subscriptions_of_its_key()
    {
        using var bus = Buses.Build();
        var subscriber = bus.Resolve<ISubscriber<string, int>>();
        var log = new List<int>();
        // The ended handler would log -1, so a list of just 5 shows that it was removed and its
        // neighbour under the same key was not.
        var ended = subscriber.Subscribe("k", _ => log.Add(-1));
        subscriber.Subscribe("k", log.Add);

        ended.Dispose();
        bus.Resolve<IPublisher<string, int>>().Publish("k", 5);

        Assert.Equal([5], log);
    }
}
