namespace Padlocks.Game;

/// <summary>Gives the camera rig's touch controls to the player, or takes them away, for one level.</summary>
public static class CameraHandOver
{
    /// <summary>
    /// Turns the rig to the level record's pitch and yaw, zooms to its field of view, and lets the
    /// player orbit and pinch from there. Missing angles count as 0.
    /// </summary>
    public static void OpenPlayer(this Containers containers, WrapperLevelData levelData)
    {
        ArgumentNullException.ThrowIfNull(containers);
        ArgumentNullException.ThrowIfNull(levelData);
        var angles = levelData.RotationValue ?? [];
        float pitch = angles.Count > 0 ? angles[0] : 0;
        float yaw = angles.Count > 1 ? angles[1] : 0;

        containers.CameraPivot.Transform.Rotation = Rotation.Euler(pitch, yaw, 0f);
        containers.Camera.FieldOfView = levelData.ZoomValue;
        containers.PitchYaw.Pitch = pitch;
        containers.PitchYaw.Yaw = yaw;
        containers.PinchCamera.Zoom = levelData.ZoomValue;
        containers.PinchCamera.Enabled = true;
        containers.PitchYaw.Enabled = true;
        containers.MultiUpdate.Enabled = true;
    }

    /// <summary>Freezes the rig where it stands: no orbit, no zoom.</summary>
    public static void ClosePlayer(this Containers containers)
    {
        ArgumentNullException.ThrowIfNull(containers);
        containers.MultiUpdate.Enabled = false;
        containers.PinchCamera.Enabled = false;
        containers.PitchYaw.Enabled = false;
    }
}
