namespace Padlocks.Game;

/// <summary>
/// Replaces the goal: the old one slides out while the next key ids make a new one that slides in.
/// The new goal is current and <see cref="LevelModel.IsGoalReady"/> cleared before the first wait;
/// with an empty key bag the job completes inside <see cref="Work"/> and changes nothing. Only the
/// job of the goal that is still current when its slide-in ends makes the goal ready. It takes
/// the cue publisher and the scene holders like every goal job but needs neither.
/// </summary>
public sealed class CreatGoalItemsJob : IStateJob
{
    private readonly GoalItemPooling _goalItemPooling;
    private readonly GameHelper _gameHelper;
    private readonly LevelModel _levelModel;
    private readonly GamePlayPresenter _gamePlayPresenter;

    public CreatGoalItemsJob(
        GoalItemPooling goalItemPooling,
        GameHelper gameHelper,
        LevelModel levelModel,
        GamePlayPresenter gamePlayPresenter,
        ProcessSystemController processController,
        Containers containers)
    {
        _goalItemPooling = goalItemPooling;
        _gameHelper = gameHelper;
        _levelModel = levelModel;
        _gamePlayPresenter = gamePlayPresenter;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work() => ReplaceGoal().Forget();

    private async GameTask ReplaceGoal()
    {
        _levelModel.CurrentGoalItemModel?.PlayEndAnimation().Forget();
        var keyIds = _levelModel.GetKeyIds();
        if (keyIds is not { Count: > 0 })
        {
            OnComplete?.Invoke(this);
            return;
        }

        _levelModel.IsGoalReady = false;
        var keys = keyIds.ConvertAll(id => new GoalCreatData { ColorId = id, KeySprite = _gameHelper.KeySpriteList[id] });
        var goal = new GoalItemModel();
        _goalItemPooling.GetItem(goal);
        goal.SetPerent(_gamePlayPresenter.GoalParent!, _gamePlayPresenter.GoalRef1!, _gamePlayPresenter.GoalRef2!);
        goal.CreateForm(keys);
        _levelModel.SetCurrentGoalItemModel(goal);

        await goal.PlayStartAnimation(_gameHelper.GoalItemMoveDuration);

        // A goal spent while it slid in has been replaced; the goal that replaced it is not ready yet.
        if (_levelModel.CurrentGoalItemModel == goal)
        {
            _levelModel.IsGoalReady = true;
        }

        OnComplete?.Invoke(this);
    }
}
