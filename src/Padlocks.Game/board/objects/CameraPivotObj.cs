namespace Padlocks.Game;

/// <summary>The root of the camera rig: the board's camera and the touch controls that orbit and zoom it.</summary>
public sealed class CameraPivotObj : Component
{
    public Camera Camera = null!;

    /// <summary>Drives the other controls; switched off, they freeze.</summary>
    public MultiUpdate MultiUpdate = null!;

    public PitchYaw PitchYaw = null!;

    public PitchYawAutoRotate PitchYawAutoRotate = null!;

    public PinchCamera PinchCamera = null!;
}
