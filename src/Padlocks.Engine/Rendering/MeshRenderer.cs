namespace Padlocks.Engine;

/// <summary>
/// Draws a mesh with one material per sub-mesh. Like the phone engine, <see cref="Materials"/>
/// hands out a copy: change an entry, then write the array back.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material[] _materials = [];

    public Mesh? Mesh { get; set; }

    public Material[] Materials
    {
        get => (Material[])_materials.Clone();
        set => _materials = value is null ? [] : (Material[])value.Clone();
    }

    /// <summary>The first material; setting it replaces only the first entry.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public Material? Material
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            var copy = _materials.Length > 0 ? (Material[])_materials.Clone() : new Material[1];
            copy[0] = value;
            _materials = copy;
        }
    }

    /// <summary>The materials as stored, for drawing without copying.</summary>
    public IReadOnlyList<Material> SharedMaterials => _materials;

    /// <summary>Where along the ray it first meets the mesh as drawn (either face of any triangle), or null.</summary>
    public float? Raycast(Ray ray)
    {
        // A transform scaled to nothing draws nothing and has no inverse.
        if (Mesh is not { } mesh || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var bounds = mesh.Bounds;
        return RayMath.Box(origin, direction, bounds.Min, bounds.Max) is null ? null : RayMath.Mesh(origin, direction, mesh);
    }

    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            var local = Mesh.Bounds;
            var world = Transform.LocalToWorld;
            Span<Vector3> corners = stackalloc Vector3[8];
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? local.Min.X : local.Max.X,
                    (i & 2) == 0 ? local.Min.Y : local.Max.Y,
                    (i & 4) == 0 ? local.Min.Z : local.Max.Z);
                corners[i] = Vector3.Transform(corner, world);
            }

            return Bounds.Enclosing(corners);
        }
    }
}
