namespace Padlocks.Game;

/// <summary>The pooled view of the goal panel: a row of key images. Bound two-way to its goal model.</summary>
public sealed class GoalItem : Component, ISpawnItem<GoalItemModel>
{
    /// <summary>The layout row that holds the key images.</summary>
    public GameObject HorizontalLG = null!;

    public KeyImageObject KeyImageObjectPrefab = null!;

    public GoalItemModel ItemModel { get; set; } = null!;

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void ReInitialize(GoalItemModel itemModel)
    {
        ItemModel = itemModel;
        itemModel.Item = this;
    }

    /// <summary>One key image per entry, in order, side by side in the row.</summary>
    public List<KeyImageObject> CreateForm(List<GoalCreatData> keys)
    {
        var images = new List<KeyImageObject>(keys.Count);
        foreach (var key in keys)
        {
            var image = GameObject.Instantiate(KeyImageObjectPrefab, HorizontalLG.Transform);
            image.KeyImage.Sprite = key.KeySprite;
            image.ColorID = key.ColorId;
            images.Add(image);
        }

        return images;
    }

    /// <summary>Drops the model and hides the view, which frees it for its pool.</summary>
    public void Clear()
    {
        ItemModel = null!;
        GameObject.SetActive(false);
    }

    public void Dispose()
    {
    }
}
