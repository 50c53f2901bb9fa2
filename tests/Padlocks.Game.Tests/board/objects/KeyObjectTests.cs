/*
 * Tests KeyObject, whose StartAnimation puts the key body in front of the padlock, slides it in,
 * triggers the padlock's opening and turns the key. The returned task completes after the turn,
 * and OnAnimationEnd is raised just before the awaiting code goes on. Time passes only when the
 * host steps, so tests start the animation, run the host for a chosen time and read the pose. Most
 * timing tests use small steps to look closely around a boundary.
 */
namespace Padlocks.Game.Tests;

public sealed class KeyObjectTests
{
    private static (KeyObject Key, BaseCellItem Cell) NewKeyInFrontOfPadlock()
    {
        var cell = GameObject.Instantiate(CellTemplate.Create());
        cell.ReInitialize(new NormalCellItemModel());
        cell.SetColor(new Material("Red"), new Material("Dark red"));
        var key = GameObject.Instantiate(KeyTemplates.Coloured());
        // The key is parented to the cell, so its local depth is measured from the padlock.
        key.SetParent(cell.Transform);
        return (key, cell);
    }

    /// <summary>
    /// The slide takes 0.1 seconds for each unit of distance: a distance of 2 starts at z = -2 and
    /// takes 0.2 seconds. Both cases end at z = -0.6.
    /// </summary>
    [Theory]
    [InlineData(1, -1f, 0.1f)]
    [InlineData(2, -2f, 0.2f)]
    public void The_key_body_starts_its_distance_in_front_and_slides_to_the_lock_at_a_tenth_of_a_second_a_unit(int distance, float start, float slide)
    {
        using var host = new HeadlessHost(0.01f);
        var (key, cell) = NewKeyInFrontOfPadlock();

        key.StartAnimation(distance, cell).Forget();
        Assert.Equal(new Vector3(0f, 0f, start), key.keyBody.Transform.LocalPosition);
        // The first check falls 0.02 seconds before the end of the slide, the second 0.01 after
        // it.
        host.RunFor(slide - 0.02f);
        Assert.True(key.keyBody.Transform.LocalPosition.Z < -0.6f);
        host.RunFor(0.03f);

        Assert.Equal(-0.6f, key.keyBody.Transform.LocalPosition.Z, 4);
    }

    [Fact]
    public void A_key_at_distance_zero_starts_in_the_lock_and_reaches_its_depth_at_the_next_tween_update()
    {
        using var host = new HeadlessHost();
        var (key, cell) = NewKeyInFrontOfPadlock();

        // At distance zero the slide has no length in time, so the body jumps from 0 to -0.6 with
        // the first update.
        key.StartAnimation(0, cell).Forget();
        Assert.Equal(Vector3.Zero, key.keyBody.Transform.LocalPosition);
        host.Step();

        Assert.Equal(new Vector3(0f, 0f, -0.6f), key.keyBody.Transform.LocalPosition);
    }

    [Fact]
    public void The_key_turns_past_minus_120_degrees_and_settles_at_minus_90_about_its_depth_axis()
    {
        using var host = new HeadlessHost(0.005f);
        var (key, cell) = NewKeyInFrontOfPadlock();
        var turned = key.StartAnimation(1, cell);
        // Keeps the most negative roll seen. The turn goes past its end value and comes back, so
        // the final pose alone would not show the overshoot.
        var furthest = 0f;

        while (!turned.IsCompleted)
        {
            host.Step();
            furthest = MathF.Min(furthest, SignedRoll(key.rotateObject.Transform.LocalRotation));
        }

        Assert.True(furthest < -120f, $"turned only to {furthest}");
        Assert.Equal(-90f, SignedRoll(key.rotateObject.Transform.LocalRotation), 1);
        Assert.Equal(0f, key.rotateObject.Transform.LocalEulerAngles.X, 2);
        // The total includes the slide of 0.1 seconds for a distance of 1; the rest is the turn.
        Assert.InRange(host.World.Clock.ElapsedTime, 0.42f, 0.45f);
    }

    [Fact]
    public void The_end_of_every_animation_is_raised_once_before_the_awaiting_caller_resumes()
    {
        using var host = new HeadlessHost();
        var (key, cell) = NewKeyInFrontOfPadlock();
        var events = new List<string>();
        key.OnAnimationEnd += () => events.Add("end");

        // The name is added only once the awaited animation has finished, so its place after "end"
        // shows the order of event and continuation.
        async GameTask OpenAsync(string name)
        {
            await key.StartAnimation(1, cell);
            events.Add(name);
        }

        OpenAsync("first").Forget();
        host.RunFor(1f);
        // The same key and handler are used again, so a second "end" without a third shows one
        // event for each animation.
        OpenAsync("second").Forget();
        host.RunFor(1f);

        Assert.Equal(["end", "first", "end", "second"], events);
    }

    [Fact]
    public void The_padlock_opens_when_the_key_is_in()
    {
        using var host = new HeadlessHost();
        var (key, cell) = NewKeyInFrontOfPadlock();

        key.StartAnimation(1, cell).Forget();
        // The slide for distance 1 lasts 0.1 seconds: at 0.08 no clip has started, and at about
        // 0.13 the padlock is opening.
        host.RunFor(0.08f);
        Assert.Null(cell._animator.CurrentClip);
        host.RunFor(0.05f);

        Assert.Equal("Open", cell._animator.CurrentClip);
    }

    [Fact]
    public void A_key_keeps_its_world_turn_when_parented_sits_at_the_parent_origin_and_points_against_the_direction()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(3f, 1f, 2f);
        // The parent is both moved and turned, so a key that confused local with world values
        // would fail the checks.
        parent.Transform.Rotation = Rotation.Euler(0f, 0f, 90f);
        var key = GameObject.Instantiate(KeyTemplates.Coloured());
        key.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
        var worldForward = key.Transform.Forward;

        key.SetParent(parent.Transform);
        // Parenting moves the key to the parent's origin but keeps its turn in the world.
        Assert.Equal(Vector3.Zero, key.Transform.LocalPosition);
        AssertClose(worldForward, key.Transform.Forward);
        Assert.Equal(45f, key.Transform.EulerAngles.Y, 3);
        key.SetLocalRotation(Vector3.UnitY);

        // The expected direction is local to the parent: -Y, rolled by 90 degrees about z, points
        // along +X in the world.
        AssertClose(Vector3.Transform(-Vector3.UnitY, parent.Transform.Rotation), key.Transform.Forward);
    }

    /// <summary>
    /// Rotations leave small rounding errors, so vectors are compared by distance and not for exact
    /// equality.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_key_material_replaces_only_the_first_material()
    {
        using var host = new HeadlessHost();
        var key = GameObject.Instantiate(KeyTemplates.Coloured());
        var material = new Material("Green key");

        key.SetMaterial(material);

        Assert.Same(material, key.keyRenderer.Materials[0]);
        // The count stays at one, so the material was swapped in place and not added.
        Assert.Single(key.keyRenderer.Materials);
    }

    /// <summary>The turn about the local depth axis, in degrees between -180 and 180.</summary>
    private static float SignedRoll(Quaternion rotation)
    {
        // Turns the X axis and reads its angle in the XY plane: a roll of -90 degrees gives (0,
        // -1), for which Atan2 returns -90. The result wraps at 180, so a roll of -190 would read
        // as 170.
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        return MathF.Atan2(right.Y, right.X) * MathEx.Rad2Deg;
    }
}
