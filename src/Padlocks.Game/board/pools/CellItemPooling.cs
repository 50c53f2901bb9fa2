/*
 * Fixes the generic spawn pool's types for cells and adds no behaviour; the pooling itself lives
 * in BaseSpawnPool.
 */
namespace Padlocks.Game;

/// <summary>The pool of cell views.</summary>
public sealed class CellItemPooling : BaseSpawnPool<Transform, BaseCellItemModel, BaseCellItem>
{
    public CellItemPooling(Func<Transform, BaseCellItemModel, BaseCellItem> spawnFunc, int poolSize, Transform poolTarget, bool willGrow)
        : base(spawnFunc, poolSize, poolTarget, willGrow)
    {
    }
}
