namespace Padlocks.Raylib;

/// <summary>
/// Turns the left mouse button into finger 0 (down, drag, up) and the wheel into pinch steps.
/// The engine's input layer decides what a tap is; this only reports what the mouse did.
/// </summary>
internal sealed class MouseToFingers
{
    public const int FingerId = 0;

    private readonly List<FingerAction> _actions = new(4);
    private bool _down;
    private Vector2 _last;

    /// <summary>Window pixels from the top-left to engine pixels from the bottom-left.</summary>
    public static Vector2 ToScreen(Vector2 window, int windowHeight) => new(window.X, windowHeight - window.Y);

    public List<FingerAction> Convert(MouseSample sample, int windowHeight)
    {
        var actions = new List<FingerAction>(2);
        Convert(sample, windowHeight, actions);
        return actions;
    }

    /// <summary>
    /// Adds what the mouse did since the last sample to <paramref name="actions"/>: a move while
    /// the button was down, then a down or an up for every change of the button, in turn, so a
    /// click that began and ended between two samples still comes as a down and an up.
    /// </summary>
    public void Convert(MouseSample sample, int windowHeight, List<FingerAction> actions)
    {
        var screen = ToScreen(sample.Position, windowHeight);
        if (_down && screen != _last)
        {
            actions.Add(new FingerAction(FingerActionKind.Move, screen));
        }

        // The count and the state must agree: an odd count leaves the button the other way up.
        var changes = Math.Max(0, sample.ButtonChanges);
        if ((changes % 2 == 1) != (sample.LeftDown != _down))
        {
            changes++;
        }

        for (var i = 0; i < changes; i++)
        {
            actions.Add(new FingerAction(_down ? FingerActionKind.Up : FingerActionKind.Down, screen));
            _down = !_down;
        }

        if (sample.Wheel != 0f)
        {
            actions.Add(new FingerAction(FingerActionKind.Wheel, screen, sample.Wheel));
        }

        _last = screen;
    }

    /// <summary>Hands the engine what the mouse did, and where it rests for the buttons' hover look.</summary>
    public void Feed(MouseSample sample, int windowHeight, InputSystem input)
    {
        if (sample.OnWindow)
        {
            input.PointerHover(ToScreen(sample.Position, windowHeight));
        }
        else
        {
            input.PointerAway();
        }

        _actions.Clear();
        Convert(sample, windowHeight, _actions);
        foreach (var action in _actions)
        {
            switch (action.Kind)
            {
                case FingerActionKind.Down:
                    input.PointerDown(FingerId, action.Screen);
                    break;
                case FingerActionKind.Move:
                    input.PointerMove(FingerId, action.Screen);
                    break;
                case FingerActionKind.Up:
                    input.PointerUp(FingerId, action.Screen);
                    break;
                case FingerActionKind.Wheel:
                    input.Wheel(action.Wheel);
                    break;
            }
        }
    }
}
