namespace Padlocks.Game;

/// <summary>The pooled view of a slot: it shows what the slot's camera renders. Bound two-way to its slot model.</summary>
public sealed class SlotItem : Component, ISpawnItem<SlotItemModel>
{
    public RawImage RawImage = null!;

    public SlotItemModel ItemModel { get; set; } = null!;

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void ReInitialize(SlotItemModel itemModel)
    {
        ItemModel = itemModel;
        itemModel.Item = this;
    }

    public void SetRenderTexture(RenderTexture renderTexture) => RawImage.Texture = renderTexture;

    public void Dispose()
    {
    }
}
