namespace Padlocks.Game;

/// <summary>A pooled scene item; hiding it gives it back to its pool.</summary>
public interface ISpawnItem<TModel> : IDisposable
    where TModel : ISpawnItemModel
{
    TModel ItemModel { get; set; }

    void SetActive(bool isActive);

    void ReInitialize(TModel itemModel);
}
