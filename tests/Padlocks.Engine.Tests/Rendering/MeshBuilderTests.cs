/*
 * Checks the meshes that MeshBuilder generates: winding, normals, counts, size and the joining of
 * parts. Build turns a shape name from the theory data into a mesh with fixed dimensions, and
 * AssertWindsWithNormals compares each triangle's winding with its vertex normals. The expected
 * counts depend on the segment numbers passed in Build, so the two have to be changed together.
 */
namespace Padlocks.Engine.Tests;

public sealed class MeshBuilderTests
{
    public static TheoryData<string> Shapes => new() { "box", "rounded box", "cylinder", "sphere", "capsule", "torus", "arc", "quad" };

    /// <summary>
    /// A torus cannot be here: the normals on the inner side of its ring point towards the centre.
    /// </summary>
    public static TheoryData<string> ConvexShapes => new() { "box", "rounded box", "cylinder", "sphere", "capsule" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_winds_the_same_way_as_its_unit_normals(string shape)
    {
        var mesh = Build(shape);

        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 4));
        // Asserts two things at once: there is exactly one sub mesh, and it has indices.
        Assert.NotEmpty(Assert.Single(mesh.SubMeshes));
        AssertWindsWithNormals(mesh);
    }

    [Theory]
    [MemberData(nameof(ConvexShapes))]
    public void Normals_of_a_closed_shape_point_away_from_its_centre(string shape)
    {
        var mesh = Build(shape);

        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // The shapes are centred on the origin, so a vertex position is also the direction
            // away from the centre.
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i]) > 0f, $"vertex {i} of the {shape} faces inwards");
        }
    }

    /// <summary>
    /// A box has 4 vertices for each of 6 faces, since corners with different normals cannot be
    /// shared. The torus has 23 by 8 segments but 24 by 9 vertices, because the seam is doubled
    /// both ways; each of its 23 * 8 quads makes two triangles. The arc follows the same rule with
    /// 12 segments, which leaves no triangles for end caps.
    /// </summary>
    [Theory]
    [InlineData("box", 24, 12)]
    [InlineData("quad", 4, 2)]
    [InlineData("cylinder", 70, 64)]
    [InlineData("torus", 24 * 9, 23 * 8 * 2)]
    [InlineData("arc", 13 * 9, 12 * 8 * 2)]
    public void Builders_make_the_expected_number_of_vertices_and_triangles(string shape, int vertices, int triangles)
    {
        var mesh = Build(shape);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    /// <summary>
    /// The radius 5 is far beyond half the shortest side, 0.3, and still must not change the outer
    /// size.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(5f)]
    public void A_rounded_box_fills_exactly_the_size_asked_for(float radius)
    {
        var mesh = MeshBuilder.RoundedBox(new Vector3(2f, 1f, 0.6f), radius, 3);

        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 0.6f), mesh.Bounds.Size) < 1e-4f);
        Assert.True(mesh.Bounds.Center.Length() < 1e-4f);
    }

    [Fact]
    public void A_half_arc_stands_over_the_origin_like_a_shackle()
    {
        var mesh = MeshBuilder.Arc(1f, 0.1f, 180f, 16, 8);

        // Ring radius 1 plus tube radius 0.1 gives the top at 1.1 and the width 2 * 1.1 = 2.2.
        // Both ends stop at Y = 0.
        Assert.Equal(1.1f, mesh.Bounds.Max.Y, 3);
        Assert.Equal(0f, mesh.Bounds.Min.Y, 3);
        Assert.Equal(2.2f, mesh.Bounds.Size.X, 3);
    }

    [Fact]
    public void Combining_moves_each_part_and_puts_its_triangles_in_the_part_sub_mesh()
    {
        var box = MeshBuilder.Box(Vector3.One);
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

        // The first part names no sub mesh and lands in 0; the second asks for 1.
        var combined = MeshBuilder.Combine(
            new MeshPart(box, new Vector3(0f, 2f, 0f)),
            new MeshPart(box, new Vector3(5f, 0f, 0f), turned, 1));

        Assert.Equal(48, combined.VertexCount);
        Assert.Equal(2, combined.SubMeshes.Count);
        // A unit box reaches 0.5 from its centre, so 0.51 accepts its own vertices, while those of
        // the other box, at most 0.5 high, are far off.
        Assert.All(combined.SubMeshes[0], index => Assert.Equal(2f, combined.Vertices[index].Y, 0.51f));
        Assert.All(combined.SubMeshes[1], index => Assert.Equal(5f, combined.Vertices[index].X, 0.51f));
        // Parts are appended in order with 24 vertices each, so index 24 is the second box's first
        // vertex. Its normal is turned but not moved.
        var firstNormalOfSecond = combined.Normals[24];
        Assert.True(Vector3.Distance(Vector3.Transform(box.Normals[0], turned), firstNormalOfSecond) < 1e-5f);
    }

    [Fact]
    public void A_mirrored_part_keeps_its_triangles_facing_outwards()
    {
        // A negative scale on one axis turns every triangle's winding round, so Combine has to
        // swap the index order to keep it in line with the normals.
        var mirrored = MeshBuilder.Combine(new MeshPart(MeshBuilder.Box(Vector3.One), Matrix4x4.CreateScale(-1f, 1f, 1f)));

        AssertWindsWithNormals(mirrored);
    }

    private static void AssertWindsWithNormals(Mesh mesh)
    {
        foreach (var indices in mesh.SubMeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                // The cross product of two edges points where the winding faces. A triangle
                // without area gives zero and fails the check below.
                var face = Vector3.Cross(mesh.Vertices[b] - mesh.Vertices[a], mesh.Vertices[c] - mesh.Vertices[a]);
                // Only the sign of the dot product matters, so the sum need not be divided by
                // three or normalised.
                var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
                Assert.True(Vector3.Dot(face, normal) > 0f, $"triangle {i / 3} of {mesh.Name} winds against its normals");
            }
        }
    }

    /// <summary>
    /// The names have to match those in the theory data; an unknown one throws, so a misspelt case
    /// fails instead of passing unnoticed.
    /// </summary>
    private static Mesh Build(string shape) => shape switch
    {
        "box" => MeshBuilder.Box(new Vector3(1f, 2f, 3f)),
        "rounded box" => MeshBuilder.RoundedBox(new Vector3(1f, 1.4f, 0.8f), 0.2f, 4),
        "cylinder" => MeshBuilder.Cylinder(0.5f, 2f, 16),
        "sphere" => MeshBuilder.Sphere(1f, 10, 16),
        "capsule" => MeshBuilder.Capsule(0.3f, 1.5f, 8, 12),
        "torus" => MeshBuilder.Torus(1f, 0.25f, 23, 8),
        "arc" => MeshBuilder.Arc(1f, 0.1f, 180f, 12, 8),
        "quad" => MeshBuilder.Quad(2f, 1f),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };
}
