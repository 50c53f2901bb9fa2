namespace Padlocks.Engine;

/// <summary>A box that rays can hit, in its object's local space (so it turns and scales with it).</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center;

    public Vector3 Size = Vector3.One;

    /// <summary>Where along the ray it first meets the box, or null; a ray starting inside hits at 0.</summary>
    public float? Raycast(Ray ray)
    {
        var toLocal = Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised: the ray parameter then measures world distance in local space too.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return RayMath.Box(origin, direction, Center - (Size / 2), Center + (Size / 2));
    }
}
