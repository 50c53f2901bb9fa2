namespace Padlocks.Engine;

/// <summary>Ray tests against the colliders of a world, the current one unless told.</summary>
public static class Physics
{
    /// <summary>
    /// The nearest hit within <paramref name="maxDistance"/> among the active colliders whose
    /// object's layer is in <paramref name="layerMask"/>.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        hit = default;
        return World.Current is { } world && Raycast(world, ray, out hit, maxDistance, layerMask);
    }

    /// <inheritdoc cref="Raycast(Ray, out RaycastHit, float, int)"/>
    public static bool Raycast(World world, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        ArgumentNullException.ThrowIfNull(world);
        hit = default;
        BoxCollider? nearest = null;
        var nearestDistance = maxDistance;
        foreach (var collider in world.Scene.FindAll<BoxCollider>())
        {
            if (!collider.IsActiveAndEnabled || (layerMask & (1 << collider.GameObject.Layer)) == 0)
                continue;
            if (collider.Raycast(ray) is { } distance && distance <= nearestDistance)
            {
                nearest = collider;
                nearestDistance = distance;
            }
        }
        if (nearest is null)
            return false;
        hit = new RaycastHit
        {
            Point = ray.GetPoint(nearestDistance),
            Distance = nearestDistance,
            Collider = nearest,
            Transform = nearest.Transform,
        };
        return true;
    }
}
