namespace Padlocks.Game;

/// <summary>
/// The pooled view of a board cell: the padlock turned to its facing, the cover of a closed cell
/// and the connector of a pair. Bound both ways to its cell model.
/// </summary>
public class BaseCellItem : Component, ISpawnItem<BaseCellItemModel>
{
    private const string StartTrigger = "Start";
    private const float CloseAnimationSeconds = 0.3f;
    private const float ConnectorScaleSeconds = 0.35f;

    /// <summary>The padlock, turned to face the cell's direction; shown for a normal cell.</summary>
    public GameObject DirectionObject = null!;

    /// <summary>The cover of a closed cell.</summary>
    public GameObject CloseObject = null!;

    internal GameObject _connectObject = null!;

    internal MeshRenderer _renderer = null!;

    internal Animator _animator = null!;

    internal Animator _closeAnimator = null!;

    /// <summary>The parts the two animations move; a reused view puts them back as the template had them.</summary>
    internal Transform[] _animatedParts = [];

    private BaseCellItemModel _itemModel = null!;

    private Vector3 _direction;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _restPoses = [];

    public virtual BaseCellItemModel ItemModel
    {
        get => _itemModel;
        set => _itemModel = value;
    }

    /// <summary>The cell's connector; hidden unless the cell draws the link to its partner.</summary>
    public GameObject ConnectObject => _connectObject;

    /// <summary>The direction last given to <see cref="SetDirection"/>.</summary>
    public Vector3 Direction => _direction;

    public virtual void SetActive(bool isActive) => GameObject.SetActive(isActive);

    /// <summary>Binds view and model both ways and shows nothing until the model gives its look.</summary>
    public virtual void ReInitialize(BaseCellItemModel itemModel)
    {
        _itemModel = itemModel;
        itemModel.BaseCellItem = this;
        CloseObject.SetActive(false);
        _connectObject.SetActive(false);
        _connectObject.Transform.LocalScale = Vector3.One;
        DirectionObject.SetActive(false);
        RestoreAnimatedParts();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }

    /// <summary>Turns the padlock so that its face looks along <paramref name="direction"/>.</summary>
    public void SetDirection(Vector3 direction)
    {
        DirectionObject.Transform.Rotation = Rotation.LookRotation(-direction, Vector3.UnitY);
        _direction = direction;
    }

    /// <summary>Shows the padlock in the colour; the dark material is carried but not shown.</summary>
    public void SetColor(Material material, Material darkMaterial)
    {
        var materials = _renderer.Materials;
        materials[0] = material;
        _renderer.Materials = materials;
        CloseObject.SetActive(false);
        DirectionObject.SetActive(true);
    }

    /// <summary>Shows the cover instead of the padlock; the padlock keeps its materials.</summary>
    public void SetCloseMaterial()
    {
        CloseObject.SetActive(true);
        DirectionObject.SetActive(false);
    }

    public void OpenConnectObject(Vector3 localPosition, Vector3 eulerDegrees)
    {
        _connectObject.Transform.LocalPosition = localPosition;
        _connectObject.Transform.LocalRotation = Rotation.Euler(eulerDegrees);
        _connectObject.SetActive(true);
    }

    public void CloseConnectObject() => _connectObject.SetActive(false);

    /// <summary>Opens the padlock's shackle once a key is in.</summary>
    public void TriggerAnimation() => _animator.SetTrigger(StartTrigger);

    /// <summary>Breaks the cover; completes after 0.3 seconds of scaled time, however long the clip is.</summary>
    public async GameTask TriggerCloseAnimation()
    {
        _closeAnimator.SetTrigger(StartTrigger);
        await GameTask.Delay(CloseAnimationSeconds);
    }

    public GameTask ConnectItemScaleZero() =>
        _connectObject.Transform.ScaleTo(Vector3.Zero, ConnectorScaleSeconds).SetEase(Ease.InBack).AwaitCompletion();

    protected override void Awake()
    {
        _restPoses = [.. _animatedParts.Select(part => (part.LocalPosition, part.LocalRotation, part.LocalScale))];
    }

    private void RestoreAnimatedParts()
    {
        for (var i = 0; i < _animatedParts.Length && i < _restPoses.Length; i++)
        {
            var part = _animatedParts[i];
            part.LocalPosition = _restPoses[i].Position;
            part.LocalRotation = _restPoses[i].Rotation;
            part.LocalScale = _restPoses[i].Scale;
        }
    }
}
