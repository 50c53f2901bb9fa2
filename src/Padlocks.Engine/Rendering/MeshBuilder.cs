namespace Padlocks.Engine;

/// <summary>
/// Procedural meshes with normals and UVs, centred on the origin. Triangles wind so that
/// (b - a) x (c - a) points out of the surface, the same way as the normals.
/// </summary>
public static partial class MeshBuilder
{
    private static readonly Vector3[] FaceNormals =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    public static Mesh Box(Vector3 size) => RoundedBox(size, 0f, 1, "Box");

    public static Mesh Cube(float size = 1f) => Box(new Vector3(size));

    /// <summary>A flat rectangle in the x-y plane facing -z, towards a camera that looks along +z.</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var data = new MeshData();
        var x = width * 0.5f;
        var y = height * 0.5f;
        var normal = -Vector3.UnitZ;
        var a = data.AddVertex(new Vector3(-x, -y, 0f), normal, new Vector2(0f, 0f));
        var b = data.AddVertex(new Vector3(-x, y, 0f), normal, new Vector2(0f, 1f));
        var c = data.AddVertex(new Vector3(x, y, 0f), normal, new Vector2(1f, 1f));
        var d = data.AddVertex(new Vector3(x, -y, 0f), normal, new Vector2(1f, 0f));
        data.AddQuad(a, b, c, d);
        return data.ToMesh("Quad");
    }

    public static Mesh Combine(params MeshPart[] parts) => Combine(parts, "Combined");

    /// <summary>
    /// Merges meshes into one, each moved by its part's transform; every sub-mesh of a part lands
    /// in the part's target sub-mesh, so one renderer can draw them with a material each.
    /// </summary>
    public static Mesh Combine(IEnumerable<MeshPart> parts, string name)
    {
        ArgumentNullException.ThrowIfNull(parts);
        var list = parts.ToList();
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var hasColors = list.Any(part => part.Mesh.Colors is not null);
        var subMeshes = new List<List<int>>();

        foreach (var part in list)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(part.SubMesh);
            var mesh = part.Mesh;
            var offset = vertices.Count;
            var normalMatrix = Matrix4x4.Invert(part.Transform, out var inverse) ? Matrix4x4.Transpose(inverse) : part.Transform;
            var mirrored = part.Transform.GetDeterminant() < 0f;

            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], part.Transform));
                var normal = i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
                normals.Add(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY);
                uvs.Add(mesh.Uvs is { } meshUvs && i < meshUvs.Length ? meshUvs[i] : Vector2.Zero);
                if (hasColors)
                {
                    colors.Add(mesh.Colors is { } meshColors && i < meshColors.Length ? meshColors[i] : Color.White);
                }
            }

            while (subMeshes.Count <= part.SubMesh)
            {
                subMeshes.Add([]);
            }

            var target = subMeshes[part.SubMesh];
            foreach (var indices in mesh.SubMeshes)
            {
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    target.Add(offset + indices[i]);
                    target.Add(offset + indices[mirrored ? i + 2 : i + 1]);
                    target.Add(offset + indices[mirrored ? i + 1 : i + 2]);
                }
            }
        }

        var combined = new Mesh(name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = hasColors ? [.. colors] : null,
        };
        for (var i = 0; i < subMeshes.Count; i++)
        {
            combined.SetTriangles([.. subMeshes[i]], i);
        }

        return combined;
    }

    /// <summary>Two unit axes across a face such that u x v is the face's normal.</summary>
    private static (Vector3 U, Vector3 V) FaceAxes(Vector3 normal)
    {
        var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        u = Vector3.Normalize(u - (normal * Vector3.Dot(u, normal)));
        return (u, Vector3.Cross(normal, u));
    }
}
