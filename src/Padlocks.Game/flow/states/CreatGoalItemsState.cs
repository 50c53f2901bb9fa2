/*
 * Decides whether play needs another goal, and closes the loop between goals and parked padlocks.
 * A new goal leads to KeyMoveToSlotState, which sends its keys to matching slots and can return
 * here; the loop leaves for LevelEndControlState once the goal keeps a usable key, the bag is
 * empty or the level has stopped.
 */
namespace Padlocks.Game;

/// <summary>Draws the next goal once the current one is spent and the key bag still holds ids;
/// otherwise hands over to the end control.</summary>
public sealed class CreatGoalItemsState : ProcessState
{
    private LevelModel _levelModel = null!;
    private GameHelper _gameHelper = null!;
    private ProcessSystemController _processController = null!;
    private Containers _containers = null!;

    public override void Handle(LevelProcess product)
    {
        var resolver = product.Resolver;
        _levelModel = resolver.Resolve<LevelModelController>().LevelModel!;
        _gameHelper = resolver.Resolve<GameHelper>();
        _processController = resolver.Resolve<ProcessSystemController>();
        _containers = resolver.Resolve<Containers>();

        // A missing goal counts as zero keys, the same as a spent one, so a level without a goal
        // can still draw.
        var usableKeys = _levelModel.CurrentGoalItemModel?.GetKeyImageObjectCount() ?? 0;
        if (_levelModel.IsLevelStarted && usableKeys <= 0 && _levelModel.GetKeyIDBagListCount() > 0)
        {
            var goalJob = new CreatGoalItemsJob(
                resolver.Resolve<PoolManager>().GoalItemPooling,
                _gameHelper,
                _levelModel,
                resolver.Resolve<GamePlayPresenter>(),
                _processController,
                _containers);
            AddJob(goalJob);
            // Padlocks parked earlier may match the new colours, so the slots are tried before the
            // end control judges the board.
            NextState = new KeyMoveToSlotState();
            goalJob.Work();
        }
        else
        {
            NextState = new LevelEndControlState();
        }

        WaitForComplete();
    }
}
