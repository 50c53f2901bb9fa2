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
        var min = Center - Size / 2;
        var max = Center + Size / 2;

        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis])
                    return null;
                continue;
            }
            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
                return null;
        }
        return near;
    }
}
