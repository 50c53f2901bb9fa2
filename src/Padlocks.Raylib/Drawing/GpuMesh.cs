/*
 * Copies a mesh into Raylib buffers. Upload runs each sub-mesh through Split, which renumbers its
 * vertices into pieces small enough for 16-bit indices, and UploadPiece fills and uploads each
 * piece. The result owns those GPU meshes until Dispose, and its sub-mesh order matches the
 * source.
 */
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// An engine mesh uploaded to the GPU: per sub-mesh, one or more Raylib meshes (Raylib indexes
/// with 16 bits, so a big sub-mesh is split into pieces of at most 65535 vertices).
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// With 65535 vertices the highest local index is 65534, which fits in a ushort.
    /// </summary>
    private const int MaxVertices = ushort.MaxValue;

    private GpuMesh(int version, List<Rl.Mesh>[] subMeshes)
    {
        Version = version;
        SubMeshes = subMeshes;
    }

    /// <summary>
    /// The mesh's version at upload time; comparing it with the mesh's current one shows whether
    /// this copy is out of date.
    /// </summary>
    public int Version { get; }

    public List<Rl.Mesh>[] SubMeshes { get; }

    public static GpuMesh Upload(Mesh mesh)
    {
        var subMeshes = new List<Rl.Mesh>[mesh.SubMeshes.Count];
        for (var s = 0; s < subMeshes.Length; s++)
        {
            subMeshes[s] = [];
            foreach (var (vertices, indices) in Split(mesh.SubMeshes[s]))
            {
                subMeshes[s].Add(UploadPiece(mesh, vertices, indices));
            }
        }

        return new GpuMesh(mesh.Version, subMeshes);
    }

    public void Dispose()
    {
        foreach (var pieces in SubMeshes)
        {
            foreach (var piece in pieces)
            {
                Rl.Raylib.UnloadMesh(piece);
            }

            // Emptying the list keeps a second Dispose from unloading the same meshes again.
            pieces.Clear();
        }
    }

    /// <summary>Pieces of a triangle list, each with the source vertices it uses and its indices into them.</summary>
    internal static List<(List<int> Vertices, List<ushort> Indices)> Split(int[] triangles)
    {
        var pieces = new List<(List<int>, List<ushort>)>();
        var remap = new Dictionary<int, ushort>();
        var vertices = new List<int>();
        var indices = new List<ushort>();
        // Takes whole triangles only; one or two leftover indices at the end are ignored.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            // Assumes all three corners may be new, so a triangle is never divided between pieces:
            // at 65532 vertices it still fits, at 65533 a new piece starts.
            if (vertices.Count + 3 > MaxVertices)
            {
                pieces.Add((vertices, indices));
                // Fresh lists are made rather than cleared, because the finished piece still holds
                // the old ones.
                remap = [];
                vertices = [];
                indices = [];
            }

            for (var k = 0; k < 3; k++)
            {
                var source = triangles[i + k];
                // A source vertex is added once per piece and then reused: triangles 5,6,7 and
                // 7,6,8 give vertices 5,6,7,8 and indices 0,1,2,2,1,3. One used by two pieces is
                // copied into both.
                if (!remap.TryGetValue(source, out var local))
                {
                    local = (ushort)vertices.Count;
                    remap[source] = local;
                    vertices.Add(source);
                }

                indices.Add(local);
            }
        }

        // An empty triangle list yields no pieces, so that sub-mesh keeps an empty list and its
        // position.
        if (indices.Count > 0)
        {
            pieces.Add((vertices, indices));
        }

        return pieces;
    }

    private static Rl.Mesh UploadPiece(Mesh mesh, List<int> vertices, List<ushort> indices)
    {
        var piece = new Rl.Mesh(vertices.Count, indices.Count / 3);
        piece.AllocVertices();
        piece.AllocNormals();
        piece.AllocTexCoords();
        piece.AllocIndices();
        // Optional vertex data counts only when it has one entry per vertex. Otherwise colors are
        // left out, normals point up and texture coordinates are zero, which also keeps the
        // lookups by source index in range.
        var colors = mesh.Colors is { } meshColors && meshColors.Length == mesh.VertexCount ? meshColors : null;
        if (colors is not null)
        {
            piece.AllocColors();
        }

        var positions = piece.VerticesAs<Vector3>();
        var normals = piece.NormalsAs<Vector3>();
        var uvs = piece.TexCoordsAs<Vector2>();
        var hasNormals = mesh.Normals.Length == mesh.VertexCount;
        var hasUvs = mesh.Uvs is { } meshUvs && meshUvs.Length == mesh.VertexCount;
        for (var i = 0; i < vertices.Count; i++)
        {
            var source = vertices[i];
            positions[i] = mesh.Vertices[source];
            normals[i] = hasNormals ? mesh.Normals[source] : Vector3.UnitY;
            uvs[i] = hasUvs ? mesh.Uvs![source] : Vector2.Zero;
        }

        if (colors is not null)
        {
            var bytes = piece.ColorsAs<Rl.Color>();
            for (var i = 0; i < vertices.Count; i++)
            {
                bytes[i] = Colors.ToRaylib(colors[vertices[i]]);
            }
        }

        indices.ToArray().CopyTo(piece.IndicesAs<ushort>());
        // Uploading writes the GPU buffer ids into the struct, so it must happen before piece is
        // returned by value; false marks the buffers as static.
        Rl.Raylib.UploadMesh(ref piece, false);
        return piece;
    }
}
