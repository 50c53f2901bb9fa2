namespace Padlocks.Raylib;

/// <summary>
/// The mouse as read once a frame: window pixels from the top-left, the left button, the wheel's
/// turn since the last frame, whether the pointer is over the window at all, and how many times
/// the left button changed since the last read where the window system says (zero where it
/// cannot, and the button's state then tells what changed).
/// </summary>
public readonly record struct MouseSample(Vector2 Position, bool LeftDown, float Wheel = 0f, bool OnWindow = true, int ButtonChanges = 0);
