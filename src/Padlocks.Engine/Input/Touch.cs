namespace Padlocks.Engine;

/// <summary>The current world's fingers and finger events, for code that reaches them statically.</summary>
public static class Touch
{
    private static InputSystem Input =>
        (World.Current ?? throw new InvalidOperationException("No world is running.")).Input;

    /// <summary>Raised in the input phase when a finger goes down.</summary>
    public static event Action<Finger>? FingerDown
    {
        add => Input.FingerDown += value;
        remove { if (World.Current is { } world) world.Input.FingerDown -= value; }
    }

    /// <summary>Raised in the input phase for every finger that is down or came up this frame.</summary>
    public static event Action<Finger>? FingerUpdate
    {
        add => Input.FingerUpdate += value;
        remove { if (World.Current is { } world) world.Input.FingerUpdate -= value; }
    }

    /// <summary>Raised in the input phase when a finger comes up.</summary>
    public static event Action<Finger>? FingerUp
    {
        add => Input.FingerUp += value;
        remove { if (World.Current is { } world) world.Input.FingerUp -= value; }
    }

    /// <summary>Raised in the input phase, after its up, for a finger that came up as a tap.</summary>
    public static event Action<Finger>? FingerTap
    {
        add => Input.FingerTap += value;
        remove { if (World.Current is { } world) world.Input.FingerTap -= value; }
    }

    /// <summary>This frame's pinch, one when nothing pinches.</summary>
    public static float PinchScale => Input.PinchScale;

    public static IReadOnlyList<Finger> Fingers => Input.Fingers;

    /// <summary>The fingers that are down, without those that started over the user interface unless asked.</summary>
    public static List<Finger> GetFingers(bool ignoreStartedOverGui = true)
    {
        var fingers = new List<Finger>();
        GetFingers(fingers, ignoreStartedOverGui);
        return fingers;
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the fingers <see cref="GetFingers(bool)"/> returns, without allocating.</summary>
    public static void GetFingers(List<Finger> into, bool ignoreStartedOverGui = true) => Input.GetFingers(into, ignoreStartedOverGui);

    /// <summary>How many fingers <see cref="GetFingers(bool)"/> would return.</summary>
    public static int CountFingers(bool ignoreStartedOverGui = true) => Input.CountFingers(ignoreStartedOverGui);

    /// <summary>Whether a raycast target of the user interface is under the screen point.</summary>
    public static bool PointOverGui(Vector2 screen) => UiHitTest.IsOverUi(screen);
}
