namespace Padlocks.Engine;

/// <summary>
/// Quaternion helpers in the engine's convention: y up, z forward, Euler angles in degrees applied
/// about z, then x, then y.
/// </summary>
public static class Rotation
{
    public static Quaternion Euler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * MathEx.Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * MathEx.Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathEx.Deg2Rad);
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles (degrees, each in [0, 360)) that <see cref="Euler(Vector3)"/> turns back into the rotation.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        var forward = Vector3.Transform(Vector3.UnitZ, q);

        var horizontal = MathF.Sqrt((forward.X * forward.X) + (forward.Z * forward.Z));
        var x = MathF.Atan2(-forward.Y, horizontal);
        float y;
        float z;
        if (horizontal > 1e-3f)
        {
            y = MathF.Atan2(forward.X, forward.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            y = MathF.Atan2(-right.Z, right.X);
            z = 0f;
        }

        return new Vector3(
            MathEx.Repeat360(x * MathEx.Rad2Deg),
            MathEx.Repeat360(y * MathEx.Rad2Deg),
            MathEx.Repeat360(z * MathEx.Rad2Deg));
    }

    /// <summary>
    /// The rotation whose forward is <paramref name="forward"/> and whose up leans towards
    /// <paramref name="up"/> (world up by default). A zero forward gives no rotation.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var f = Vector3.Normalize(forward);
        var u = up ?? Vector3.UnitY;
        var right = Vector3.Cross(u, f);
        if (right.LengthSquared() < 1e-10f)
        {
            // Looking along the up axis: pick the up a pitch of ±90° would give.
            u = MathF.Abs(f.Y) > 0.5f ? new Vector3(0f, 0f, -MathF.Sign(f.Y)) : Vector3.UnitY;
            right = Vector3.Cross(u, f);
            if (right.LengthSquared() < 1e-10f)
            {
                right = Vector3.Cross(Vector3.UnitX, f);
            }
        }

        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(f, right);
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b)));
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(MathF.Min(dot, 1f)) * MathEx.Rad2Deg;
    }
}
