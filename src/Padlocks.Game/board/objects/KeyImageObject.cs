namespace Padlocks.Game;

/// <summary>One key picture of the goal panel: the colour it opens and whether the goal may still hand it out.</summary>
public sealed class KeyImageObject : Component
{
    public Image KeyImage = null!;

    public int ColorID;

    public bool IsUsable = true;

    /// <summary>Shrinks the picture away; completes when it has gone.</summary>
    public GameTask CloseKey(float duration) =>
        KeyImage.Transform.ScaleTo(Vector3.Zero, duration).SetEase(Ease.InBack).AwaitCompletion();

    /// <summary>Stops the picture where it is and destroys the key image at the end of the frame.</summary>
    public void DisposeKey()
    {
        KeyImage.Transform.KillTweens();
        GameObject.Destroy(GameObject);
    }
}
