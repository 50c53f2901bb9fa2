/*
 * Appends one slot model and one master key per index to the level model in a single synchronous
 * pass, which LevelCreatState runs between the board job and the goal job.
 */
namespace Padlocks.Game;

/// <summary>Makes the level's row of slots, each with the render texture and camera of its index
/// and a master key under the slot parent; finishes inside <see cref="Work"/>.</summary>
public sealed class CreatSlotItemsJob : IStateJob
{
    private readonly SlotItemPooling _slotItemPooling;
    private readonly GameHelper _gameHelper;
    private readonly LevelModel _levelModel;
    private readonly GamePlayPresenter _gamePlayPresenter;
    private readonly Containers _containers;

    public CreatSlotItemsJob(
        SlotItemPooling slotItemPooling, GameHelper gameHelper, LevelModel levelModel, GamePlayPresenter gamePlayPresenter, Containers containers)
    {
        _slotItemPooling = slotItemPooling;
        _gameHelper = gameHelper;
        _levelModel = levelModel;
        _gamePlayPresenter = gamePlayPresenter;
        _containers = containers;
    }

    public event Action<IStateJob>? OnComplete;

    public void Work()
    {
        var slotParent = _gamePlayPresenter.SlotParent!;
        // SlotCount must not exceed the entries in SlotRenderTextures or Cameras: with 5 slots,
        // indexes 0 to 4 are read from both, and a shorter one throws after earlier slots have
        // joined the model.
        for (var i = 0; i < _gameHelper.SlotCount; i++)
        {
            var slot = new SlotItemModel();
            _slotItemPooling.GetItem(slot);
            slot.SetPerent(slotParent);
            slot.SetId(i);
            // KeyMoveToSlotState takes a slot that is not empty as holding a padlock, so the flag
            // is set before the slot joins the model.
            slot.SetEmpty(true);
            slot.SetRenderTexture(_gameHelper.SlotRenderTextures[i]);
            slot.SetCamera(_containers.Cameras[i]);
            _levelModel.Masterkey.Add(GameObject.Instantiate(_gameHelper.MasterKey, slotParent.Transform));
            _levelModel.SlotItemModels.Add(slot);
        }

        // Raised before Work returns, so a listener has to be attached before Work is called.
        OnComplete?.Invoke(this);
    }
}
