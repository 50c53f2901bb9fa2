namespace Padlocks.Game;

/// <summary>
/// One goal: the key images it offers and its slide in from the entry anchor and out to the exit
/// anchor. A key image handed out becomes unusable but stays on screen until its taker closes it.
/// </summary>
public sealed class GoalItemModel : ISpawnItemModel
{
    private GameObject _ref1 = null!;
    private GameObject _ref2 = null!;
    private float _animationDuration;

    public GoalItemModel() => KeyImageObjects = [];

    /// <summary>The view; none until a pool binds one.</summary>
    public GoalItem Item { get; set; } = null!;

    public List<KeyImageObject> KeyImageObjects { get; }

    /// <summary>Puts the view under the goal parent at the entry anchor, keeping both anchors for the slides.</summary>
    public void SetPerent(GameObject goalParent, GameObject goalRef1, GameObject goalRef2)
    {
        Item.Transform.SetParent(goalParent.Transform, worldPositionStays: true);
        Item.Transform.Position = goalRef1.Transform.Position;
        _ref1 = goalRef1;
        _ref2 = goalRef2;
    }

    /// <summary>Replaces the key images by one per entry, in order.</summary>
    public void CreateForm(List<GoalCreatData> keys)
    {
        foreach (var image in KeyImageObjects)
        {
            image.DisposeKey();
        }

        KeyImageObjects.Clear();
        KeyImageObjects.AddRange(Item.CreateForm(keys));
    }

    public void SetLocalPosition(Vector3 pos) => Item.Transform.LocalPosition = pos;

    public bool IsContainColorID(int colorId) => KeyImageObjects.Exists(image => image.ColorID == colorId && image.IsUsable);

    /// <summary>
    /// Hands out the first usable key image of the colour and marks it unusable; none when the
    /// goal offers no such key.
    /// </summary>
    public KeyImageObject? GetKeyImageObject(int colorId)
    {
        var image = KeyImageObjects.Find(candidate => candidate.ColorID == colorId && candidate.IsUsable);
        if (image is not null)
        {
            image.IsUsable = false;
        }

        return image;
    }

    public int GetKeyImageObjectCount() => KeyImageObjects.Count(image => image.IsUsable);

    public List<KeyImageObject> GetKeyImageUsableObjects() => KeyImageObjects.FindAll(image => image.IsUsable);

    /// <summary>Slides the view to the goal parent's origin; the slide-out later takes as long.</summary>
    public async GameTask PlayStartAnimation(float duration)
    {
        _animationDuration = duration;
        await Item.Transform.LocalMoveTo(Vector3.Zero, duration).SetEase(Ease.Linear).AwaitCompletion();
    }

    /// <summary>
    /// Slides out to the exit anchor, from wherever a slide-in still under way has brought it,
    /// destroys the key images still on the panel and frees the view. A key image in flight to a
    /// slot has left the panel and is its flight's to destroy.
    /// </summary>
    public async GameTask PlayEndAnimation()
    {
        var view = Item.Transform;
        view.KillTweens();
        await view.MoveTo(_ref2.Transform.Position, _animationDuration).SetEase(Ease.Linear).AwaitCompletion();
        foreach (var image in KeyImageObjects)
        {
            if (image.Transform.IsChildOf(view))
            {
                GameObject.Destroy(image.GameObject);
            }
        }

        Item.Clear();
    }
}
