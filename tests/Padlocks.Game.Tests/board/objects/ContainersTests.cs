/*
 * Tests the Containers object that SceneContainers.Create wires from the tuning values: the
 * replaceable camera rig, the slot cameras and the audio sources. CreateCameraPivotObj makes the
 * rig, and until it has been called, reading rig parts such as Camera throws. The accessors for
 * camera, zoom and rotation lead to the current rig, so references kept from before a replacement
 * belong to the old one.
 */
namespace Padlocks.Game.Tests;

public sealed class ContainersTests
{
    private static Containers NewContainers() =>
        SceneContainers.Create(TuningContent.Fill(new GameObject("tuning").AddComponent<GameHelper>()));

    /// <summary>
    /// Counting in the scene itself also finds a rig that Containers no longer refers to.
    /// </summary>
    private static int LiveRigs(HeadlessHost host) => host.World.Scene.FindAll<CameraPivotObj>().Length;

    [Fact]
    public void The_first_rig_is_only_made_and_a_later_one_replaces_it_so_one_rig_is_left_when_the_frame_ends()
    {
        using var host = new HeadlessHost();
        var containers = NewContainers();
        Assert.Equal(0, LiveRigs(host));

        containers.CreateCameraPivotObj();
        var first = containers.CameraPivotObj;
        host.Step();
        Assert.Equal(1, LiveRigs(host));
        containers.CreateCameraPivotObj();
        // The count is taken after a step because the replaced rig leaves the scene only when the
        // frame ends.
        host.Step();

        Assert.Equal(1, LiveRigs(host));
        Assert.False(first.IsAlive());
        Assert.True(containers.CameraPivotObj.IsAlive());
        Assert.NotSame(first, containers.CameraPivotObj);
    }

    [Fact]
    public void A_new_rig_starts_from_the_template_whatever_the_last_one_was_given()
    {
        using var host = new HeadlessHost();
        var containers = NewContainers();
        containers.CreateCameraPivotObj();
        // These three changes belong to the first rig only; the replacement must show the
        // template's start values and be enabled again.
        containers.PitchYaw.Yaw = 170f;
        containers.PinchCamera.Zoom = 30f;
        containers.MultiUpdate.Enabled = false;

        containers.CreateCameraPivotObj();

        var rig = containers.CameraPivotObj!;
        Assert.Same(rig.Camera, containers.Camera);
        Assert.Same(rig.GameObject, containers.CameraPivot);
        Assert.Same(rig.PitchYawAutoRotate, containers.PitchYawAutoRotate);
        Assert.Equal(CameraRigTemplate.StartYaw, containers.PitchYaw.Yaw);
        Assert.Equal(CameraRigTemplate.StartZoom, containers.PinchCamera.Zoom);
        Assert.True(containers.MultiUpdate.Enabled);
        // The rig stands at the top of the scene and so takes no position or rotation from a
        // parent.
        Assert.Null(rig.Transform.Parent);
    }

    [Fact]
    public void Reading_the_rig_before_one_is_made_names_the_missing_rig()
    {
        using var host = new HeadlessHost();
        var containers = NewContainers();

        var error = Assert.Throws<InvalidOperationException>(() => containers.Camera);

        // The message names the method to call first, so a wrong order of calls can be recognised
        // from the error.
        Assert.Contains("CreateCameraPivotObj", error.Message);
    }

    [Fact]
    public void Each_slot_camera_draws_into_its_own_texture_on_a_layer_the_board_camera_leaves_out()
    {
        using var host = new HeadlessHost();
        var helper = TuningContent.Fill(new GameObject("tuning").AddComponent<GameHelper>());
        var containers = SceneContainers.Create(helper);
        // The board camera is part of the rig, so the rig must exist before containers.Camera is
        // read in the checks below.
        containers.CreateCameraPivotObj();

        Assert.Equal(helper.SlotCount, containers.Cameras.Count);
        // Compared as sequences: the camera at each index must use the texture at the same index.
        Assert.Equal(helper.SlotRenderTextures, containers.Cameras.Select(camera => camera.TargetTexture));
        Assert.All(containers.Cameras, camera => Assert.False(containers.Camera.Sees(camera.GameObject.Layer)));
        // Besides the layers, distance keeps the two apart: each slot camera stands farther from
        // the board camera than that camera's far clip reaches.
        Assert.All(containers.Cameras, camera =>
            Assert.True(Vector3.Distance(camera.Transform.Position, containers.Camera.Transform.Position) > containers.Camera.FarClip));
    }

    [Fact]
    public void The_ticking_sounds_only_while_its_object_is_on_and_every_key_open_variant_has_its_own_clip()
    {
        using var host = new HeadlessHost();
        var containers = NewContainers();
        // Sound is checked after a step both times, so the state of the object has had a frame to
        // take effect.
        host.Step();
        Assert.False(containers.TimeAudioSource.IsPlaying);

        containers.TimeAudioSource.GameObject.SetActive(true);
        host.Step();

        Assert.True(containers.TimeAudioSource.IsPlaying);
        Assert.True(containers.TimeAudioSource.Loop);
        Assert.True(containers.AudioSources.Count >= 3);
        // The count of distinct clips equals the count of sources only if no two sources share a
        // clip.
        Assert.Equal(containers.AudioSources.Count, containers.AudioSources.Select(source => source.Clip).Distinct().Count());
    }
}
