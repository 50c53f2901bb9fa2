/*
 * Fails a test when vectors, Euler angles or rotations differ by more than a tolerance. SameAngles
 * compares axis by axis, so two triples that describe one rotation differently fail there but can
 * pass SameRotation, which measures only the angle between the rotations.
 */
namespace Padlocks.Engine.Tests;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
        {
            Assert.Fail($"Expected {expected} but was {actual}.");
        }
    }

    /// <summary>Compares Euler angles in degrees, treating 0 and 360 as the same angle.</summary>
    public static void SameAngles(Vector3 expected, Vector3 actual, float tolerance = 1e-2f)
    {
        // The difference between two angles can be negative, so its size is taken before it meets
        // the tolerance.
        var dx = MathF.Abs(MathEx.DeltaAngle(expected.X, actual.X));
        var dy = MathF.Abs(MathEx.DeltaAngle(expected.Y, actual.Y));
        var dz = MathF.Abs(MathEx.DeltaAngle(expected.Z, actual.Z));
        if (dx > tolerance || dy > tolerance || dz > tolerance)
        {
            Assert.Fail($"Expected angles {expected} but were {actual}.");
        }
    }

    public static void SameRotation(Quaternion expected, Quaternion actual, float toleranceDegrees = 0.01f) =>
        Assert.True(Rotation.Angle(expected, actual) <= toleranceDegrees, $"Expected {expected} but was {actual}.");
}
