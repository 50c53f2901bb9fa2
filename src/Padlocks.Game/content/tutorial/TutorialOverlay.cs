/*
 * Create builds the object tree in code, stores its parts in the fields of a TutorialCanvas and
 * switches them off, so the caller receives a canvas with nothing showing. Hand, Bubble,
 * RotateHint and RotateHand each return the root of one part, and their pictures go through
 * Picture, which first sizes them from the sprite's texture. The pointing hand is animated by the
 * clips of HandClips, the rotate hand by an endless tween.
 */
namespace Padlocks.Game;

/// <summary>
/// Builds the tutorial overlay: a canvas over the game-play screen with the pointing hand, the
/// texts of levels 1 and 2 and the turn hint of level 3. Nothing on it catches a finger, so the
/// padlock the hand points at can be tapped through it.
/// </summary>
public static class TutorialOverlay
{
    public const string Level1Text = "Tap the padlock to open it with its key!";
    public const string Level2FirstText = "No key of this colour yet, so the padlock waits in a slot until its key comes.";
    public const string Level2SecondText = "Its key is waiting in the goal. Tap the padlock to open it!";
    public const string RotateText = "Drag to turn the board and find every padlock.";

    private const int SortOrder = 5;
    private const float HandScale = 1.1f;
    private static readonly Color Ink = Color.Hex("#1E2640");
    /// <summary>
    /// Shared by the text bubbles and the turn hint; the rotate hand adds 320 in y and lands at
    /// (540, 740), so a change here moves them together.
    /// </summary>
    private static readonly Vector2 TextPosition = new(540f, 420f);

    public static TutorialCanvas Create()
    {
        var root = new GameObject("TutorialCanvas");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        var tutorial = root.AddComponent<TutorialCanvas>();
        tutorial._tutorialHand = Hand(root.Transform, "Hand");
        tutorial._tutorialText_Level1 = Bubble(root.Transform, "Level 1 text", Level1Text);
        tutorial._tutorialText_Level2_Text1 = Bubble(root.Transform, "Level 2 first text", Level2FirstText);
        tutorial._tutorialText_Level2_Text2 = Bubble(root.Transform, "Level 2 second text", Level2SecondText);
        tutorial._ratateObject = RotateHint(root.Transform);
        tutorial._ratateHand = RotateHand(root.Transform);
        // Runs after the assignments because it reads the parts back from the canvas. A part left
        // out of this list would show from the start.
        foreach (var part in new[] { tutorial.TutorialHand.GameObject, tutorial.TutorialText_Level1, tutorial.TutorialText_Level2_Text1, tutorial.TutorialText_Level2_Text2, tutorial.RatateObject, tutorial.RatateHand })
        {
            part.SetActive(false);
        }

        return tutorial;
    }

    private static TutorialHand Hand(Transform parent, string name)
    {
        var handObject = new GameObject(name, parent);
        // The clips address their targets by name from the animator's object, so this name must
        // match the one in HandClips, and the ripple must stay its child to be found at
        // "Picture/Ripple".
        var picture = Picture(handObject.Transform, "Picture", TutorialArt.Hand(), Vector2.Zero, HandScale);
        // 62/160 and 1 - 12/210 give about (0.39, 0.94), so the scaling in Open, Tap and Close
        // shrinks towards the fingertip, not the middle.
        picture.Pivot = TutorialArt.FingertipPivot;
        var ripple = Picture(picture.Transform, HandClips.Ripple, TutorialArt.Ripple(), Vector2.Zero, 1f);
        // Open and Idle have no key for the ripple, so it has to start hidden; Tap shows it from
        // 0.25 to 0.45 s of each loop.
        ripple.GameObject.SetActive(false);
        var animator = handObject.AddComponent<Animator>();
        foreach (var (trigger, clip) in HandClips.All())
        {
            animator.AddClip(trigger.ToString(), clip);
        }

        var hand = handObject.AddComponent<TutorialHand>();
        hand._animator = animator;
        hand._handImage = picture;
        hand._handNormalSprite = picture.Sprite;
        hand._handTapSprite = TutorialArt.HandTap();
        return hand;
    }

    private static GameObject Bubble(Transform parent, string name, string text)
    {
        var bubble = new GameObject(name, parent);
        bubble.Transform.LocalPosition = new Vector3(TextPosition, 0f);
        var back = Picture(bubble.Transform, "Bubble", TutorialArt.Bubble(), Vector2.Zero, 1f);
        // Replaces the size taken from the texture; the 820 by 200 label leaves 40 spare at each
        // side and 25 above and below.
        back.Size = new Vector2(900f, 250f);
        Label(bubble.Transform, text, new Vector2(820f, 200f), 50f);
        return bubble;
    }

    private static GameObject RotateHint(Transform parent)
    {
        var hint = new GameObject("Rotate hint", parent);
        hint.Transform.LocalPosition = new Vector3(TextPosition, 0f);
        var back = Picture(hint.Transform, "Bubble", TutorialArt.Bubble(), new Vector2(0f, -40f), 1f);
        back.Size = new Vector2(900f, 200f);
        var text = Label(hint.Transform, RotateText, new Vector2(820f, 160f), 50f);
        // Label puts its text at zero, so it is moved here to the bubble's own offset of -40.
        text.Transform.LocalPosition = new Vector3(0f, -40f, 0f);
        var arrow = Picture(hint.Transform, "Arrow", TutorialArt.TurnArrow(), new Vector2(0f, 360f), 1.6f);
        arrow.Color = Color.White.WithAlpha(0.95f);
        return hint;
    }

    // The rotate hand sways left and right under the arrow for as long as the scene lives.
    private static GameObject RotateHand(Transform parent)
    {
        var handObject = new GameObject("Rotate hand", parent);
        handObject.Transform.LocalPosition = new Vector3(TextPosition + new Vector2(0f, 320f), 0f);
        var picture = Picture(handObject.Transform, "Picture", TutorialArt.Hand(), new Vector2(-150f, 0f), HandScale);
        picture.Pivot = TutorialArt.FingertipPivot;
        // Only the picture moves, from -150 to 150 in 1.1 s and back in the next 1.1 s, while its
        // parent stays in place.
        picture.Transform.LocalMoveTo(new Vector3(150f, 0f, 0f), 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return handObject;
    }

    private static Image Picture(Transform parent, string name, Sprite sprite, Vector2 position, float scale) =>
        UiParts.Picture(parent, name, sprite, position, new Vector2(sprite.Texture.Width, sprite.Texture.Height) * scale);

    private static Text Label(Transform parent, string value, Vector2 size, float fontSize) =>
        UiParts.Label(parent, "Text", value, Vector2.Zero, size, fontSize, Ink);
}
