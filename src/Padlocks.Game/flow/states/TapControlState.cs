/*
 * Turns a tap on one board cell into an opening, a parking, a refusal bump or a fail. Handle
 * starts TapRoutine, which reads the goal, the cell ahead and the cell's kind, then picks one
 * branch. An opening finishes elsewhere: the padlock's OnComplete calls ModelCompLate, and
 * CompleteRoutine takes a single padlock, or through LeavePair both halves of a pair, off the
 * board before completing the state. TapRoutine must run first, since the other methods read the
 * fields it fills. The level's Lifetime carries openings and leaving pairs from one tap's state to
 * another's.
 */
namespace Padlocks.Game;

/// <summary>
/// The first state of a tap. It decides inside the tap's publish what the tap does and writes,
/// before its first wait, every flag that keeps later taps from taking the same key image, slot or
/// cell: the padlock's lock flag, the key image's usable flag, and for each closed neighbour whose
/// change it starts, that neighbour's lock flag, so a later scan changes it no second time.
/// </summary>
public sealed class TapControlState : ProcessState
{
    /// <summary>
    /// One step along each axis, so a tap at (0,0,0) reaches (0,1,0) but not the diagonal (1,1,0).
    /// </summary>
    private static readonly Vector3[] NeighbourOffsets =
    [
        Vector3.UnitY, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    private readonly BaseCellItemModel baseCellItemModel;
    private LevelModel levelModel = null!;
    private ProcessSystemController processController = null!;
    private Containers co = null!;

    public TapControlState(BaseCellItemModel tapable)
    {
        baseCellItemModel = tapable;
    }

    /// <summary>Everything up to the tap routine's first wait runs inside this call.</summary>
    public override void Handle(LevelProcess product) => TapRoutine(product).Forget();

    /// <summary>Raised by the opened padlock when its key animation, and its exit, are over.</summary>
    public void ModelCompLate(BaseCellItemModel cell) => CompleteRoutine(cell).Forget();

    private async GameTask TapRoutine(LevelProcess product)
    {
        var resolver = product.Resolver;
        levelModel = resolver.Resolve<LevelModelController>().LevelModel!;
        var gameHelper = resolver.Resolve<GameHelper>();
        var gridPosition = baseCellItemModel.GridPosition;
        var controlPosition = gridPosition + baseCellItemModel.Direction;
        var colorId = baseCellItemModel.ColorID;
        co = resolver.Resolve<Containers>();
        processController = resolver.Resolve<ProcessSystemController>();

        var goal = levelModel.CurrentGoalItemModel;
        var offered = goal?.IsContainColorID(colorId) == true;
        var movable = IsMovable(controlPosition);
        var normal = baseCellItemModel is NormalCellItemModel;

        // An unlocked cell is already opening or changing, or is a pair half waiting for its
        // partner, so the tap only asks for an end check.
        if (!baseCellItemModel.IsLock)
        {
            NextState = new LevelEndControlState();
            WaitForComplete();
        }
        else if (offered && movable && normal)
        {
            // Cleared before the first await: a second tap during the key animation then takes the
            // unlocked branch and claims no further key image.
            baseCellItemModel.IsLock = false;
            levelModel.Lifetime.BeginOpening(baseCellItemModel);
            var keyImage = goal!.GetKeyImageObject(colorId)!;
            LookNeighbour(product, gridPosition);
            await keyImage.CloseKey(gameHelper.CloseKeyAnimationDuration);
            // The level can end during the wait; returning here skips both the padlock's opening
            // and WaitForComplete.
            if (levelModel.Lifetime.IsEnded)
            {
                return;
            }

            NextState = new CreatGoalItemsState();
            // Subscribed before TakeKey starts, because an OnComplete raised earlier would go
            // unheard.
            baseCellItemModel.OnComplete += ModelCompLate;
            processController.FeelEventPublish(PlaySound.KeyOpen, HapticPreset.None);
            ((ITapableCellModel)baseCellItemModel).TakeKey(gameHelper.GetKey(colorId), co.CellBlastParticleSystem).Forget();
        }
        else if (offered || !movable || !normal || baseCellItemModel.IsConnectedItem)
        {
            // An offered colour gets here only when the cell is blocked or not a
            // NormalCellItemModel. A pair half whose colour the goal lacks also bumps, so this
            // state parks no pairs.
            var bump = new NotMoveAnimationJob(baseCellItemModel, levelModel, gameHelper);
            AddJob(bump);
            bump.Work();
            processController.FeelEventPublish(PlaySound.CantTap, HapticPreset.MediumImpact);
            WaitForComplete();
        }
        else if (levelModel.IsEmptySlot())
        {
            LookNeighbour(product, gridPosition);
            var park = new CellItemMoveSlotJob(
                levelModel, baseCellItemModel, resolver.Resolve<Containers>(), resolver.Resolve<GameHelper>(), processController);
            AddJob(park);
            park.Work();
            // Another tap's chain can draw a goal of this colour while the padlock travels, so the
            // slots are matched again once parking is over.
            NextState = new KeyMoveToSlotState();
            WaitForComplete();
        }
        else
        {
            // Remaining time equal to the limit already counts as low.
            var lowTime = levelModel.LevelTimer.TimerModel.RemainingTime <= gameHelper.TimeAndSlotFailTime;
            NextState = new LevelFailState(lowTime ? FailType.TimeAndSlot : FailType.SlotIsFull);
            WaitForComplete();
        }
    }

    private async GameTask CompleteRoutine(BaseCellItemModel cell)
    {
        cell.OnComplete -= ModelCompLate;
        levelModel.Lifetime.EndOpening(cell);

        // A key animation that ends after the level was left finds the next level's board.
        if (levelModel.Lifetime.IsEnded)
        {
            return;
        }

        var cells = levelModel.CellItemModels!;
        if (!cell.IsConnectedItem)
        {
            // Until this removal the padlock still blocks the cell behind it. It comes before
            // WaitForComplete because the states that follow count the cells left.
            cells.Remove(cell);
            cell.BaseCellItem.GameObject.SetActive(false);
            processController.FeelEventPublish(PlaySound.Tap, HapticPreset.SoftImpact);
            WaitForComplete();
            return;
        }

        // The partner's end may already have taken the pair off the board, this half with it.
        var lifetime = levelModel.Lifetime;
        // With both halves opening at once, the first to finish finds its partner unlocked and
        // starts the exit; the second finds that exit here and waits for it instead of starting
        // another.
        if (lifetime.TryGetLeavingPair(cell, out var leaving))
        {
            await leaving;
            WaitForComplete();
            return;
        }

        var partner = GridPositions.CellAt(cells, cell.ConnectedGridPosition);
        if (partner is null)
        {
            GameConsole.LogError("Burada bir hata var");
            return;
        }

        // A locked partner has not been opened yet, so this half stays on the board, unlocked, and
        // the partner's own completion removes both.
        if (partner.IsLock)
        {
            WaitForComplete();
            return;
        }

        leaving = LeavePair(cell, partner, cells);
        // Registered under both halves before the await, so the partner's completion can join this
        // exit while it runs.
        lifetime.AddLeavingPair(cell, partner, leaving);
        await leaving;
        WaitForComplete();
    }

    /// <summary>
    /// Shrinks the two connecting pieces together, then the two bodies, awaiting one animation of
    /// each couple. The halves stay in the cell list until the end, so they go on blocking
    /// neighbours while they shrink.
    /// </summary>
    private async GameTask LeavePair(BaseCellItemModel cell, BaseCellItemModel partner, List<BaseCellItemModel> cells)
    {
        processController.FeelEventPublish(PlaySound.Connect, HapticPreset.MediumImpact);
        cell.ConnectItemScaleZero().Forget();
        await partner.ConnectItemScaleZero();
        partner.ScaleZeroAnimation().Forget();
        await cell.ScaleZeroAnimation();
        processController.FeelEventPublish(PlaySound.Tap, HapticPreset.SoftImpact);
        cells.Remove(cell);
        cells.Remove(partner);
        partner.BaseCellItem.GameObject.SetActive(false);
        cell.BaseCellItem.GameObject.SetActive(false);
    }

    private bool IsMovable(Vector3 controlPosition)
    {
        if (baseCellItemModel is not ITapableCellModel)
        {
            return false;
        }

        // Only the next cell counts: from (2,0,0) with Direction (1,0,0) it is (3,0,0). A zero
        // Direction finds the padlock itself, which is no obstacle.
        var ahead = GridPositions.CellAt(levelModel.CellItemModels!, controlPosition);
        return ahead is null || ahead == baseCellItemModel;
    }

    /// <summary>
    /// Starts the change of locked closed cells beside the tapped one, for an opening and a parking
    /// alike. An empty position yields null and fails the type test.
    /// </summary>
    private void LookNeighbour(LevelProcess product, Vector3 gridPosition)
    {
        var cells = levelModel.CellItemModels!;
        var closedCells = new List<BaseCellItemModel>();
        foreach (var offset in NeighbourOffsets)
        {
            var position = gridPosition + offset;
            var neighbour = GridPositions.CellAt(cells, position);
            if (neighbour is ICloseCellModel && neighbour.IsLock)
            {
                closedCells.Add(neighbour);
            }
        }

        // Changes start only after the six lookups, so none of them can alter the board the scan
        // reads.
        foreach (var closedCell in closedCells)
        {
            // Unlocked before its job starts, which also makes LevelEndControlState treat the
            // board as settling and hold back a fail.
            closedCell.IsLock = false;
            var change = new ChangeFormJob(levelModel, closedCell, product.Resolver.Resolve<GameHelper>());
            AddJob(change);
            ParticleBursts.SpawnAt(co.CloseCellParticleSystem, closedCell.BaseCellItem.Transform.Position);
            processController.FeelEventPublish(PlaySound.CloseItem, HapticPreset.MediumImpact);
            change.Work();
        }
    }
}
