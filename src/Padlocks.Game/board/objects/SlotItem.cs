namespace Padlocks.Game;

/// <summary>The pooled view of a slot: a frame around what the slot's camera renders. Bound both ways to its slot model.</summary>
public sealed class SlotItem : Component, ISpawnItem<SlotItemModel>
{
    internal Image _image = null!;

    internal RawImage _rawImage = null!;

    public SlotItemModel ItemModel { get; set; } = null!;

    public RawImage RawImage => _rawImage;

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void ReInitialize(SlotItemModel itemModel)
    {
        ItemModel = itemModel;
        itemModel.Item = this;
    }

    public void Dispose()
    {
    }

    public void SetRenderTexture(RenderTexture renderTexture) => _rawImage.Texture = renderTexture;
}
