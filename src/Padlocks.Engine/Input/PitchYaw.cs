namespace Padlocks.Engine;

/// <summary>
/// Orbits its object by finger drags: sideways turns the yaw, up and down the pitch, so the board
/// follows the finger. The object's rotation is Euler (pitch, yaw, 0) whenever the control runs;
/// it runs only while a <see cref="MultiUpdate"/> on the same object drives it.
/// </summary>
public sealed class PitchYaw : Component
{
    /// <summary>Degrees about the x axis; positive looks down on the board.</summary>
    public float Pitch;

    /// <summary>Degrees about the y axis.</summary>
    public float Yaw;

    /// <summary>Degrees turned per pixel of drag.</summary>
    public float PitchSensitivity = 0.25f;

    public float YawSensitivity = 0.25f;

    public bool ClampPitch = true;

    public float PitchMin = -89f;

    public float PitchMax = 89f;

    [ThreadStatic]
    private static List<Finger>? _fingers;

    /// <summary>Whether a finger is dragging the orbit this frame; idle rotation waits while one is.</summary>
    public bool IsDragging { get; private set; }

    internal void Drive()
    {
        var fingers = _fingers ??= [];
        GameObject.World.Input.GetFingers(fingers);
        IsDragging = fingers.Count > 0;
        if (IsDragging)
        {
            var delta = Vector2.Zero;
            foreach (var finger in fingers)
                delta += finger.ScreenDelta;
            delta /= fingers.Count;
            Pitch -= delta.Y * PitchSensitivity;
            Yaw += delta.X * YawSensitivity;
        }
        fingers.Clear();
        if (ClampPitch)
            Pitch = Math.Clamp(Pitch, PitchMin, PitchMax);
        Yaw %= 360f;
        Transform.LocalRotation = Rotation.Euler(Pitch, Yaw, 0);
    }
}
