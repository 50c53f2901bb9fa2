namespace Padlocks.Engine;

/// <summary>Publishes messages under a key; only the handlers subscribed to that key receive them.</summary>
public interface IPublisher<in TKey, in T>
    where TKey : notnull
{
    void Publish(TKey key, T message);
}
