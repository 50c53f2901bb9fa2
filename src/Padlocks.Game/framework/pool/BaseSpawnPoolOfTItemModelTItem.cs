namespace Padlocks.Game;

/// <summary>
/// The pool of <see cref="BaseSpawnPool{TTransform, TItemData, TItem}"/> for items kept at the top
/// of the scene hierarchy.
/// </summary>
public class BaseSpawnPool<TItemModel, TItem> : IDisposable
    where TItemModel : class, ISpawnItemModel
    where TItem : Component, ISpawnItem<TItemModel>
{
    private readonly SpawnPoolCore<TItemModel, TItem> _core;

    public BaseSpawnPool(Func<TItemModel, TItem> spawnFunc, int poolSize, bool willGrow) =>
        _core = new SpawnPoolCore<TItemModel, TItem>(data => spawnFunc(data!), poolSize, null, willGrow);

    public TItem? GetItem(TItemModel? data) => _core.GetItem(data);

    public void HideAllObjects() => _core.HideAllObjects();

    public void RemoveAllObjects() => _core.RemoveAllObjects();

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool explicitCall) => _core.Dispose(explicitCall);
}
