namespace Padlocks.Game;

/// <summary>
/// Parks a padlock. Inside <see cref="Work"/>, before the first wait, it claims the slot (not empty,
/// running), unlocks the padlock and takes it off the board; it completes once the padlock has
/// grown back in the slot and the slot is no longer running. A level that ends while the padlock
/// shrinks parks nothing.
/// </summary>
public sealed class CellItemMoveSlotJob : IStateJob
{
    private readonly LevelModel _levelModel;
    private readonly BaseCellItemModel _cellItemModel;
    private readonly Containers _containers;
    private readonly ProcessSystemController processController;

    public CellItemMoveSlotJob(
        LevelModel levelModel, BaseCellItemModel cellItemModel, Containers containers, GameHelper gameHelper, ProcessSystemController processController)
    {
        _levelModel = levelModel;
        _cellItemModel = cellItemModel;
        _containers = containers;
        GameHelper = gameHelper;
        this.processController = processController;
    }

    public event Action<IStateJob>? OnComplete;

    public GameHelper GameHelper { get; }

    public void Work() => Park().Forget();

    /// <summary>The lowest empty slot that no key is flying into; when keys fly into every empty
    /// slot, the lowest empty one.</summary>
    public static SlotItemModel? ChooseSlot(List<SlotItemModel> emptySlots) =>
        emptySlots.Find(slot => !slot.IsRunning) ?? emptySlots.FirstOrDefault();

    private async GameTask Park()
    {
        var slot = ChooseSlot(_levelModel.GetEmptySlots());
        if (slot is null)
        {
            GameConsole.Log("No empty slots");
            OnComplete?.Invoke(this);
            return;
        }

        slot.SetEmpty(false);
        slot.SetRunning(true);
        _cellItemModel.IsLock = false;
        _levelModel.CellItemModels!.Remove(_cellItemModel);
        processController.FeelEventPublish(PlaySound.MoveSlot, HapticPreset.MediumImpact);

        await _cellItemModel.ScaleZeroAnimation();
        if (_levelModel.Lifetime.IsEnded)
        {
            OnComplete?.Invoke(this);
            return;
        }

        slot.SetCellItemModel(_cellItemModel);
        await _cellItemModel.ScaleOneAnimation();
        ParticleBursts.SpawnAt(_containers.MasterKeyParticleSystem, _cellItemModel.BaseCellItem.Transform.Position - Vector3.UnitZ);
        slot.SetRunning(false);
        OnComplete?.Invoke(this);
    }
}
