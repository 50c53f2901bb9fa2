namespace Padlocks.Game;

/// <summary>The master key over a slot, which grows in and shrinks out.</summary>
public sealed class MasterKeyObject : Component
{
    private const float ScaleSeconds = 0.35f;
    private const float ShownScale = 1.4f;

    public GameObject obj = null!;

    public GameTask ScaleOneAnimation() =>
        obj.Transform.ScaleTo(new Vector3(ShownScale), ScaleSeconds).SetEase(Ease.OutBack).AwaitCompletion();

    public GameTask ScaleZeroAnimation() =>
        obj.Transform.ScaleTo(Vector3.Zero, ScaleSeconds).SetEase(Ease.InBack).AwaitCompletion();

    /// <summary>Stops the key where it is and destroys it at the end of the frame.</summary>
    public void DisposeKey()
    {
        obj.Transform.KillTweens();
        GameObject.Destroy(GameObject);
    }
}
