namespace Padlocks.Game;

/// <summary>
/// The pooled view of a board cell: the padlock turned to its facing, the cover of a closed cell
/// and the connector of a pair. Bound two-way to its cell model.
/// </summary>
public class BaseCellItem : Component, ISpawnItem<BaseCellItemModel>
{
    private const string StartTrigger = "Start";
    private const float ConnectorScaleDuration = 0.35f;

    /// <summary>The padlock, shown for a normal cell.</summary>
    public GameObject DirectionObject = null!;

    /// <summary>The cover of a closed cell.</summary>
    public GameObject CloseObject = null!;

    /// <summary>The connector drawn towards a connected partner.</summary>
    public GameObject ConnectObject = null!;

    /// <summary>The padlock body; its first material carries the colour.</summary>
    public MeshRenderer BodyRenderer = null!;

    /// <summary>Plays the padlock's opening.</summary>
    public Animator OpenAnimator = null!;

    private BaseCellItemModel _itemModel = null!;

    public BaseCellItemModel ItemModel
    {
        get => _itemModel;
        set => _itemModel = value;
    }

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    /// <summary>Binds both ways and shows nothing until the model sets a colour or the closed look.</summary>
    public void ReInitialize(BaseCellItemModel itemModel)
    {
        _itemModel = itemModel;
        itemModel.BaseCellItem = this;
        CloseObject.SetActive(false);
        ConnectObject.SetActive(false);
        ConnectObject.Transform.LocalScale = Vector3.One;
        DirectionObject.SetActive(false);
    }

    /// <summary>The padlock's face looks along the direction, so its forward points against it.</summary>
    public void SetDirection(Vector3 direction) =>
        DirectionObject.Transform.Rotation = Rotation.LookRotation(-direction, Vector3.UnitY);

    public void SetColor(Material material, Material darkMaterial)
    {
        var materials = BodyRenderer.Materials;
        materials[0] = material;
        BodyRenderer.Materials = materials;
        CloseObject.SetActive(false);
        DirectionObject.SetActive(true);
    }

    public void SetCloseMaterial()
    {
        CloseObject.SetActive(true);
        DirectionObject.SetActive(false);
    }

    public void OpenConnectObject(Vector3 localPosition, Vector3 eulerDegrees)
    {
        ConnectObject.Transform.LocalPosition = localPosition;
        ConnectObject.Transform.LocalRotation = Rotation.Euler(eulerDegrees);
        ConnectObject.SetActive(true);
    }

    public void TriggerAnimation() => OpenAnimator.SetTrigger(StartTrigger);

    public async GameTask ConnectItemScaleZero() =>
        await ConnectObject.Transform.ScaleTo(Vector3.Zero, ConnectorScaleDuration).SetEase(Ease.InBack).AwaitCompletion();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
