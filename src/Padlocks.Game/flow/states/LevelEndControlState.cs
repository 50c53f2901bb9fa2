namespace Padlocks.Game;

/// <summary>
/// Detects a won level and a level where no padlock can move. Returning without a wait is how it
/// lets play go on silently: the board still has a padlock that can move, or it is empty but not won.
/// No move is judged lost on a board that is still settling: a padlock opening in place, a
/// padlock moving into or out of a slot, a closed cell changing, or a pair leaving. The chain that
/// settles it runs its own end control afterwards, so a board that is truly stuck still gets its fail.
/// </summary>
public sealed class LevelEndControlState : ProcessState
{
    private LevelModel levelModel = null!;

    public override void Handle(LevelProcess product)
    {
        levelModel = product.Resolver.Resolve<LevelModelController>().LevelModel!;
        if (!levelModel.IsLevelStarted)
        {
            WaitForComplete();
            return;
        }

        var cells = levelModel.CellItemModels ?? [];
        var goal = levelModel.CurrentGoalItemModel;
        var usableKeys = goal?.GetKeyImageObjectCount() ?? 0;
        if (cells.Count == 0 && usableKeys == 0 && levelModel.SlotItemModels.TrueForAll(slot => slot.IsEmpty))
        {
            NextState = new LevelCompleteState();
            WaitForComplete();
            return;
        }

        if (cells.Count == 0 || cells.Exists(IsMovable))
        {
            return;
        }

        if (levelModel.IsGoalReady && (levelModel.GetKeyIDBagListCount() > 0 || usableKeys > 0) && !IsSettling(cells))
        {
            NextState = new LevelFailState(FailType.NoPossibleMove);
        }

        WaitForComplete();
    }

    /// <summary>
    /// Whether something on the board is still on its way: a padlock opening in place (its chain
    /// may yet draw the goal that frees the board), a slot running, a closed cell whose change has
    /// begun (it is unlocked until its padlock replaces it), or both halves of a pair open, which
    /// leave the board together.
    /// </summary>
    public bool IsSettling(List<BaseCellItemModel> cells) =>
        levelModel.Lifetime.IsOpening
        || levelModel.SlotItemModels.Exists(slot => slot.IsRunning)
        || cells.Exists(cell => !cell.IsLock && (cell is ICloseCellModel || IsPairLeaving(cells, cell)));

    private static bool IsPairLeaving(List<BaseCellItemModel> cells, BaseCellItemModel cell) =>
        cell.IsConnectedItem && GridPositions.CellAt(cells, cell.ConnectedGridPosition) is { IsLock: false };

    public bool IsMovable(BaseCellItemModel cell)
    {
        if (cell is not ITapableCellModel)
        {
            return false;
        }

        var cells = levelModel.CellItemModels ?? [];
        var controlPosition = cell.GridPosition + cell.Direction;
        if (cells.Exists(other => other != cell && GridPositions.AreEqual(other.GridPosition, controlPosition)))
        {
            return false;
        }

        if (!cell.IsConnectedItem)
        {
            return true;
        }

        var partner = GridPositions.CellAt(cells, cell.ConnectedGridPosition);
        if (partner is null)
        {
            return false;
        }

        var controlPosition2 = partner.GridPosition + partner.Direction;
        if (cells.Exists(other => other != partner && GridPositions.AreEqual(other.GridPosition, controlPosition2)))
        {
            return false;
        }

        var goal = levelModel.CurrentGoalItemModel;
        var colorId = cell.IsLock ? cell.ColorID : partner.ColorID;
        return goal?.IsContainColorID(colorId) == true;
    }
}
