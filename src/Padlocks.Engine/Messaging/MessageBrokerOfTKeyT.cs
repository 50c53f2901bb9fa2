/*
 * Routes a message to the handler list of its key, which Subscribe creates on first use and
 * Publish only looks up.
 */
namespace Padlocks.Engine;

/// <summary>The broker of a message type published under keys; each key has its own handlers.</summary>
internal sealed class MessageBroker<TKey, T> : IPublisher<TKey, T>, ISubscriber<TKey, T>
    where TKey : notnull
{
    private readonly Dictionary<TKey, HandlerList<T>> _handlers = [];

    public void Publish(TKey key, T message)
    {
        ArgumentNullException.ThrowIfNull(key);
        // A key without a list has had no subscriber, so the message is dropped, not kept.
        if (_handlers.TryGetValue(key, out var handlers))
        {
            handlers.Publish(message);
        }
    }

    public IDisposable Subscribe(TKey key, Action<T> handler)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Checked before the lookup, so a null handler can't leave an empty list under a new key.
        ArgumentNullException.ThrowIfNull(handler);
        if (!_handlers.TryGetValue(key, out var handlers))
        {
            handlers = new HandlerList<T>();
            _handlers.Add(key, handlers);
        }

        return handlers.Add(handler);
    }
}
