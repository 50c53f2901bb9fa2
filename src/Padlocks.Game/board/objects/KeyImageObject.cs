namespace Padlocks.Game;

/// <summary>One key picture of the goal panel, with its colour and whether the goal may still hand it out.</summary>
public sealed class KeyImageObject : Component
{
    public Image KeyImage = null!;

    public int ColorID;

    public bool IsUsable = true;

    /// <summary>Stops the picture's tweens where they are, then destroys the key image.</summary>
    public void DisposeKey()
    {
        KeyImage.Transform.KillTweens();
        GameObject.Destroy(GameObject);
    }
}
