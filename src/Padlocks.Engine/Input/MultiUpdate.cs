namespace Padlocks.Engine;

/// <summary>
/// Drives the camera controls on its object in the late-update phase, in a fixed order: idle
/// auto-rotation, then the pitch-and-yaw orbit, then the pinch zoom. Switching it off freezes them
/// all where they are; each control also has its own switch.
/// </summary>
public sealed class MultiUpdate : Component
{
    protected override void LateUpdate() => Drive(GameObject.World.Clock.UnscaledDeltaTime);

    internal void Drive(float deltaTime)
    {
        // Walks the object's own component list: the controls never add or remove components.
        var components = GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PitchYawAutoRotate { Enabled: true } rotate)
                rotate.Drive(deltaTime);
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PitchYaw { Enabled: true } orbit)
                orbit.Drive();
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PinchCamera { Enabled: true } pinch)
                pinch.Drive();
        }
    }
}
