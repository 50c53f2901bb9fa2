namespace Padlocks.Game;

/// <summary>Puts a parked padlock back on its board cell, locked, facing as its board record says,
/// and empties the slot; finishes inside <see cref="Work"/>, without animation or cue.</summary>
public sealed class SlotToGridMoveJob : IStateJob
{
    private readonly LevelModel _levelModel;
    private readonly SlotItemModel _slotItemModel;
    private readonly Containers _containers;

    public SlotToGridMoveJob(LevelModel levelModel, GameHelper gameHelper, Containers containers, SlotItemModel slotItemModel)
    {
        _levelModel = levelModel;
        GameHelper = gameHelper;
        _containers = containers;
        _slotItemModel = slotItemModel;
    }

    public event Action<IStateJob>? OnComplete;

    public GameHelper GameHelper { get; }

    public void Work()
    {
        var padlock = _slotItemModel.CellItemModel!;
        var view = padlock.BaseCellItem.Transform;
        view.SetParent(_containers.CellItemPoolContainer.Transform, worldPositionStays: true);

        // Parking zeroed the facing; the record the padlock was built from still has it. Positions
        // are whole numbers held as floats, so they match that record exactly.
        var position = padlock.GridPosition;
        var record = (_levelModel.BoardData.CellData ?? []).Find(cell =>
            cell.CellPosition is { Count: >= 3 } p && p[0] == position.X && p[1] == position.Y && p[2] == position.Z);
        padlock.SetDirection(CreatCellItemsJob.GetVector3(record?.CellDirection));

        view.LocalPosition = padlock.GridPosition;
        padlock.IsLock = true;
        _levelModel.CellItemModels!.Add(padlock);
        _slotItemModel.SetEmpty(true);
        OnComplete?.Invoke(this);
    }
}
