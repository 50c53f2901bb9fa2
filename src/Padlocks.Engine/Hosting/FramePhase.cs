namespace Padlocks.Engine;

/// <summary>The phase of the frame the world is running, in order.</summary>
public enum FramePhase
{
    Idle,
    Input,
    EarlyUpdate,
    Update,
    Tween,
    LateUpdate,
    Draw,
    EndOfFrame,
}
