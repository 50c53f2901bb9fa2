namespace Padlocks.Engine;

/// <summary>Growing vertex and index lists that the mesh builders fill before making a mesh.</summary>
internal sealed class MeshData
{
    private const float DegenerateArea = 1e-12f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle unless it has no area (the poles of a sphere, a flat edge of a rounded box).</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() <= DegenerateArea)
        {
            return;
        }

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Corners in order round the quad, so that (b - a) x (c - a) points out of the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A grid of rows x columns vertices, already added row by row from <paramref name="first"/>, made into quads.</summary>
    public void AddGrid(int first, int rows, int columns)
    {
        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column + 1 < columns; column++)
            {
                var a = first + (row * columns) + column;
                var b = a + columns;
                AddQuad(a, b, b + 1, a + 1);
            }
        }
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Vertices = [.. _positions],
            Normals = [.. _normals],
            Uvs = [.. _uvs],
        };
        mesh.SetTriangles([.. _indices]);
        return mesh;
    }
}
