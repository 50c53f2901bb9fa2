namespace Padlocks.Engine;

/// <summary>
/// The handlers of one message, in subscription order. A publish walks the list as it stood when
/// the publish began, so handlers that subscribe or unsubscribe meanwhile do not change it.
/// </summary>
internal sealed class HandlerList<T>
{
    private readonly List<Subscription> _subscriptions = [];
    private Action<T>[]? _snapshot;

    public IDisposable Add(Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var subscription = new Subscription(this, handler);
        _subscriptions.Add(subscription);
        _snapshot = null;
        return subscription;
    }

    public void Publish(T message)
    {
        _snapshot ??= [.. _subscriptions.Select(s => s.Handler)];
        foreach (var handler in _snapshot)
        {
            handler(message);
        }
    }

    private void Remove(Subscription subscription)
    {
        _subscriptions.Remove(subscription);
        _snapshot = null;
    }

    private sealed class Subscription(HandlerList<T> owner, Action<T> handler) : IDisposable
    {
        private HandlerList<T>? _owner = owner;

        public Action<T> Handler { get; } = handler;

        public void Dispose()
        {
            _owner?.Remove(this);
            _owner = null;
        }
    }
}
