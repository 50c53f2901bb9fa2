/*
 * Checks which cameras and renderers a SceneDrawList gathers from a world, and in what order it
 * hands them out. The helpers put cameras and cubes into the headless host's world; Collect then
 * has to run before the camera list or the visible renderers are read.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class SceneDrawListTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Without a target the camera draws to the screen. The far clip of 20 is what puts a cube at z
    /// 30 out of view.
    /// </summary>
    private static Camera CameraAt(Vector3 position, RenderTexture? target = null, float depth = 0f)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.TargetTexture = target;
        camera.Depth = depth;
        camera.FarClip = 20f;
        return camera;
    }

    /// <summary>
    /// An alpha below one makes the cube count as see-through in the draw order.
    /// </summary>
    private static MeshRenderer Cube(string name, Vector3 position, float alpha = 1f)
    {
        var renderer = new GameObject(name).AddComponent<MeshRenderer>();
        renderer.Transform.Position = position;
        renderer.Mesh = MeshBuilder.Cube(1f);
        renderer.Materials = [new Material(name, new Color(1f, 1f, 1f, alpha))];
        return renderer;
    }

    private List<string> Visible(SceneDrawList list, Camera camera)
    {
        var into = new List<MeshRenderer>();
        list.Visible(camera, into);
        return [.. into.Select(renderer => renderer.Name)];
    }

    /// <summary>
    /// The cube stands ahead, behind, past the far clip and far to the side; the last two rows, x
    /// 1.9 and x 3.2, fall on either side of the point where it is dropped.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(0f, 0f, -5f, false)]
    [InlineData(0f, 0f, 30f, false)]
    [InlineData(40f, 0f, 5f, false)]
    [InlineData(1.9f, 0f, 5f, true)]
    [InlineData(3.2f, 0f, 5f, false)]
    public void A_camera_is_given_only_what_its_view_may_hold(float x, float y, float z, bool seen)
    {
        var camera = CameraAt(Vector3.Zero);
        Cube("cube", new Vector3(x, y, z));
        var list = new SceneDrawList();

        list.Collect(_host.World);

        Assert.Equal(seen, Visible(list, camera).Contains("cube"));
    }

    [Fact]
    public void Render_texture_cameras_come_first_then_the_screen_by_depth_and_see_through_surfaces_last_far_to_near()
    {
        var screenBack = CameraAt(Vector3.Zero, depth: 0f);
        var screenFront = CameraAt(Vector3.Zero, depth: -2f);
        var slot = CameraAt(Vector3.Zero, new RenderTexture(64, 64), depth: 5f);
        Cube("near glass", new Vector3(0f, 0f, 3f), alpha: 0.5f);
        Cube("solid", new Vector3(0f, 0f, 8f));
        Cube("far glass", new Vector3(0f, 0f, 10f), alpha: 0.5f);
        var list = new SceneDrawList();

        list.Collect(_host.World);

        // The slot camera leads despite having the highest depth, 5, because it draws to a
        // texture. The screen cameras follow by rising depth, -2 before 0, which is not the order
        // they were made in.
        Assert.Equal([slot, screenFront, screenBack], list.Cameras);
        Assert.True(list.HasScreenCamera);
        // The solid cube at 8 goes before both panes, then the glass at 10 before the glass at 3,
        // so that the nearer pane blends over what lies behind it.
        Assert.Equal(["solid", "far glass", "near glass"], Visible(list, screenBack));
    }

    [Fact]
    public void A_frame_with_only_render_texture_cameras_has_no_screen_camera()
    {
        CameraAt(Vector3.Zero, new RenderTexture(64, 64));
        var list = new SceneDrawList();

        list.Collect(_host.World);

        Assert.False(list.HasScreenCamera);
        Assert.Single(list.Cameras);
    }
}
