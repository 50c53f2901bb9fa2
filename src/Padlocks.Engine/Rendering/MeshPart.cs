namespace Padlocks.Engine;

/// <summary>One piece for <see cref="MeshBuilder.Combine(MeshPart[])"/>: a mesh, where it goes, and which sub-mesh of the result takes its triangles.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, int SubMesh = 0)
{
    public MeshPart(Mesh mesh, Vector3 position, int subMesh = 0)
        : this(mesh, Matrix4x4.CreateTranslation(position), subMesh)
    {
    }

    public MeshPart(Mesh mesh, Vector3 position, Quaternion rotation, int subMesh = 0)
        : this(mesh, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), subMesh)
    {
    }
}
