/*
 * Checks a camera rig turned by dragging and zoomed by the wheel, by way of simulated input. The
 * constructor puts a camera under the rig object and adds the driver and its controls. A test then
 * sets angles or zoom, queues input and steps the host, since queued input has no effect until a
 * frame runs. Results are read from the controls, the rig's rotation and the camera's field of
 * view.
 */
namespace Padlocks.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the rig object is
    /// created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly GameObject _rig = new("Rig");
    /// <summary>
    /// With this switched off neither the orbit nor the pinch acts on the rig, even though both are
    /// enabled themselves.
    /// </summary>
    private readonly MultiUpdate _driver;
    private readonly PitchYaw _orbit;
    private readonly PitchYawAutoRotate _autoRotate;
    private readonly PinchCamera _pinch;
    private readonly Camera _camera;

    public CameraRigTests()
    {
        var cameraObject = new GameObject("Camera");
        cameraObject.Transform.SetParent(_rig.Transform, worldPositionStays: false);
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        _camera = cameraObject.AddComponent<Camera>();
        _driver = _rig.AddComponent<MultiUpdate>();
        _orbit = _rig.AddComponent<PitchYaw>();
        _autoRotate = _rig.AddComponent<PitchYawAutoRotate>();
        // Off by default here, so that idle rotation cannot change the yaw in the tests about
        // dragging; its own test turns it on.
        _autoRotate.Enabled = false;
        _pinch = _rig.AddComponent<PinchCamera>();
        _orbit.PitchSensitivity = 0.5f;
        _orbit.YawSensitivity = 0.5f;
    }

    public void Dispose() => _host.Dispose();

    private InputSystem Input => _host.World.Input;

    [Fact]
    public void Dragging_turns_the_rig_so_the_board_follows_the_finger()
    {
        _orbit.Pitch = 30;
        _orbit.Yaw = 45;

        Input.Drag(new Vector2(100, 400), new Vector2(160, 380), frames: 4);
        // One frame for the press, four for the moves and one for the release.
        _host.Step(6);

        // The finger moves 60 to the right and 20 down the y axis. At a sensitivity of 0.5, yaw
        // goes from 45 to 45 + 30 = 75 and pitch from 30 to 30 + 10 = 40.
        Assert.Equal(75f, _orbit.Yaw, 3);
        Assert.Equal(40f, _orbit.Pitch, 3);
        Assert.True(Rotation.Angle(Rotation.Euler(40, 75, 0), _rig.Transform.Rotation) < 0.01f);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_switched_off_driver_or_control_stays_where_it_was(bool driver, bool orbit, bool pinch)
    {
        _driver.Enabled = driver;
        _orbit.Enabled = orbit;
        _pinch.Enabled = pinch;
        _orbit.Pitch = 30;
        _pinch.Zoom = 40;
        _camera.FieldOfView = 40;
        var rotation = Rotation.Euler(30, 0, 0);
        // The rig and camera start in agreement with the controls, so any difference afterwards
        // comes from the input and not from a first synchronisation.
        _rig.Transform.Rotation = rotation;

        Input.Drag(new Vector2(100, 400), new Vector2(300, 400), frames: 4);
        Input.Wheel(3);
        _host.Step(6);

        Assert.Equal(driver && orbit, Rotation.Angle(rotation, _rig.Transform.Rotation) > 1f);
        Assert.Equal(driver && pinch, _camera.FieldOfView < 40f);
        // Holds in all three cases: zoom and field of view either change together or both stay at
        // 40.
        Assert.Equal(_camera.FieldOfView, _pinch.Zoom);
    }

    [Fact]
    public void The_pinch_zooms_the_camera_within_its_limits()
    {
        _pinch.Zoom = 40;
        _pinch.ZoomMin = 20;
        _pinch.ZoomMax = 60;

        Input.Wheel(-1);
        _host.Step();
        var zoomedOut = _camera.FieldOfView;
        Input.Wheel(30);
        _host.Step();

        // One notch outwards is a factor of 1.1, so 40 becomes 44. Thirty notches inwards would go
        // far below 20, so the lower limit holds.
        Assert.Equal(44f, zoomedOut, 3);
        Assert.Equal(20f, _camera.FieldOfView, 3);
    }

    [Fact]
    public void Idle_rotation_waits_for_the_fingers_to_leave_and_then_turns_the_yaw()
    {
        _autoRotate.Enabled = true;
        _autoRotate.IdleDelay = 1f;
        _autoRotate.RampSeconds = 0f;
        _autoRotate.YawSpeed = 10f;

        // One second just uses up the idle delay, so the yaw is still 0. The next two seconds at
        // 10 per second give 20, at full speed at once because the ramp is 0.
        _host.RunFor(1f);
        Assert.Equal(0f, _orbit.Yaw, 3);
        _host.RunFor(2f);
        Assert.Equal(20f, _orbit.Yaw, 1);

        Input.PointerDown(0, new Vector2(100, 100));
        _host.RunFor(1f);
        Input.PointerUp(0, new Vector2(100, 100));
        // Half a second is shorter than the idle delay of 1, which starts again after the release,
        // so the yaw stays where it was when the finger went down.
        _host.RunFor(0.5f);
        Assert.Equal(20f, _orbit.Yaw, 1);
    }
}
