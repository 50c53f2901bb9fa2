namespace Padlocks.Game;

/// <summary>
/// One slot of the row: the padlock parked in it, drawn by the slot's own camera, and the empty
/// and running flags by which concurrent level processes claim it. A new slot is neither empty
/// nor running until the slot builder sets it up.
/// </summary>
public sealed class SlotItemModel : ISpawnItemModel
{
    private static readonly Vector3 InFrontOfCamera = new(0f, 0f, 2f);

    private Camera _camera = null!;
    private bool _isEmpty;
    private bool _isRunning;
    private int _id;

    /// <summary>The padlock parked last; it is not cleared when the padlock leaves.</summary>
    public BaseCellItemModel? CellItemModel { get; set; }

    /// <summary>The view; none until a pool binds one.</summary>
    public SlotItem Item { get; set; } = null!;

    public MasterKeyObject? MasterKey { get; private set; }

    public KeyObject? KeyObject { get; private set; }

    public bool IsEmpty => _isEmpty;

    public bool IsRunning => _isRunning;

    public int Id => _id;

    public void SetEmpty(bool isEmpty) => _isEmpty = isEmpty;

    public void SetRunning(bool isRunning) => _isRunning = isRunning;

    public void SetId(int id) => _id = id;

    public void SetCamera(Camera camera) => _camera = camera;

    public void SetPerent(GameObject slotParent) => Item.Transform.SetParent(slotParent.Transform, worldPositionStays: true);

    public void SetRenderTexture(RenderTexture renderTexture) => Item.SetRenderTexture(renderTexture);

    /// <summary>Parks the padlock two units in front of the slot camera, facing it.</summary>
    public void SetCellItemModel(BaseCellItemModel cellItemModel)
    {
        CellItemModel = cellItemModel;
        cellItemModel.BaseCellItem.Transform.SetParent(_camera.Transform, worldPositionStays: true);
        cellItemModel.SetDirection(Vector3.Zero);
        cellItemModel.BaseCellItem.Transform.LocalPosition = InFrontOfCamera;
    }

    public void SetMasterKey(MasterKeyObject masterKey)
    {
        MasterKey = masterKey;
        masterKey.Transform.SetParent(_camera.Transform, worldPositionStays: true);
        masterKey.Transform.LocalScale = Vector3.One;
        masterKey.Transform.LocalPosition = InFrontOfCamera;
    }

    /// <summary>Needs a master key set by <see cref="SetMasterKey"/>.</summary>
    public async GameTask ScaleZeroAnimation() => await MasterKey!.ScaleZeroAnimation();

    /// <summary>Needs a master key set by <see cref="SetMasterKey"/>.</summary>
    public async GameTask ScaleOneAnimation() => await MasterKey!.ScaleOneAnimation();

    public void SetKeyObject(KeyObject keyObject) => KeyObject = keyObject;

    /// <summary>Destroys the stored key object, if any; the master key stays.</summary>
    public void CloseMasterKeyObj()
    {
        if (KeyObject is null)
        {
            return;
        }

        GameObject.Destroy(KeyObject.GameObject);
        KeyObject = null;
    }
}
