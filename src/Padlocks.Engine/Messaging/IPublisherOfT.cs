namespace Padlocks.Engine;

/// <summary>Publishes messages of one type; every handler has run when <see cref="Publish"/> returns.</summary>
public interface IPublisher<in T>
{
    void Publish(T message);
}
