namespace Padlocks.Game;

/// <summary>The pooled view of the goal panel: a row of key images. Bound both ways to its goal model.</summary>
public sealed class GoalItem : Component, ISpawnItem<GoalItemModel>
{
    /// <summary>The layout row that holds the key images.</summary>
    internal GameObject _horizontalLG = null!;

    internal KeyImageObject _keyImageObjectPrefab = null!;

    internal Image _image = null!;

    public GoalItemModel ItemModel { get; set; } = null!;

    public GameObject KeyRow => _horizontalLG;

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    public void ReInitialize(GoalItemModel itemModel)
    {
        ItemModel = itemModel;
        itemModel.Item = this;
    }

    public void Dispose()
    {
    }

    /// <summary>One key image per entry, in order, side by side in the row.</summary>
    public List<KeyImageObject> CreateForm(List<GoalCreatData> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        var images = new List<KeyImageObject>(keys.Count);
        foreach (var key in keys)
        {
            var image = GameObject.Instantiate(_keyImageObjectPrefab, _horizontalLG.Transform);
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
}
