namespace Padlocks.Game;

/// <summary>
/// Shows a key being carried into a padlock and opening it, outside of any level: poses the key
/// and the cell view, then runs the key's own opening animation.
/// </summary>
public sealed class AnimationSc : Component
{
    private static readonly Vector3 RestingEuler = new(0f, -90f, 90f);
    private static readonly Vector3 TiltedEuler = new(0f, -90f, 75f);

    public KeyObject keyObject = null!;

    public BaseCellItem BaseCellItem = null!;

    public Vector3 keyStartPos;

    public Vector3 CubeStartPos;

    public Vector3 KeyStartRot;

    public Vector3 CubeStartRot;

    public Ease ease;

    /// <summary>How far in front of the lock the key body starts.</summary>
    public int KeyDistance;

    /// <summary>Puts key and cell view in their start poses, the cell view hidden.</summary>
    public void SetStartPos()
    {
        keyObject.Transform.SetParent(null);
        keyObject.Transform.Position = keyStartPos;
        BaseCellItem.Transform.Position = CubeStartPos;
        keyObject.Transform.Rotation = Rotation.Euler(KeyStartRot);
        BaseCellItem.Transform.Rotation = Rotation.Euler(CubeStartRot);
        BaseCellItem.GameObject.SetActive(false);

        var body = keyObject.keyBody.Transform;
        body.LocalPosition = new Vector3(0f, 0f, -KeyDistance);
        body.LocalRotation = Rotation.Euler(0f, 0f, 180f);
        keyObject.rotateObject.Transform.LocalRotation = Quaternion.Identity;

        body.LocalRotateTo(RestingEuler, 0f).SetEase(Ease.Linear);
        body.LocalMoveTo(LiftedPosition, 0f).SetEase(Ease.OutSine);
        body.LocalRotateTo(TiltedEuler, 0f).SetEase(Ease.OutSine);
        body.LocalMoveTo(InFrontPosition, 0f).SetEase(Ease.InSine);
        body.LocalRotateTo(RestingEuler, 0f).SetEase(Ease.InSine);
    }

    /// <summary>Starts the take-key sequence and returns at once.</summary>
    public void StartAnimation() => TakeKey().Forget();

    private Vector3 LiftedPosition => new(0f, 0.1f, -KeyDistance - 0.2f);

    private Vector3 InFrontPosition => new(0f, 0f, -KeyDistance);

    private async GameTask TakeKey()
    {
        var body = keyObject.keyBody.Transform;
        await body.LocalRotateTo(RestingEuler, 0f).SetEase(Ease.Linear).AwaitCompletion();
        body.LocalMoveTo(LiftedPosition, 0f).SetEase(Ease.OutSine);
        await body.LocalRotateTo(TiltedEuler, 0f).SetEase(Ease.OutSine).AwaitCompletion();
        body.LocalMoveTo(InFrontPosition, 0f).SetEase(Ease.InSine);
        await body.LocalRotateTo(RestingEuler, 0f).SetEase(Ease.InSine).AwaitCompletion();
        BaseCellItem.GameObject.SetActive(true);
        keyObject.SetLocalRotation(Vector3.Zero);
        keyObject.SetParent(BaseCellItem.Transform);
        keyObject.OnAnimationEnd += Ignore;
        keyObject.StartAnimation(1, BaseCellItem).Forget();
    }

    private static void Ignore()
    {
    }
}
