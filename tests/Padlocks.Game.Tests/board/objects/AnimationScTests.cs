/*
 * Drives AnimationSc, which shows one key opening one padlock cube, through its two steps:
 * SetStartPos places key and cube, and StartAnimation parks the key in the cube and plays the
 * opening. NewShowcase wires a real cell and key from the templates, so the tests see the actual
 * key animation and padlock animator. Part of the start pose arrives with a tween update, so the
 * host has to step before that part can be read.
 */
namespace Padlocks.Game.Tests;

public sealed class AnimationScTests
{
    private static AnimationSc NewShowcase(int keyDistance)
    {
        var cell = GameObject.Instantiate(CellTemplate.Create());
        cell.ReInitialize(new NormalCellItemModel());
        cell.SetColor(new Material("Blue"), new Material("Dark blue"));
        var showcase = new GameObject("showcase").AddComponent<AnimationSc>();
        // The key starts as a child of the cell, which makes its detachment by SetStartPos
        // visible.
        showcase.keyObject = GameObject.Instantiate(KeyTemplates.Coloured(), cell.Transform);
        showcase.BaseCellItem = cell;
        showcase.keyStartPos = new Vector3(0f, 2f, -3f);
        showcase.CubeStartPos = new Vector3(1f, 0f, 0f);
        showcase.KeyStartRot = new Vector3(0f, 90f, 0f);
        showcase.CubeStartRot = new Vector3(0f, 180f, 0f);
        showcase.KeyDistance = keyDistance;
        return showcase;
    }

    [Fact]
    public void The_start_poses_detach_the_key_hide_the_cube_and_rest_the_key_body_in_front_after_the_next_tween_update()
    {
        using var host = new HeadlessHost();
        var showcase = NewShowcase(3);
        var body = showcase.keyObject.keyBody.Transform;

        showcase.SetStartPos();
        Assert.Null(showcase.keyObject.Transform.Parent);
        Assert.Equal(new Vector3(0f, 2f, -3f), showcase.keyObject.Transform.Position);
        Assert.Equal(new Vector3(1f, 0f, 0f), showcase.BaseCellItem.Transform.Position);
        Assert.Equal(180f, showcase.BaseCellItem.Transform.EulerAngles.Y, 3);
        Assert.False(showcase.BaseCellItem.GameObject.ActiveSelf);
        // The half turn about the depth axis is there at once, while the resting position and
        // final rotation of the body are checked only after the step.
        Assert.Equal(180f, body.LocalEulerAngles.Z, 3);
        host.Step();

        // The depth is the negated key distance: a KeyDistance of 3 rests the body at z = -3.
        Assert.Equal(new Vector3(0f, 0f, -3f), body.LocalPosition);
        // Measuring the angle between the two rotations avoids depending on which Euler angles
        // describe the same turn.
        Assert.Equal(0f, Rotation.Angle(Rotation.Euler(0f, -90f, 90f), body.LocalRotation), 2);
    }

    [Fact]
    public void The_take_key_sequence_parks_the_key_in_the_shown_cube_and_opens_it_from_one_unit_whatever_the_key_distance()
    {
        using var host = new HeadlessHost(0.01f);
        var showcase = NewShowcase(4);
        var key = showcase.keyObject;
        showcase.SetStartPos();
        host.Step();

        showcase.StartAnimation();
        // Stopping as soon as the cube is shown catches the key just after it is parked and before
        // its body slides in.
        host.RunUntil(() => showcase.BaseCellItem.GameObject.ActiveSelf, 20);
        Assert.Same(showcase.BaseCellItem.Transform, key.Transform.Parent);
        Assert.Equal(Vector3.Zero, key.Transform.LocalPosition);
        Assert.Equal(0f, Rotation.Angle(Quaternion.Identity, key.Transform.Rotation), 2);
        // KeyDistance is 4 here, yet the opening begins at z = -1, so the distance affects only
        // the start pose.
        Assert.Equal(-1f, key.keyBody.Transform.LocalPosition.Z, 4);
        host.RunFor(0.6f);

        Assert.Equal(-0.6f, key.keyBody.Transform.LocalPosition.Z, 4);
        Assert.Equal("Open", showcase.BaseCellItem._animator.CurrentClip);
    }

    [Fact]
    public void Running_the_sequence_twice_leaves_the_key_animation_as_it_was()
    {
        using var host = new HeadlessHost(0.01f);
        var showcase = NewShowcase(2);
        var ends = 0;
        showcase.keyObject.OnAnimationEnd += () => ends++;

        // The first run begins without SetStartPos and the second after it; both must end at the
        // same depth and raise the end event once each.
        showcase.StartAnimation();
        host.RunFor(1f);
        showcase.SetStartPos();
        showcase.StartAnimation();
        host.RunFor(1f);

        Assert.Equal(2, ends);
        Assert.Equal(-0.6f, showcase.keyObject.keyBody.Transform.LocalPosition.Z, 4);
        Assert.True(showcase.BaseCellItem.GameObject.ActiveSelf);
    }
}
