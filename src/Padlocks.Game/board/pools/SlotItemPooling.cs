/*
 * Ties the generic spawn pool to slot models and views; PoolManager hides its views before
 * disposing it.
 */
namespace Padlocks.Game;

/// <summary>The pool of slot views.</summary>
public sealed class SlotItemPooling : BaseSpawnPool<Transform, SlotItemModel, SlotItem>
{
    public SlotItemPooling(Func<Transform, SlotItemModel, SlotItem> spawnFunc, int poolSize, Transform poolTarget, bool willGrow)
        : base(spawnFunc, poolSize, poolTarget, willGrow)
    {
    }
}
