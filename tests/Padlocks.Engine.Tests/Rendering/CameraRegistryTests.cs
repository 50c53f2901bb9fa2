/*
 * Checks which cameras the static Camera.Main and Camera.All report, and how a culling mask
 * selects layers. Both lists depend on the cameras alive in the current world, so each test gets
 * its own HeadlessHost.
 */
namespace Padlocks.Engine.Tests;

public sealed class CameraRegistryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_main_camera_is_the_first_active_camera_marked_main_and_all_cameras_come_in_depth_order()
    {
        var slot = MakeCamera("Slot", depth: -1f, main: false);
        // Marked main and lowest in depth, this one would come first in both results if inactive
        // cameras counted.
        var hidden = MakeCamera("Hidden", depth: -5f, main: true);
        hidden.GameObject.SetActive(false);
        var main = MakeCamera("Main", depth: 0f, main: true);
        var overlay = MakeCamera("Overlay", depth: 2f, main: false);

        Assert.Same(main, Camera.Main);
        Assert.Equal([slot, main, overlay], Camera.All);

        // Disabling the component is enough to drop it, and no unmarked camera takes its place.
        main.Enabled = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_camera_sees_only_the_layers_in_its_culling_mask()
    {
        var camera = MakeCamera("Camera", 0f, true);
        // One bit per layer: bits 0 and 5 give 33, and bit 3 (8) is not among them.
        camera.CullingMask = (1 << 0) | (1 << 5);

        Assert.True(camera.Sees(0));
        Assert.True(camera.Sees(5));
        Assert.False(camera.Sees(3));
    }

    private static Camera MakeCamera(string name, float depth, bool main)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.IsMain = main;
        return camera;
    }
}
