namespace Padlocks.Raylib;

/// <summary>
/// The mouse as read once a frame: window pixels from the top-left, the left button, the wheel's
/// turn since the last frame, and whether the pointer is over the window at all.
/// </summary>
public readonly record struct MouseSample(Vector2 Position, bool LeftDown, float Wheel = 0f, bool OnWindow = true);
