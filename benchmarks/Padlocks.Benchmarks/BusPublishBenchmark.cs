/*
 * Times one publish on a bus built by the container, with ten handlers that each only add one to a
 * shared counter, so the figure is nearly all dispatch cost. Setup must run first: it builds the
 * container, subscribes and creates the message that the measured method sends again and again.
 */
using BenchmarkDotNet.Attributes;
using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>One publish of a game message through the container's bus to ten subscribers.</summary>
[MemoryDiagnoser]
public class BusPublishBenchmark
{
    private const int Subscribers = 10;

    private IObjectResolver _resolver = null!;
    private IPublisher<TapITableItemEvent> _publisher = null!;
    private TapITableItemEvent _message;
    private int _received;

    [GlobalSetup]
    public void Setup()
    {
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<TapITableItemEvent>(options);
        _resolver = builder.Build();
        _publisher = _resolver.Resolve<IPublisher<TapITableItemEvent>>();
        var subscriber = _resolver.Resolve<ISubscriber<TapITableItemEvent>>();
        for (var i = 0; i < Subscribers; i++)
        {
            subscriber.Subscribe(_ => _received++);
        }

        _message = new TapITableItemEvent(new NormalCellItemModel());
        // One publish ahead of the measured ones, so work done only on a first publish stays out
        // of them.
        _publisher.Publish(_message);
    }

    [GlobalCleanup]
    public void Cleanup() => _resolver.Dispose();

    [Benchmark]
    public int PublishToTenSubscribers()
    {
        _publisher.Publish(_message);
        // Returning the counter hands BenchmarkDotNet a result that depends on the handlers' work.
        return _received;
    }
}
