namespace Padlocks.Engine;

/// <summary>A built disposable bag; disposing it a second time does nothing.</summary>
internal sealed class DisposableSet(List<IDisposable> items) : IDisposable
{
    private List<IDisposable>? _items = items;

    public void Dispose()
    {
        var items = _items;
        _items = null;
        if (items is not null)
        {
            DisposalErrors.DisposeAll(items.Select(item => (Action)item.Dispose), "Several disposables in the bag failed to dispose.");
        }
    }
}
