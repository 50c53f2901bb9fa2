namespace Padlocks.Engine;

/// <summary>Subscribes handlers to messages of one type; disposing the handle ends the subscription.</summary>
public interface ISubscriber<out T>
{
    IDisposable Subscribe(Action<T> handler);
}
