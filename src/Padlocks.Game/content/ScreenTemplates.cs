namespace Padlocks.Game;

/// <summary>The templates drawn on the game-play canvas: the goal panel with its key images, a slot and the lock picture.</summary>
public static class ScreenTemplates
{
    public static readonly Vector2 GoalSize = new(470f, 200f);
    public static readonly Vector2 KeyImageSize = new(136f, 74f);
    public const float SlotSize = 132f;

    public static GoalItem Goal()
    {
        var root = GameObject.CreateTemplate("Goal");
        var panel = root.AddComponent<Image>();
        panel.Sprite = GameSprites.GoalPanel();
        panel.Size = GoalSize;
        var row = new GameObject("Keys", root.Transform);
        row.AddComponent<HorizontalLayout>().Spacing = 12f;
        var goal = root.AddComponent<GoalItem>();
        goal._horizontalLG = row;
        goal._keyImageObjectPrefab = KeyImage();
        goal._image = panel;
        return goal;
    }

    /// <summary>
    /// One goal key: an invisible place in the row that keeps its width, and the key picture on it,
    /// which shrinks away when the key is used without moving its neighbours.
    /// </summary>
    public static KeyImageObject KeyImage()
    {
        var root = GameObject.CreateTemplate("Key image");
        var place = root.AddComponent<Image>();
        place.Size = KeyImageSize;
        place.Color = Color.Clear;
        place.RaycastTarget = false;
        var picture = new GameObject("Picture", root.Transform).AddComponent<Image>();
        picture.Size = KeyImageSize;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var keyImage = root.AddComponent<KeyImageObject>();
        keyImage.KeyImage = picture;
        return keyImage;
    }

    public static SlotItem Slot()
    {
        var root = GameObject.CreateTemplate("Slot");
        var frame = root.AddComponent<Image>();
        frame.Sprite = GameSprites.SlotFrame();
        frame.Size = new Vector2(SlotSize);
        frame.RaycastTarget = false;
        var picture = new GameObject("Picture", root.Transform).AddComponent<RawImage>();
        picture.Size = new Vector2(SlotSize - 22f);
        picture.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        picture.RaycastTarget = false;
        var slot = root.AddComponent<SlotItem>();
        slot._image = frame;
        slot._rawImage = picture;
        return slot;
    }

    public static LockImageObject LockImage()
    {
        var root = GameObject.CreateTemplate("Lock image");
        var picture = root.AddComponent<Image>();
        picture.Sprite = GameSprites.Lock();
        picture.Size = new Vector2(96f);
        picture.RaycastTarget = false;
        var lockImage = root.AddComponent<LockImageObject>();
        lockImage.LockImage = picture;
        return lockImage;
    }
}
