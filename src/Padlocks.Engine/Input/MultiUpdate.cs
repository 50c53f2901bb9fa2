namespace Padlocks.Engine;

/// <summary>
/// Drives the camera controls on its object in the late-update phase, in a fixed order: idle
/// auto-rotation, then the pitch-and-yaw orbit, then the pinch zoom. Switching it off freezes them
/// all where they are; each control also has its own switch.
/// </summary>
public sealed class MultiUpdate : Component
{
    protected override void LateUpdate() => Drive(Time.UnscaledDeltaTime);

    internal void Drive(float deltaTime)
    {
        foreach (var rotate in GetComponents<PitchYawAutoRotate>())
        {
            if (rotate.Enabled)
                rotate.Drive(deltaTime);
        }
        foreach (var orbit in GetComponents<PitchYaw>())
        {
            if (orbit.Enabled)
                orbit.Drive();
        }
        foreach (var pinch in GetComponents<PinchCamera>())
        {
            if (pinch.Enabled)
                pinch.Drive();
        }
    }
}
