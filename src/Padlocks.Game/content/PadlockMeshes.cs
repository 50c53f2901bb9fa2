namespace Padlocks.Game;

/// <summary>
/// The board's meshes, sized for cells one unit apart. A padlock's face, with its keyhole, looks
/// along local -z; its shackle stands on +y.
/// </summary>
public static class PadlockMeshes
{
    /// <summary>Distance from the padlock's centre to its face.</summary>
    public const float FaceDepth = 0.23f;

    /// <summary>Half the distance between the shackle's legs; the shackle turns open about one leg.</summary>
    public const float ShackleHalfWidth = 0.2f;

    /// <summary>How far a key's tip reaches from its collar, before scaling.</summary>
    public const float KeyReach = 0.45f;

    private const float BodyTop = 0.16f;
    private const float ChainHeight = 0.27f;

    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>
    /// The body: sub-mesh 0 the lacquered case, 1 the metal of the face, 2 the keyhole. The face
    /// is square-edged and framed in bright metal; the back is narrower and rounded like a pillow,
    /// so from the side, from above and from behind the outline alone tells which way it faces.
    /// </summary>
    public static Mesh Body()
    {
        const float width = 0.8f;
        const float height = 0.62f;
        const float centre = -0.15f;
        const float slab = 0.2f;
        const float back = 0.42f;
        const float bar = 0.07f;
        var plate = MeshBuilder.Cylinder(0.13f, 0.04f, 16);
        var hole = MeshBuilder.Cylinder(0.055f, 0.02f, 10);
        var slit = MeshBuilder.Box(new Vector3(0.05f, 0.11f, 0.02f));
        var across = MeshBuilder.Box(new Vector3(width + bar, bar, bar));
        var upright = MeshBuilder.Box(new Vector3(bar, height + bar, bar));
        return MeshBuilder.Combine(
            [
                new MeshPart(MeshBuilder.RoundedBox(new Vector3(width, height, slab), 0.05f, 2), new Vector3(0f, centre, -FaceDepth + (slab / 2f))),
                new MeshPart(MeshBuilder.RoundedBox(new Vector3(width - 0.08f, height - 0.08f, back), 0.19f, 3), new Vector3(0f, centre, FaceDepth - (back / 2f))),
                new MeshPart(across, new Vector3(0f, centre + (height / 2f), -FaceDepth), 1),
                new MeshPart(across, new Vector3(0f, centre - (height / 2f), -FaceDepth), 1),
                new MeshPart(upright, new Vector3(width / 2f, centre, -FaceDepth), 1),
                new MeshPart(upright, new Vector3(-width / 2f, centre, -FaceDepth), 1),
                new MeshPart(plate, new Vector3(0f, -0.13f, -FaceDepth), AlongZ, 1),
                new MeshPart(hole, new Vector3(0f, -0.1f, -FaceDepth - 0.02f), AlongZ, 2),
                new MeshPart(slit, new Vector3(0f, -0.16f, -FaceDepth - 0.02f), 2),
            ],
            "Padlock body");
    }

    /// <summary>The shackle with its pivot leg at the origin; the other leg lies at -x.</summary>
    public static Mesh Shackle()
    {
        const float bar = 0.055f;
        const float legHeight = 0.2f;
        var top = BodyTop + legHeight - 0.04f;
        var leg = MeshBuilder.Cylinder(bar, legHeight, 6, caps: false);
        return MeshBuilder.Combine(
            [
                new MeshPart(MeshBuilder.Arc(ShackleHalfWidth, bar, 180f, 8, 6), new Vector3(-ShackleHalfWidth, top, 0f)),
                new MeshPart(leg, new Vector3(0f, top - (legHeight / 2f), 0f)),
                new MeshPart(leg, new Vector3(-2f * ShackleHalfWidth, top - (legHeight / 2f), 0f)),
            ],
            "Shackle");
    }

    /// <summary>A wooden crate that hides a closed cell: sub-mesh 0 the boards, 1 the frame and braces.</summary>
    public static Mesh Crate()
    {
        const float size = 0.9f;
        const float beam = 0.12f;
        var half = (size - beam) / 2f;
        var parts = new List<MeshPart> { new(MeshBuilder.Box(new Vector3(size - 0.04f)), Vector3.Zero) };
        var along = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        foreach (var axis in along)
        {
            var length = (axis * size) + ((Vector3.One - axis) * beam);
            var edge = MeshBuilder.Box(length);
            foreach (var a in (ReadOnlySpan<float>)[-half, half])
            {
                foreach (var b in (ReadOnlySpan<float>)[-half, half])
                {
                    var offset = axis == Vector3.UnitX ? new Vector3(0f, a, b) : axis == Vector3.UnitY ? new Vector3(a, 0f, b) : new Vector3(a, b, 0f);
                    parts.Add(new MeshPart(edge, offset, 1));
                }
            }
        }

        var brace = MeshBuilder.Box(new Vector3(0.96f, 0.1f, 0.05f));
        var faces = new (Vector3 Normal, Quaternion Turn)[]
        {
            (-Vector3.UnitZ, Quaternion.Identity),
            (Vector3.UnitZ, Quaternion.Identity),
            (Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f)),
            (-Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f)),
            (Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            (-Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
        };
        foreach (var (normal, turn) in faces)
        {
            var diagonal = Quaternion.Concatenate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f), turn);
            parts.Add(new MeshPart(brace, normal * ((size / 2f) - 0.01f), diagonal, 1));
        }

        return MeshBuilder.Combine(parts, "Crate");
    }

    /// <summary>
    /// A short chain along x, to join two neighbouring padlocks: it hangs at shackle height, so
    /// side by side it runs through both shackles.
    /// </summary>
    public static Mesh Chain()
    {
        const int links = 5;
        const float pitch = 0.21f;
        var link = MeshBuilder.Torus(0.075f, 0.032f, 10, 5);
        var stretch = Matrix4x4.CreateScale(1.7f, 1f, 1f);
        var flat = Matrix4x4.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var parts = new List<MeshPart>();
        for (var i = 0; i < links; i++)
        {
            var x = (i - ((links - 1) / 2f)) * pitch;
            var turn = i % 2 == 0 ? Matrix4x4.Identity : flat;
            parts.Add(new MeshPart(link, stretch * turn * Matrix4x4.CreateTranslation(x, ChainHeight, 0f)));
        }

        return MeshBuilder.Combine(parts, "Chain");
    }

    /// <summary>
    /// A key lying along -y from its collar at the origin: bow above, shaft and bit below, so its
    /// tip is <see cref="KeyReach"/> from the origin.
    /// </summary>
    public static Mesh Key(float scale = 1f)
    {
        var shaft = MeshBuilder.Cylinder(0.03f, KeyReach, 8);
        var bit = MeshBuilder.Box(new Vector3(0.1f, 0.05f, 0.03f));
        var tooth = MeshBuilder.Box(new Vector3(0.07f, 0.04f, 0.03f));
        var collar = MeshBuilder.Cylinder(0.05f, 0.04f, 10);
        var bow = MeshBuilder.Torus(0.1f, 0.038f, 16, 6);
        var size = Matrix4x4.CreateScale(scale);
        return MeshBuilder.Combine(
            [
                new MeshPart(bow, Matrix4x4.CreateTranslation(0f, 0.15f, 0f) * size),
                new MeshPart(collar, Matrix4x4.CreateTranslation(0f, 0.03f, 0f) * size),
                new MeshPart(shaft, Matrix4x4.CreateTranslation(0f, -KeyReach / 2f, 0f) * size),
                new MeshPart(bit, Matrix4x4.CreateTranslation(0.06f, -KeyReach + 0.06f, 0f) * size),
                new MeshPart(tooth, Matrix4x4.CreateTranslation(0.045f, -KeyReach + 0.15f, 0f) * size),
            ],
            "Key");
    }
}
