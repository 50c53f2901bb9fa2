namespace Padlocks.Raylib;

/// <summary>
/// The six planes of what a camera can see, in world space, each facing inwards. A box wholly
/// behind one plane cannot show, so its surfaces need not reach the GPU: the slot cameras, which
/// look at a small stage far from the board, would otherwise send the whole board every frame.
/// </summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    private Frustum(Matrix4x4 worldToClip)
    {
        // Row vectors: clip x, y, z and w are the dot products of (x, y, z, 1) with the columns.
        var x = new Vector4(worldToClip.M11, worldToClip.M21, worldToClip.M31, worldToClip.M41);
        var y = new Vector4(worldToClip.M12, worldToClip.M22, worldToClip.M32, worldToClip.M42);
        var z = new Vector4(worldToClip.M13, worldToClip.M23, worldToClip.M33, worldToClip.M43);
        var w = new Vector4(worldToClip.M14, worldToClip.M24, worldToClip.M34, worldToClip.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    public static Frustum Of(Camera camera) => new(camera.View * GlSpace.ClipProjection(camera));

    /// <summary>Whether any part of the box may be seen; a box near a corner may pass without showing, never the other way round.</summary>
    public bool MayShow(Bounds box) =>
        InFront(_left, box) && InFront(_right, box) && InFront(_bottom, box) &&
        InFront(_top, box) && InFront(_near, box) && InFront(_far, box);

    private static bool InFront(Vector4 plane, Bounds box)
    {
        var min = box.Min;
        var max = box.Max;
        var farthest = new Vector3(
            plane.X >= 0f ? max.X : min.X,
            plane.Y >= 0f ? max.Y : min.Y,
            plane.Z >= 0f ? max.Z : min.Z);
        return (plane.X * farthest.X) + (plane.Y * farthest.Y) + (plane.Z * farthest.Z) + plane.W >= 0f;
    }
}
