/*
 * Lets assertions treat vectors as equal when their distance is within a tolerance.
 */
namespace Padlocks.Engine.Tests;

internal sealed class ApproximateVectorComparer(float tolerance = 1e-3f) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

    /// <summary>
    /// Nearby vectors count as equal, so they must share a hash code.
    /// </summary>
    public int GetHashCode(Vector2 obj) => 0;

    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector3 obj) => 0;
}
