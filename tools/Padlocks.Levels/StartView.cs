using System.Numerics;

namespace Padlocks.Levels;

/// <summary>The direction in which the camera looks at the board when a level starts.</summary>
public static class StartView
{
    /// <summary>
    /// The rig's forward for a pitch and yaw in degrees, with y up and z forward, the pitch
    /// turning the view downwards.
    /// </summary>
    public static Vector3 Forward(int pitch, int yaw)
    {
        var p = pitch * MathF.PI / 180f;
        var y = yaw * MathF.PI / 180f;
        return new Vector3(MathF.Cos(p) * MathF.Sin(y), -MathF.Sin(p), MathF.Cos(p) * MathF.Cos(y));
    }

    /// <summary>Whether a padlock's face turns away from the camera, so only turning the board shows it.</summary>
    public static bool FacesAway(GridPoint direction, Vector3 forward) =>
        direction.X * forward.X + direction.Y * forward.Y + direction.Z * forward.Z > 0.2f;
}
