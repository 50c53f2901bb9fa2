namespace Padlocks.Game;

/// <summary>The tutorial's pointing hand: an overlay image placed over a point of the board and animated by trigger.</summary>
public sealed class TutorialHand : Component
{
    private const float HandMoveDuration = 0.5f;

    internal Animator _animator = null!;

    internal Image _handImage = null!;

    internal Sprite? _handNormalSprite;

    internal Sprite? _handTapSprite;

    public void HandAnimTrigger(HandAnimEnum handAnim) => _animator.SetTrigger(handAnim.ToString());

    public void SetActive(bool isActive) => GameObject.SetActive(isActive);

    /// <summary>The screen point, in pixels, where the main camera sees <paramref name="worldPosition"/>.</summary>
    public static Vector2 GetUIPos(Vector3 worldPosition)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return Vector2.Zero;
        }

        var screen = camera.WorldToScreenPoint(worldPosition);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Draws the hand over the world point, on the overlay's canvas.</summary>
    public void SetHandPos(Vector3 worldPosition)
    {
        var screen = GetUIPos(worldPosition);
        var canvas = OverlayCanvas();
        var position = canvas is null ? screen : canvas.ScreenToCanvas(screen);
        Transform.Position = new Vector3(position, Transform.Position.Z);
    }

    // The hand is often placed while hidden, so the search must not skip inactive objects.
    private Canvas? OverlayCanvas()
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    public GameTask HandMove(Vector3 target) =>
        Transform.MoveTo(target, HandMoveDuration).SetEase(Ease.Linear).AwaitCompletion();

    public void SetFreeForm() => _handImage.Sprite = _handNormalSprite;

    public void SetTapForm() => _handImage.Sprite = _handTapSprite;
}
