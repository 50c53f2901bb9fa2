/*
 * Checks the tweens that move, scale and turn a transform, at points along the way as well as at
 * the end. With 0.25 seconds a step, a one-second tween is halfway after two steps. Rotations are
 * compared by the angle between them, because one orientation can be written with different Euler
 * angles; the rotation tests also cover the path taken, which the end value alone would not show.
 */
namespace Padlocks.Engine.Tests;

public sealed class TransformTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.25f);
    private readonly Transform _transform = new GameObject("cell").Transform;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Accepts less than 0.01 degrees between the rotations and prints the actual one as Euler
    /// angles, which are easier to read than a quaternion.
    /// </summary>
    private static void AssertRotation(Vector3 expectedEuler, Quaternion actual)
    {
        Assert.True(Rotation.Angle(Rotation.Euler(expectedEuler), actual) < 0.01f,
            $"expected {expectedEuler}, was {Rotation.ToEuler(actual)}");
    }

    [Fact]
    public void Move_tweens_reach_their_end_in_world_or_local_space()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        // Keeping the local position puts the cell at world x 10, so the world tween runs from 10
        // to 12: 11 halfway, and local 2 at the end.
        _transform.SetParent(parent, worldPositionStays: false);
        var sibling = new GameObject("sibling").Transform;
        sibling.SetParent(parent, worldPositionStays: false);

        var world = _transform.MoveTo(new Vector3(12f, 0f, 0f), 1f);
        var local = sibling.LocalMoveTo(new Vector3(0f, 0f, -0.6f), 1f);
        _host.Step(2);

        Assert.Equal(new Vector3(11f, 0f, 0f), _transform.Position);
        Assert.Equal(new Vector3(0f, 0f, -0.3f), sibling.LocalPosition);
        _host.Step(2);

        Assert.Equal(new Vector3(2f, 0f, 0f), _transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 0f, -0.6f), sibling.LocalPosition);
        Assert.Same(_transform, world.Target);
        Assert.Same(sibling, local.Target);
    }

    [Fact]
    public void Scale_tweens_take_a_vector_or_one_number_for_every_axis()
    {
        var other = new GameObject("other").Transform;
        // The back ease passes 1.4 on the way, yet the end scale must be exactly 1.4 on each axis.
        _transform.ScaleTo(1.4f, 0.5f).SetEase(Ease.OutBack);
        other.ScaleTo(new Vector3(0f, 2f, 3f), 0.5f);

        _host.Step(2);

        Assert.Equal(new Vector3(1.4f), _transform.LocalScale);
        Assert.Equal(new Vector3(0f, 2f, 3f), other.LocalScale);
    }

    /// <summary>
    /// The last number is the smallest angle between start and end. From 170 to -170 about z that
    /// is 20 degrees, not the 340 a plain subtraction gives.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, -120f, 120f)]
    [InlineData(0f, 0f, 170f, 0f, 0f, -170f, 20f)]
    [InlineData(0f, 0f, 350f, 0f, 0f, 10f, 20f)]
    [InlineData(80f, 40f, 20f, 0f, 0f, 0f, 83.3f)]
    public void A_fast_local_rotation_turns_the_shortest_way(
        float sx, float sy, float sz, float ex, float ey, float ez, float shortestAngle)
    {
        var start = Rotation.Euler(sx, sy, sz);
        var end = new Vector3(ex, ey, ez);
        _transform.LocalRotation = start;
        _transform.LocalRotateTo(end, 1f);

        _host.Step(2);

        // Being half the shortest angle from both ends puts the midpoint on the shortest path; for
        // the first row that is 60 degrees from each. Both checks round to whole degrees.
        Assert.Equal(shortestAngle / 2f, Rotation.Angle(start, _transform.LocalRotation), 0);
        Assert.Equal(shortestAngle / 2f, Rotation.Angle(_transform.LocalRotation, Rotation.Euler(end)), 0);
        _host.Step(2);
        AssertRotation(end, _transform.LocalRotation);
    }

    [Fact]
    public void Beyond_360_mode_turns_the_whole_difference_of_the_angles_and_can_loop_without_end()
    {
        // Zero and 360 degrees are the same orientation, so a shortest-way turn would stand still.
        // This mode covers the full circle, 90 degrees a step, and -1 repeats it without end.
        _transform.LocalRotateTo(new Vector3(0f, 0f, 360f), 1f, RotateMode.FastBeyond360).SetLoops(-1);

        _host.Step(1);
        AssertRotation(new Vector3(0f, 0f, 90f), _transform.LocalRotation);
        _host.Step(1);
        AssertRotation(new Vector3(0f, 0f, 180f), _transform.LocalRotation);
        _host.Step(1);
        AssertRotation(new Vector3(0f, 0f, 270f), _transform.LocalRotation);
        // Two more steps reach 1.25 seconds, a quarter into the second cycle, so the angle is 90
        // again.
        _host.Step(2);
        AssertRotation(new Vector3(0f, 0f, 90f), _transform.LocalRotation);
    }

    [Fact]
    public void A_world_rotation_tween_ends_on_the_world_angles_under_a_turned_parent()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalRotation = Rotation.Euler(0f, 90f, 0f);
        // The cell takes on the parent's 90 degree turn about y, so the tween has to work that out
        // of its local rotation to end on the world angles.
        _transform.SetParent(parent, worldPositionStays: false);

        _transform.RotateTo(new Vector3(0f, 0f, 45f), 0.5f);
        _host.Step(2);

        AssertRotation(new Vector3(0f, 0f, 45f), _transform.Rotation);
    }

    [Fact]
    public void A_back_ease_on_a_rotation_overshoots_past_its_end_before_settling()
    {
        _transform.LocalRotateTo(new Vector3(0f, 0f, -90f), 1f).SetEase(Ease.OutBack);

        _host.Step(3);

        // Angles read back between 0 and 360, so the end at -90 shows as 270 and anything just
        // below has gone past it. At three quarters OutBack gives about 1.064, which is -95.8
        // degrees, or 264.2.
        float z = Rotation.ToEuler(_transform.LocalRotation).Z;
        Assert.InRange(z, 260f, 269f);
        _host.Step(1);
        AssertRotation(new Vector3(0f, 0f, -90f), _transform.LocalRotation);
    }
}
