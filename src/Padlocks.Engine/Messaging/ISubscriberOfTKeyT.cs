namespace Padlocks.Engine;

/// <summary>Subscribes handlers to the messages published under one key.</summary>
public interface ISubscriber<in TKey, out T>
    where TKey : notnull
{
    IDisposable Subscribe(TKey key, Action<T> handler);
}
