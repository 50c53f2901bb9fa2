/*
 * Pins down the rotation conventions and the parent-child arithmetic of transforms with
 * hand-worked numbers. The first theories check Rotation alone: Euler order, reading angles back,
 * and look rotations. The later tests build small hierarchies in the host's scene and check world
 * against local values, re-parenting, facing a point, and child lookup. Comparisons go through
 * VectorAssert because the float results are only near the exact figures.
 */
namespace Padlocks.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<Vector3, Vector3, Vector3> EulerCases => new()
    {
        // Euler angles, a local direction, where it points afterwards.
        { new Vector3(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
        { new Vector3(90, 0, 0), Vector3.UnitZ, -Vector3.UnitY },
        { new Vector3(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
        // z first, then x, then y: the right axis goes up (z), then forward (x), then right (y).
        { new Vector3(90, 90, 90), Vector3.UnitX, Vector3.UnitX },
        // The forward axis is untouched by z, tilts down by x, stays down under y.
        { new Vector3(90, 90, 90), Vector3.UnitZ, -Vector3.UnitY },
        { new Vector3(0, 90, 90), Vector3.UnitX, Vector3.UnitY },
        { new Vector3(90, 90, 0), Vector3.UnitX, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(EulerCases))]
    public void Euler_angles_turn_about_z_then_x_then_y(Vector3 euler, Vector3 local, Vector3 expected) =>
        VectorAssert.Near(expected, Vector3.Transform(local, Rotation.Euler(euler)));

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 185f, 1f)]
    [InlineData(90f, 45f, 0f)]
    [InlineData(270f, 10f, 0f)]
    [InlineData(89.5f, 30f, 40f)]
    [InlineData(0f, 0f, 0f)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var rotation = Rotation.Euler(x, y, z);
        var back = Rotation.ToEuler(rotation);

        VectorAssert.SameRotation(rotation, Rotation.Euler(back));
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 360f));
        // Near 90 or 270 degrees of x, the y and z turns share an axis, so many angle triples give
        // one rotation. There only the rotation is compared; the rows with x at 90, 270 and 89.5
        // skip the angle check.
        if (x is < 89f or > 271f)
        {
            VectorAssert.SameAngles(new Vector3(x, y, z), back);
        }
    }

    public static TheoryData<Vector3, Vector3> LookCases => new()
    {
        // Direction to look along, the Euler angles of the look rotation.
        { Vector3.UnitZ, Vector3.Zero },
        { -Vector3.UnitZ, new Vector3(0, 180, 0) },
        { Vector3.UnitX, new Vector3(0, 90, 0) },
        { -Vector3.UnitX, new Vector3(0, 270, 0) },
        { Vector3.UnitY, new Vector3(270, 0, 0) },
        { -Vector3.UnitY, new Vector3(90, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(LookCases))]
    public void A_look_rotation_points_forward_along_the_direction_with_world_up(Vector3 direction, Vector3 euler)
    {
        var look = Rotation.LookRotation(direction);

        VectorAssert.Near(direction, Vector3.Transform(Vector3.UnitZ, look));
        VectorAssert.SameRotation(Rotation.Euler(euler), look);
        // Looking straight up or down leaves no way to keep the up axis on world up, so those two
        // rows rely on the Euler comparison above to fix the roll.
        if (direction.Y == 0)
        {
            VectorAssert.Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, look));
        }
    }

    [Fact]
    public void A_child_under_a_rotated_and_scaled_parent_is_placed_by_the_parent()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        child.LocalEulerAngles = new Vector3(0, 90, 0);

        // The parent's scale applies first, then its turn, then its position: (0, 0, 1) becomes
        // (0, 0, 2), then (2, 0, 0), then (3, 2, 3). The two 90 degree turns about y add up to
        // 180.
        VectorAssert.Near(new Vector3(3, 2, 3), child.Position);
        VectorAssert.SameAngles(new Vector3(0, 180, 0), child.EulerAngles);
        VectorAssert.Near(new Vector3(2, 2, 2), child.LossyScale);
        VectorAssert.Near(-Vector3.UnitZ, child.Forward);
        VectorAssert.Near(child.LocalPosition, parent.InverseTransformPoint(child.Position));

        // Setting the world position runs the same steps backwards: the offset (0, 0, 4) turns
        // back to (-4, 0, 0), and halving it for the scale gives (-2, 0, 0).
        child.Position = new Vector3(1, 2, 7);
        VectorAssert.Near(new Vector3(-2, 0, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Re_parenting_keeps_the_world_placement_or_the_local_one(bool worldPositionStays)
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var item = new GameObject("item").Transform;
        item.Position = new Vector3(10, 0, 4);
        item.LocalEulerAngles = new Vector3(0, 90, 0);

        item.SetParent(parent, worldPositionStays);

        if (worldPositionStays)
        {
            VectorAssert.Near(new Vector3(10, 0, 4), item.Position);
            VectorAssert.SameAngles(new Vector3(0, 90, 0), item.EulerAngles);
            // The world offset (0, 0, 4) is turned back by 90 degrees and halved, and the local
            // scale drops to 0.5 to cancel the parent's 2.
            VectorAssert.Near(new Vector3(-2, 0, 0), item.LocalPosition);
            VectorAssert.Near(new Vector3(0.5f, 0.5f, 0.5f), item.LocalScale);
        }
        else
        {
            // The old numbers are now read as local ones: (10, 0, 4) doubles to (20, 0, 8), turns
            // to (8, 0, -20), and moves by the parent's 10 to (18, 0, -20).
            VectorAssert.Near(new Vector3(10, 0, 4), item.LocalPosition);
            VectorAssert.Near(new Vector3(18, 0, -20), item.Position);
            VectorAssert.SameAngles(new Vector3(0, 180, 0), item.EulerAngles);
        }

        // Without a parent the item must be listed among the scene's roots again, whichever way it
        // was attached.
        item.SetParent(null, true);
        Assert.Null(item.Parent);
        Assert.Contains(item.GameObject, _host.World.Scene.RootObjects);
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_and_look_at_faces_the_point()
    {
        var parent = new GameObject("parent").Transform;
        var child = new GameObject("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 1, 0);

        parent.Position = new Vector3(5, 0, 0);
        VectorAssert.Near(new Vector3(5, 1, 0), child.Position);

        // The child stands at (5, 1, 0), so the point is level with it and straight along negative
        // z; up can therefore stay on world up.
        child.LookAt(new Vector3(5, 1, -3));
        VectorAssert.Near(-Vector3.UnitZ, child.Forward);
        VectorAssert.Near(Vector3.UnitY, child.Up);
    }

    [Fact]
    public void Children_are_found_by_index_path_and_sibling_order()
    {
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        var leaf = new GameObject("leaf", b).Transform;

        Assert.Same(leaf, root.Find("b/leaf"));
        Assert.Null(root.Find("a/leaf"));

        // Moving b to the front pushes a to index 1, so the index lookup must follow the new order
        // and not the order of creation.
        b.SiblingIndex = 0;
        Assert.Equal([b, a], root.Children);
        Assert.Same(a, root.GetChild(1));
        // The leaf is a grandchild of root, so this would close a loop in the hierarchy; the call
        // must refuse it.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
    }
}
