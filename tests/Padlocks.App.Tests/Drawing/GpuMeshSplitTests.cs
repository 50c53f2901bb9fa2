/*
 * Checks how GpuMesh.Split cuts a triangle list into pieces that 16-bit indices can address, each
 * with its own vertex list.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class GpuMeshSplitTests
{
    [Fact]
    public void A_small_triangle_list_stays_whole_and_shares_its_vertices()
    {
        var pieces = GpuMesh.Split([0, 1, 2, 2, 1, 3]);

        var (vertices, indices) = Assert.Single(pieces);
        Assert.Equal([0, 1, 2, 3], vertices);
        Assert.Equal([0, 1, 2, 2, 1, 3], indices.Select(i => (int)i));
    }

    [Fact]
    public void A_triangle_list_past_sixteen_bit_indices_is_split_without_losing_triangles()
    {
        var triangles = Enumerable.Range(0, 70000 * 3).ToArray();

        var pieces = GpuMesh.Split(triangles);

        // All 210,000 indices differ, so a piece of 65,535 vertices holds at most 21,845
        // triangles, and 70,000 triangles need four.
        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, piece => Assert.True(piece.Vertices.Count <= ushort.MaxValue));
        Assert.Equal(triangles, pieces.SelectMany(piece => piece.Indices.Select(i => piece.Vertices[i])));
    }
}
