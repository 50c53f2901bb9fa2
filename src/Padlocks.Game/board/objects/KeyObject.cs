namespace Padlocks.Game;

/// <summary>The 3D key that slides into a padlock and turns to open it; made afresh for every opening.</summary>
public sealed class KeyObject : Component
{
    private const float LockDepth = -0.6f;
    private const float SlideSecondsPerUnit = 0.1f;
    private const float PauseBeforeTurn = 0.1f;

    /// <summary>The key's body, slid towards the lock along the key's local depth.</summary>
    public GameObject keyBody = null!;

    /// <summary>The key's mesh; its first material carries the colour.</summary>
    public MeshRenderer keyRenderer = null!;

    /// <summary>The part that turns once the key is in.</summary>
    public GameObject rotateObject = null!;

    /// <summary>Raised once at the end of every animation, before the awaiting caller resumes.</summary>
    public event Action? OnAnimationEnd;

    /// <summary>Keeps the key's world orientation and puts it at the parent's origin.</summary>
    public void SetParent(Transform parent)
    {
        Transform.SetParent(parent, worldPositionStays: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Points the key against <paramref name="direction"/>, into a padlock facing that way.</summary>
    public void SetLocalRotation(Vector3 direction) =>
        Transform.LocalRotation = Rotation.LookRotation(-direction, Vector3.UnitY);

    public void SetMaterial(Material material)
    {
        var materials = keyRenderer.Materials;
        if (materials.Length == 0)
        {
            materials = new Material[1];
        }

        materials[0] = material;
        keyRenderer.Materials = materials;
    }

    /// <summary>
    /// Starts <paramref name="distance"/> units in front of the lock and slides in at 0.1 seconds a
    /// unit, opens the padlock, waits 0.1 seconds, then turns past -120 degrees to settle at -90.
    /// </summary>
    public async GameTask StartAnimation(int distance, BaseCellItem cellItem)
    {
        keyBody.Transform.LocalPosition = new Vector3(0f, 0f, -distance);
        await keyBody.Transform.LocalMoveTo(new Vector3(0f, 0f, LockDepth), SlideSecondsPerUnit * distance)
            .SetEase(Ease.Linear).AwaitCompletion();
        cellItem.TriggerAnimation();
        await GameTask.Delay(PauseBeforeTurn);
        await rotateObject.Transform.LocalRotateTo(new Vector3(0f, 0f, -120f), 0.15f).SetEase(Ease.OutBack).AwaitCompletion();
        await rotateObject.Transform.LocalRotateTo(new Vector3(0f, 0f, -90f), 0.075f).SetEase(Ease.OutBack).AwaitCompletion();
        OnAnimationEnd?.Invoke();
    }
}
