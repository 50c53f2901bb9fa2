namespace Padlocks.Engine;

/// <summary>What a ray met: the point, how far along the ray, and the collider's component and transform.</summary>
public struct RaycastHit
{
    public Vector3 Point { get; set; }

    public float Distance { get; set; }

    public Component? Collider { get; set; }

    public Transform? Transform { get; set; }
}
