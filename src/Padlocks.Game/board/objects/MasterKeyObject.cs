namespace Padlocks.Game;

/// <summary>The master key over a slot, which grows in and shrinks out.</summary>
public sealed class MasterKeyObject : Component
{
    private const float ScaleDuration = 0.35f;
    private const float ShownScale = 1.4f;

    /// <summary>The visual that is scaled.</summary>
    public GameObject obj = null!;

    public async GameTask ScaleOneAnimation() =>
        await obj.Transform.ScaleTo(ShownScale, ScaleDuration).SetEase(Ease.OutBack).AwaitCompletion();

    public async GameTask ScaleZeroAnimation() =>
        await obj.Transform.ScaleTo(0f, ScaleDuration).SetEase(Ease.InBack).AwaitCompletion();

    /// <summary>Stops the visual's tweens where they are, then destroys the master key.</summary>
    public void DisposeKey()
    {
        obj.Transform.KillTweens();
        GameObject.Destroy(GameObject);
    }
}
