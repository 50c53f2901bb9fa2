namespace Padlocks.Game;

/// <summary>
/// The template of the camera rig: a root that orbits the board's centre and a camera behind it
/// looking at it. The limits keep the board in view: the orbit never tips over the top or under
/// the board, and the zoom stays between a close look and the whole board.
/// </summary>
public static class CameraRigTemplate
{
    public const float StartPitch = 22f;
    public const float StartYaw = -28f;
    public const float StartZoom = 45f;

    public static CameraPivotObj Create(int hiddenLayer)
    {
        var root = GameObject.CreateTemplate("Camera pivot");
        root.Transform.LocalRotation = Rotation.Euler(StartPitch, StartYaw, 0f);

        var camera = new GameObject("Camera", root.Transform).AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = StartZoom;
        camera.BackgroundColor = Palette.Backdrop;
        camera.FarClip = 200f;
        camera.CullingMask = ~(1 << hiddenLayer);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -12f);
        Backdrop(camera.Transform);

        var multi = root.AddComponent<MultiUpdate>();
        var orbit = root.AddComponent<PitchYaw>();
        orbit.Pitch = StartPitch;
        orbit.Yaw = StartYaw;
        orbit.PitchSensitivity = 0.2f;
        orbit.YawSensitivity = 0.25f;
        orbit.ClampPitch = true;
        orbit.PitchMin = -45f;
        orbit.PitchMax = 70f;
        var idle = root.AddComponent<PitchYawAutoRotate>();
        idle.YawSpeed = 8f;
        idle.IdleDelay = 3f;
        idle.RampSeconds = 1.5f;
        var pinch = root.AddComponent<PinchCamera>();
        pinch.Camera = camera;
        pinch.Zoom = StartZoom;
        pinch.ClampZoom = true;
        pinch.ZoomMin = 25f;
        pinch.ZoomMax = 70f;

        var rig = root.AddComponent<CameraPivotObj>();
        rig.Camera = camera;
        rig.MultiUpdate = multi;
        rig.PitchYaw = orbit;
        rig.PitchYawAutoRotate = idle;
        rig.PinchCamera = pinch;
        return rig;
    }

    /// <summary>A sky gradient that travels with the camera, far behind the board, wide enough for the widest zoom.</summary>
    private static void Backdrop(Transform camera)
    {
        var quad = MeshBuilder.Quad(420f, 300f);
        var top = Color.Hex("#8FD3F4");
        var bottom = Color.Hex("#E9F6FB");
        quad.Colors = [bottom, top, top, bottom];
        var backdrop = CellTemplate.Renderer("Backdrop", camera, quad, new Material("Sky", Color.White, unlit: true));
        backdrop.Transform.LocalPosition = new Vector3(0f, 0f, 180f);
    }
}
