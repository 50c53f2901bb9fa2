namespace Padlocks.Engine;

/// <summary>
/// Ray tests in whatever space the caller brings the ray into. The direction need not be unit
/// length: the answer is the ray parameter, which stays a world distance when a world ray was
/// carried into local space by the inverse world matrix.
/// </summary>
internal static class RayMath
{
    private const float Parallel = 1e-12f;

    /// <summary>Where the ray first meets the box from min to max, or null; a ray starting inside meets it at 0.</summary>
    public static float? Box(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max)
    {
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < Parallel)
            {
                if (o < min[axis] || o > max[axis])
                {
                    return null;
                }

                continue;
            }

            var t1 = (min[axis] - o) / d;
            var t2 = (max[axis] - o) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far)
            {
                return null;
            }
        }

        return near;
    }

    /// <summary>Where the ray meets the triangle, either face, ahead of its origin; null when it misses.</summary>
    public static float? Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var ab = b - a;
        var ac = c - a;
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel)
        {
            return null;
        }

        var inverse = 1f / determinant;
        var fromA = origin - a;
        var u = Vector3.Dot(fromA, p) * inverse;
        if (u < 0f || u > 1f)
        {
            return null;
        }

        var q = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(direction, q) * inverse;
        if (v < 0f || u + v > 1f)
        {
            return null;
        }

        var t = Vector3.Dot(ac, q) * inverse;
        return t >= 0f ? t : null;
    }

    /// <summary>The nearest meeting of the ray with any triangle of the mesh, or null.</summary>
    public static float? Mesh(Vector3 origin, Vector3 direction, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        float? nearest = null;
        foreach (var indices in mesh.SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Triangle(origin, direction, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]) is { } t &&
                    (nearest is null || t < nearest))
                {
                    nearest = t;
                }
            }
        }

        return nearest;
    }
}
