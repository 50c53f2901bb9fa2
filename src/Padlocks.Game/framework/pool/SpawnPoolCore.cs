/*
 * Fills a list with hidden items up front, then serves requests from the first live item whose own
 * active flag is off, calling the spawn function only when there is none. The list holds both free
 * and taken items, and the active flag alone tells them apart. Disposing destroys the live items
 * once.
 */
namespace Padlocks.Game;

/// <summary>
/// The work of both pool forms: items under a parent, or at the top of the hierarchy when the
/// target is none.
/// </summary>
internal sealed class SpawnPoolCore<TItemData, TItem>
    where TItemData : class, ISpawnItemModel
    where TItem : Component, ISpawnItem<TItemData>
{
    private readonly Func<TItemData?, TItem> _spawnFunc;
    private readonly List<TItem> _pooledItems = [];
    private readonly Transform? _poolTarget;
    private readonly int _poolSize;
    private readonly bool _willGrow;
    private bool _alreadyDisposed;

    public SpawnPoolCore(Func<TItemData?, TItem> spawnFunc, int poolSize, Transform? poolTarget, bool willGrow)
    {
        _spawnFunc = spawnFunc;
        _poolSize = poolSize;
        _poolTarget = poolTarget;
        _willGrow = willGrow;
        for (var i = 0; i < poolSize; i++)
        {
            var item = _spawnFunc(null);
            // Hidden here whatever the spawn function did, because an item left active would count
            // as taken.
            item.SetActive(false);
            _pooledItems.Add(item);
        }
    }

    public TItem? GetItem(TItemData? data)
    {
        foreach (var item in _pooledItems)
        {
            // An item destroyed elsewhere stays listed but is never handed out again.
            if (!item.IsAlive() || item.GameObject.ActiveSelf)
            {
                continue;
            }

            // A caller may have moved the item to another parent. Its world position is kept, so
            // placing it is up to the caller. Data is bound before the item is shown.
            item.Transform.SetParent(_poolTarget, worldPositionStays: true);
            item.ReInitialize(data!);
            item.SetActive(true);
            return item;
        }

        // With size 5 and no growth, a sixth request while five are shown gets null. After
        // RemoveAllObjects the count is 0, so new items can be made again.
        if (!_willGrow && _pooledItems.Count >= _poolSize)
        {
            return null;
        }

        // The spawn function binds the data itself, so ReInitialize is not called here.
        var grown = _spawnFunc(data);
        grown.Transform.SetParent(_poolTarget, worldPositionStays: true);
        grown.SetActive(true);
        _pooledItems.Add(grown);
        return grown;
    }

    public void HideAllObjects()
    {
        foreach (var item in _pooledItems)
        {
            if (!item.IsAlive())
            {
                continue;
            }

            item.GameObject.SetActive(false);
            item.Transform.SetParent(_poolTarget, worldPositionStays: true);
        }
    }

    public void RemoveAllObjects()
    {
        // A separate list, since the loop removes from the pool's own.
        var live = _pooledItems.Where(item => item.IsAlive()).ToList();
        foreach (var item in live)
        {
            _pooledItems.Remove(item);
            GameObject.Destroy(item.GameObject);
        }
    }

    public void Dispose(bool explicitCall)
    {
        if (_alreadyDisposed)
        {
            return;
        }

        if (explicitCall)
        {
            GameConsole.Log("Not in the destructor");
            RemoveAllObjects();
        }

        _alreadyDisposed = true;
    }
}
