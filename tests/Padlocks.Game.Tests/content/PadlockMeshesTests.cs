/*
 * Checks the shape of the padlock body mesh from its vertices. Points gathers the vertices of one
 * submesh, and Width measures their extent along an axis, so the face and back can be compared by
 * size. The face looks towards negative Z and the back towards positive Z.
 */
namespace Padlocks.Game.Tests;

public sealed class PadlockMeshesTests
{
    /// <summary>
    /// Submesh indices in the body mesh; they must match the order in which PadlockMeshes.Body
    /// builds its submeshes.
    /// </summary>
    private const int Lacquer = 0;
    private const int FaceMetal = 1;

    [Fact]
    public void The_face_alone_carries_the_metal_and_the_back_is_narrower_than_the_face()
    {
        var body = PadlockMeshes.Body();
        var metal = Points(body, FaceMetal);
        var lacquer = Points(body, Lacquer);
        // Vertices within half a face depth of the middle belong to neither list, so the sides
        // between cannot blur the comparison.
        var front = lacquer.Where(p => p.Z < -PadlockMeshes.FaceDepth / 2f).ToList();
        var back = lacquer.Where(p => p.Z > PadlockMeshes.FaceDepth / 2f).ToList();

        Assert.All(metal, p => Assert.True(p.Z < -PadlockMeshes.FaceDepth + 0.05f, $"metal at {p} lies away from the face"));
        Assert.True(Width(back, p => p.X) < Width(front, p => p.X) - 0.05f, "the back is as wide as the face");
        Assert.True(Width(back, p => p.Y) < Width(front, p => p.Y) - 0.05f, "the back is as tall as the face");
        Assert.True(metal.Max(p => p.X) - metal.Min(p => p.X) > Width(back, p => p.X), "the face's frame does not stand out round the back");
    }

    /// <summary>
    /// Goes through the triangle indices, so shared vertices repeat; that does not matter for
    /// minimum and maximum.
    /// </summary>
    private static List<Vector3> Points(Mesh mesh, int subMesh) => [.. mesh.SubMeshes[subMesh].Select(i => mesh.Vertices[i])];

    private static float Width(List<Vector3> points, Func<Vector3, float> axis) => points.Max(axis) - points.Min(axis);
}
