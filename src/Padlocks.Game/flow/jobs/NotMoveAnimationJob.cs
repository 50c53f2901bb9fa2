namespace Padlocks.Game;

/// <summary>
/// The bump of a cell that cannot move, passed down the line of cells ahead, each following its own
/// facing; it completes when the last cell's outward half is over. A line that comes back to a cell
/// it has already bumped stops there, so facing cells and rings end too.
/// </summary>
public sealed class NotMoveAnimationJob : IStateJob
{
    private const float SwellScale = 1.1f;
    private const float NudgeLength = 0.1f;

    private readonly LevelModel _levelModel;
    private readonly GameHelper _gameHelper;
    private readonly BaseCellItemModel _cellItemModel;

    public NotMoveAnimationJob(BaseCellItemModel cellItemModel, LevelModel levelModel, GameHelper gameHelper)
    {
        _cellItemModel = cellItemModel;
        _levelModel = levelModel;
        _gameHelper = gameHelper;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work() => Bump().Forget();

    private async GameTask Bump()
    {
        await Run(_cellItemModel);
        OnComplete?.Invoke(this);
    }

    /// <summary>Bumps the cell, then each cell ahead in turn; finishes with the last outward half.</summary>
    public async GameTask Run(BaseCellItemModel cellItemModel)
    {
        var bumped = new HashSet<BaseCellItemModel>();
        var duration = _gameHelper.NatMoveAnimationDuration;
        for (BaseCellItemModel? cell = cellItemModel; cell is not null && bumped.Add(cell);)
        {
            var view = cell.BaseCellItem.Transform;
            view.KillTweens();
            view.LocalPosition = cell.GridPosition;
            view.LocalScale = Vector3.One;
            var rest = view.LocalPosition;

            view.ScaleTo(new Vector3(SwellScale), duration).SetEase(Ease.Linear);
            await view.LocalMoveTo(rest + (NudgeLength * cell.Direction), duration).SetEase(Ease.Linear).AwaitCompletion();
            view.ScaleTo(Vector3.One, duration).SetEase(Ease.Linear);
            view.LocalMoveTo(rest, duration).SetEase(Ease.Linear);

            var ahead = cell.GridPosition + cell.Direction;
            cell = _levelModel.CellItemModels is { } cells ? GridPositions.CellAt(cells, ahead) : null;
        }
    }
}
