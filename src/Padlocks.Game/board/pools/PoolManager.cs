namespace Padlocks.Game;

/// <summary>
/// Owns the cell, slot and goal view pools. Each is made empty on first use and lives until the
/// level is destroyed; then its views are destroyed and the next level starts with new pools.
/// </summary>
public sealed class PoolManager : BaseSubscribable
{
    [Inject]
    private Func<Transform, BaseCellItemModel, BaseCellItem> _cellItemSpawner = null!;

    [Inject]
    private Func<Transform, SlotItemModel, SlotItem> _slotItemSpawner = null!;

    [Inject]
    private Func<Transform, GoalItemModel, GoalItem> _goalItemSpawner = null!;

    [Inject]
    private Containers _containers = null!;

    private CellItemPooling? _cellItemPooling;
    private SlotItemPooling? _slotItemPooling;
    private GoalItemPooling? _goalItemPooling;

    public CellItemPooling CellItemPooling =>
        _cellItemPooling ??= new CellItemPooling(_cellItemSpawner, 0, _containers.CellItemPoolContainer.Transform, true);

    public SlotItemPooling SlotItemPooling =>
        _slotItemPooling ??= new SlotItemPooling(_slotItemSpawner, 0, _containers.SlotItemPoolContainer.Transform, true);

    public GoalItemPooling GoalItemPooling =>
        _goalItemPooling ??= new GoalItemPooling(_goalItemSpawner, 0, _containers.GoalItemPoolContainer.Transform, true);

    /// <summary>Hides, destroys and forgets every pool that exists; the views go at the end of the frame.</summary>
    public void DisposeAllPool()
    {
        Release(_cellItemPooling);
        _cellItemPooling = null;
        Release(_slotItemPooling);
        _slotItemPooling = null;
        Release(_goalItemPooling);
        _goalItemPooling = null;
    }

    private static void Release<TItemModel, TItem>(BaseSpawnPool<Transform, TItemModel, TItem>? pool)
        where TItemModel : class, ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemModel>
    {
        if (pool is null)
        {
            return;
        }

        pool.HideAllObjects();
        pool.Dispose();
    }
}
