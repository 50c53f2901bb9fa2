/*
 * Checks how a bag groups handles so that one Dispose ends them together. Handles go into a
 * builder through Add or AddTo, and Build returns the disposable bag; Create makes a bag directly
 * from its items. The tests use real bus subscriptions for the effect on messages and the counting
 * Probe for how often an item is disposed.
 */
namespace Padlocks.Engine.Tests;

public sealed class DisposableBagTests
{
    [Fact]
    public void Disposing_a_bag_ends_its_subscriptions_and_leaves_the_others()
    {
        using var bus = Buses.Build();
        var strings = bus.Resolve<ISubscriber<string>>();
        var keyed = bus.Resolve<ISubscriber<string, int>>();
        var log = new List<string>();
        var bag = DisposableBag.CreateBuilder();
        strings.Subscribe(m => log.Add($"bagged {m}")).AddTo(bag);
        keyed.Subscribe("k", m => log.Add($"bagged {m}")).AddTo(bag);
        strings.Subscribe(m => log.Add($"kept {m}"));
        var built = bag.Build();

        built.Dispose();
        bus.Resolve<IPublisher<string>>().Publish("s");
        // The keyed handler would log "bagged 1" here if the bag had missed it.
        bus.Resolve<IPublisher<string, int>>().Publish("k", 1);

        Assert.Equal(["kept s"], log);
    }

    [Fact]
    public void A_handle_added_after_the_build_is_not_in_the_bag()
    {
        var bag = DisposableBag.CreateBuilder();
        var before = new Probe();
        var after = new Probe();
        bag.Add(before);
        var built = bag.Build();
        // Build fixed the contents, so this probe stays at 0 disposals. The bag is then disposed
        // twice, yet its item is disposed once.
        bag.Add(after);

        built.Dispose();
        built.Dispose();

        Assert.Equal(1, before.Disposals);
        Assert.Equal(0, after.Disposals);
    }

    [Fact]
    public void A_bag_made_at_once_disposes_every_item_even_when_one_fails()
    {
        var first = new Probe();
        var last = new Probe();
        var bag = DisposableBag.Create(first, new Probe(fail: true), last);

        // The failing item is in the middle, so last is reached only if the bag carries on. Throws
        // wants this exact type, so the error must come out unwrapped.
        Assert.Throws<InvalidOperationException>(bag.Dispose);
        Assert.Equal(1, first.Disposals);
        Assert.Equal(1, last.Disposals);
    }

    private sealed class Probe(bool fail = false) : IDisposable
    {
        public int Disposals { get; private set; }

        public void Dispose()
        {
            // Counted before the throw, so a failing probe records the attempt too.
            Disposals++;
            if (fail)
            {
                throw new InvalidOperationException("dispose failed");
            }
        }
    }
}
