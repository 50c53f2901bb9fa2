namespace Padlocks.Engine;

/// <summary>The one broker of a message type: its publisher and its subscriber.</summary>
internal sealed class MessageBroker<T> : IPublisher<T>, ISubscriber<T>
{
    private readonly HandlerList<T> _handlers = new();

    public void Publish(T message) => _handlers.Publish(message);

    public IDisposable Subscribe(Action<T> handler) => _handlers.Add(handler);
}
