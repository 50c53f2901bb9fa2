namespace Padlocks.Game;

/// <summary>A lock picture whose sprite can be changed.</summary>
public sealed class LockImageObject : Component
{
    public Image LockImage = null!;

    public void SetSprite(Sprite sprite) => LockImage.Sprite = sprite;
}
