namespace Padlocks.Engine;

/// <summary>
/// Gathers disposables until <see cref="Build"/>. What is added after a build is not part of the
/// bag that was built.
/// </summary>
public sealed class DisposableBagBuilder
{
    private List<IDisposable> _items = [];

    public void Add(IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        _items.Add(disposable);
    }

    /// <summary>One disposable that disposes everything added so far, in the order it was added.</summary>
    public IDisposable Build()
    {
        var items = _items;
        _items = [];
        return new DisposableSet(items);
    }
}
