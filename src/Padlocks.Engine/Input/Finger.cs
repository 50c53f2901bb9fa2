namespace Padlocks.Engine;

/// <summary>
/// One finger on the screen (the mouse is a finger too), from the frame it goes down to the frame
/// after it comes up. Positions are screen pixels, origin bottom left.
/// </summary>
public sealed class Finger
{
    internal Finger(int index, Vector2 screen, bool overGui)
    {
        Index = index;
        ScreenPosition = screen;
        StartScreenPosition = screen;
        LastScreenPosition = screen;
        StartedOverGui = overGui;
        IsOverGui = overGui;
        Set = true;
        Down = true;
    }

    /// <summary>The pointer id the backend or test gave it.</summary>
    public int Index { get; }

    public Vector2 ScreenPosition { get; internal set; }

    public Vector2 StartScreenPosition { get; }

    /// <summary>Where it was at the start of this frame.</summary>
    public Vector2 LastScreenPosition { get; internal set; }

    /// <summary>How far it moved this frame.</summary>
    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Whether it is down.</summary>
    public bool Set { get; internal set; }

    /// <summary>Whether it went down this frame.</summary>
    public bool Down { get; internal set; }

    /// <summary>Whether it came up this frame.</summary>
    public bool Up { get; internal set; }

    /// <summary>Whether it came up this frame as a tap: soon after going down, and having moved little.</summary>
    public bool Tap { get; internal set; }

    /// <summary>Unscaled seconds since it went down.</summary>
    public float Age { get; internal set; }

    /// <summary>The farthest it has been from where it went down, in pixels.</summary>
    public float MaxTravel { get; internal set; }

    public bool StartedOverGui { get; }

    /// <summary>Whether a raycast target of the user interface is under it, as of this frame's input.</summary>
    public bool IsOverGui { get; internal set; }

    internal Button? PressedButton { get; set; }

    public override string ToString() => $"Finger {Index} at {ScreenPosition}";
}
