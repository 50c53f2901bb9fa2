/*
 * Checks the mesh's change counter, its validation of triangle indices and the normals it computes
 * from winding.
 */
namespace Padlocks.Engine.Tests;

public sealed class MeshTests
{
    [Fact]
    public void Every_change_bumps_the_version_so_the_backend_uploads_again()
    {
        var mesh = MeshBuilder.Quad();
        var seen = new List<int> { mesh.Version };

        mesh.Vertices = [.. mesh.Vertices];
        seen.Add(mesh.Version);
        mesh.SetTriangles([0, 1, 2], 1);
        seen.Add(mesh.Version);
        // Writing into the array passes no setter, so the mesh learns of it only through
        // MarkChanged, which also brings Bounds up to date.
        mesh.Vertices[0] = new Vector3(-9f, 0f, 0f);
        mesh.MarkChanged();
        seen.Add(mesh.Version);

        Assert.Equal(seen.Distinct().Count(), seen.Count);
        Assert.Equal(-9f, mesh.Bounds.Min.X);
    }

    /// <summary>
    /// In order: not a multiple of three, an index past the quad's last vertex 3, and a negative
    /// index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 4 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void Triangle_lists_that_do_not_fit_the_vertices_are_refused(int[] indices)
    {
        var mesh = MeshBuilder.Quad();

        Assert.ThrowsAny<ArgumentException>(() => mesh.SetTriangles(indices));
    }

    [Fact]
    public void Recalculated_normals_of_a_flat_triangle_face_the_way_it_winds()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX] };
        mesh.SetTriangles([0, 1, 2]);

        mesh.RecalculateNormals();

        // The edges from vertex 0 are +Y and +X, and Y cross X is -Z.
        Assert.All(mesh.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
    }
}
