namespace Padlocks.Game;

/// <summary>
/// Hands out items kept under a parent, reusing hidden ones and growing through the spawn
/// function when none is free. An item is free while its own active flag is off, so a caller
/// gives one back by hiding it. Disposing destroys every item the pool made; it works once.
/// </summary>
public class BaseSpawnPool<TTransform, TItemData, TItem> : IDisposable
    where TTransform : Component
    where TItemData : class, ISpawnItemModel
    where TItem : Component, ISpawnItem<TItemData>
{
    private readonly SpawnPoolCore<TItemData, TItem> _core;

    /// <param name="spawnFunc">Makes an item under the parent, bound to the data or hidden when it is none.</param>
    public BaseSpawnPool(Func<TTransform, TItemData, TItem> spawnFunc, int poolSize, TTransform poolTarget, bool willGrow) =>
        _core = new SpawnPoolCore<TItemData, TItem>(data => spawnFunc(poolTarget, data!), poolSize, poolTarget.Transform, willGrow);

    /// <summary>A shown item bound to the data, or none when the pool is full and may not grow.</summary>
    public TItem? GetItem(TItemData? data) => _core.GetItem(data);

    /// <summary>Frees every item by switching its object off directly, not through the item.</summary>
    public void HideAllObjects() => _core.HideAllObjects();

    /// <summary>Destroys every live item at the end of the frame; items destroyed elsewhere stay listed.</summary>
    public void RemoveAllObjects() => _core.RemoveAllObjects();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool explicitCall) => _core.Dispose(explicitCall);
}
