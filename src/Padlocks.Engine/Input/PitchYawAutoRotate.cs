namespace Padlocks.Engine;

/// <summary>
/// Turns the orbit of the <see cref="PitchYaw"/> on its object slowly while no finger drags it:
/// after <see cref="IdleDelay"/> seconds without a finger it turns at the given speeds, easing in
/// over <see cref="RampSeconds"/>.
/// </summary>
public sealed class PitchYawAutoRotate : Component
{
    /// <summary>Degrees per second.</summary>
    public float YawSpeed = 6f;

    /// <summary>Degrees per second; zero keeps the pitch.</summary>
    public float PitchSpeed;

    public float IdleDelay = 2f;

    public float RampSeconds = 1f;

    /// <summary>Unscaled seconds since a finger last touched the board.</summary>
    public float IdleTime { get; private set; }

    internal void Drive(float deltaTime)
    {
        var orbit = GetComponent<PitchYaw>();
        if (orbit is null)
            return;
        if (GameObject.World.Input.CountFingers() > 0)
        {
            IdleTime = 0;
            return;
        }
        IdleTime += deltaTime;
        var turning = IdleTime - IdleDelay;
        if (turning <= 0)
            return;
        var ramp = RampSeconds > 0 ? MathF.Min(1f, turning / RampSeconds) : 1f;
        orbit.Yaw += YawSpeed * ramp * deltaTime;
        orbit.Pitch += PitchSpeed * ramp * deltaTime;
    }

    protected override void OnEnable() => IdleTime = 0;
}
