namespace Padlocks.Engine;

/// <summary>
/// Vertex data with one triangle list per sub-mesh (sub-mesh i is drawn with material i).
/// Every change through the setters bumps <see cref="Version"/> so the backend re-uploads it;
/// after editing the arrays in place, call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[]? _uvs;
    private Color[]? _colors;
    private Bounds? _bounds;

    public Mesh(string name = "Mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    public int Version { get; private set; }

    public Vector3[] Vertices
    {
        get => _vertices;
        set
        {
            _vertices = value ?? [];
            MarkChanged();
        }
    }

    /// <summary>One normal per vertex; empty until set or recalculated.</summary>
    public Vector3[] Normals
    {
        get => _normals;
        set
        {
            _normals = value ?? [];
            MarkChanged();
        }
    }

    public Vector2[]? Uvs
    {
        get => _uvs;
        set
        {
            _uvs = value;
            MarkChanged();
        }
    }

    /// <summary>Optional per-vertex colours, multiplied with the material colour.</summary>
    public Color[]? Colors
    {
        get => _colors;
        set
        {
            _colors = value;
            MarkChanged();
        }
    }

    /// <summary>Triangle index lists, three indices per triangle.</summary>
    public List<int[]> SubMeshes { get; } = [];

    public int VertexCount => _vertices.Length;

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length / 3);

    public Bounds Bounds => _bounds ??= Bounds.Enclosing(_vertices);

    public void SetTriangles(int[] indices, int subMesh = 0)
    {
        ArgumentNullException.ThrowIfNull(indices);
        ArgumentOutOfRangeException.ThrowIfNegative(subMesh);
        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"A triangle list needs a multiple of three indices, not {indices.Length}.", nameof(indices));
        }

        foreach (var index in indices)
        {
            if ((uint)index >= (uint)_vertices.Length)
            {
                throw new ArgumentOutOfRangeException(nameof(indices), $"Index {index} is outside the {_vertices.Length} vertices of {Name}.");
            }
        }

        while (SubMeshes.Count <= subMesh)
        {
            SubMeshes.Add([]);
        }

        SubMeshes[subMesh] = indices;
        MarkChanged();
    }

    public void MarkChanged()
    {
        _bounds = null;
        Version++;
    }

    /// <summary>Smooth normals: each vertex gets the area-weighted average of its triangles' faces.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        foreach (var indices in SubMeshes)
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = indices[i];
                var b = indices[i + 1];
                var c = indices[i + 2];
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        for (var i = 0; i < normals.Length; i++)
        {
            normals[i] = normals[i].LengthSquared() > 0f ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        }

        Normals = normals;
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
