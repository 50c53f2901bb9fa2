namespace Padlocks.Engine;

/// <summary>
/// Zooms a camera by pinching (the wheel on a desktop): <see cref="Zoom"/> is the camera's field of
/// view, divided by each frame's pinch and kept within the limits. The camera is the one set, or
/// the first among its object's children.
/// </summary>
public sealed class PinchCamera : Component
{
    public Camera? Camera;

    /// <summary>The field of view, in degrees.</summary>
    public float Zoom = 60f;

    public bool ClampZoom = true;

    public float ZoomMin = 10f;

    public float ZoomMax = 90f;

    internal void Drive()
    {
        var pinch = GameObject.World.Input.PinchScale;
        if (pinch > 0 && pinch != 1f)
            Zoom /= pinch;
        if (ClampZoom)
            Zoom = Math.Clamp(Zoom, ZoomMin, ZoomMax);
        var camera = Camera.IsAlive() ? Camera : GetComponentInChildren<Camera>();
        if (camera is not null)
            camera.FieldOfView = Zoom;
    }
}
