namespace Padlocks.Game;

/// <summary>
/// What the three continue states share: they complete inside the call that entered them and
/// restart play 0.1 seconds later from a handler of their own completion, which runs after the
/// process has ended. A goal spent just before the fail is replaced once play has restarted, by a
/// next-goal check that reports its win or fail like a tap; before the restart it would find the
/// level stopped and draw nothing, leaving the player without a goal.
/// </summary>
public abstract class AbsContinueState : ProcessState
{
    /// <summary>The pause between the continue and the first tap it lets through.</summary>
    public const float RestartDelay = 0.1f;

    protected LevelModel _levelModel = null!;
    protected GameHelper _gameHelper = null!;
    protected GameModel _gameModel = null!;
    protected Containers _containers = null!;
    private ProcessSystemController _processController = null!;

    protected void ResolveCollaborators(LevelProcess product)
    {
        var resolver = product.Resolver;
        _gameModel = resolver.Resolve<GameModel>();
        _levelModel = resolver.Resolve<LevelModelController>().LevelModel!;
        _containers = resolver.Resolve<Containers>();
        _gameHelper = resolver.Resolve<GameHelper>();
        _processController = resolver.Resolve<ProcessSystemController>();
    }

    /// <summary>Every parked padlock goes back to its board cell, in slot order; each job
    /// finishes inside its <c>Work</c>. A padlock still moving into its slot is not parked yet:
    /// it settles there, and the slot stays full.</summary>
    protected void SlotsBackToBoard()
    {
        foreach (var slot in _levelModel.SlotItemModels)
        {
            if (slot.IsEmpty || slot.IsRunning)
            {
                continue;
            }

            var job = new SlotToGridMoveJob(_levelModel, _gameHelper, _containers, slot);
            AddJob(job);
            job.Work();
        }
    }

    /// <summary>Levels below the timer's first level keep it paused, as it has been since their start.</summary>
    protected void ResumeLevelTimer()
    {
        if (_gameModel.Level >= _gameHelper.LevelTimerOpenLevel)
        {
            _levelModel.ResumeLevelTimer();
        }
    }

    protected void RestartPlay()
    {
        _levelModel.IsLevelStarted = true;
        if ((_levelModel.CurrentGoalItemModel?.GetKeyImageObjectCount() ?? 0) <= 0)
        {
            _processController.StartLevelProcess(new CreatGoalItemsState());
        }
    }
}
