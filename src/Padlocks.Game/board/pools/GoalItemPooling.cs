/*
 * Closes the generic spawn pool over goal models and views; PoolManager passes size 0 and willGrow
 * true.
 */
namespace Padlocks.Game;

/// <summary>The pool of goal views.</summary>
public sealed class GoalItemPooling : BaseSpawnPool<Transform, GoalItemModel, GoalItem>
{
    public GoalItemPooling(Func<Transform, GoalItemModel, GoalItem> spawnFunc, int poolSize, Transform poolTarget, bool willGrow)
        : base(spawnFunc, poolSize, poolTarget, willGrow)
    {
    }
}
