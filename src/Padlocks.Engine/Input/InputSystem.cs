namespace Padlocks.Engine;

/// <summary>
/// Turns pointer events into fingers. The backend (or a test) queues events at any time; they take
/// effect together in the input phase of the next frame, which raises the finger events in this
/// order: downs as they happen, an update for every finger, then for each finger that came up its
/// up, its tap and the click of the button it pressed.
/// </summary>
public sealed class InputSystem
{
    /// <summary>A tap comes up within this many unscaled seconds of going down.</summary>
    public const float TapSeconds = 0.5f;

    /// <summary>A tap never strays this many pixels from where it went down.</summary>
    public const float TapPixels = 10f;

    private readonly World _world;
    private Button? _hovered;
    private readonly List<(int FramesAhead, PointerEvent Event)> _pending = [];
    private readonly List<Finger> _fingers = [];
    private readonly List<Finger> _released = [];
    private readonly List<PointerEvent> _due = [];
    private Vector2? _hover;

    internal InputSystem(World world)
    {
        _world = world;
    }

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;

    public event Action<Finger>? FingerTap;

    /// <summary>How much one notch of the wheel pinches: up spreads (above one), down squeezes.</summary>
    public float WheelPinchStep { get; set; } = 1.1f;

    /// <summary>This frame's pinch: above one when fingers spread or the wheel turns up, one when nothing pinches.</summary>
    public float PinchScale { get; private set; } = 1f;

    /// <summary>The fingers that are down, and those that came up this frame.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    public void PointerDown(int id, Vector2 screen) => Queue(0, new PointerEvent(PointerEventKind.Down, id, screen, 0));

    public void PointerMove(int id, Vector2 screen) => Queue(0, new PointerEvent(PointerEventKind.Move, id, screen, 0));

    public void PointerUp(int id, Vector2 screen) => Queue(0, new PointerEvent(PointerEventKind.Up, id, screen, 0));

    /// <summary>Where a pointer that can rest without touching (a mouse) is, whether or not its button is down.</summary>
    public void PointerHover(Vector2 screen) => Queue(0, new PointerEvent(PointerEventKind.Hover, 0, screen, 0));

    /// <summary>The resting pointer has left the screen.</summary>
    public void PointerAway() => Queue(0, new PointerEvent(PointerEventKind.Away, 0, default, 0));

    /// <summary>The button under the resting pointer as of this frame's input phase, or null.</summary>
    public Button? HoveredButton
    {
        get => _hovered;
        private set
        {
            // The button keeps its own flag, so the user interface never reads the input system.
            if (ReferenceEquals(_hovered, value))
                return;
            if (_hovered is { } left)
                left.IsHovered = false;
            _hovered = value;
            if (value is not null)
                value.IsHovered = true;
        }
    }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public void Wheel(float delta) => Queue(0, new PointerEvent(PointerEventKind.Wheel, 0, default, delta));

    /// <summary>A finger down and up at one point within the next frame.</summary>
    public void Tap(Vector2 screen, int id = 0)
    {
        PointerDown(id, screen);
        PointerUp(id, screen);
    }

    /// <summary>
    /// A finger that goes down at <paramref name="from"/> in the next frame, moves in equal steps
    /// over the following <paramref name="frames"/> frames to <paramref name="to"/>, and comes up
    /// there one frame later.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int id = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        PointerDown(id, from);
        for (var step = 1; step <= frames; step++)
            Queue(step, new PointerEvent(PointerEventKind.Move, id, Vector2.Lerp(from, to, step / (float)frames), 0));
        Queue(frames + 1, new PointerEvent(PointerEventKind.Up, id, to, 0));
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the fingers that are down, without those that started over the user interface unless asked.</summary>
    public void GetFingers(List<Finger> into, bool ignoreStartedOverGui = true)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        foreach (var finger in _fingers)
        {
            if (IsCounted(finger, ignoreStartedOverGui))
                into.Add(finger);
        }
    }

    /// <summary>How many fingers <see cref="GetFingers"/> would give.</summary>
    public int CountFingers(bool ignoreStartedOverGui = true)
    {
        var count = 0;
        foreach (var finger in _fingers)
        {
            if (IsCounted(finger, ignoreStartedOverGui))
                count++;
        }
        return count;
    }

    private static bool IsCounted(Finger finger, bool ignoreStartedOverGui) =>
        finger.Set && !(ignoreStartedOverGui && finger.StartedOverGui);

    /// <summary>Whether queued events are still waiting for later frames.</summary>
    public bool HasPendingEvents => _pending.Count > 0;

    private void Queue(int framesAhead, PointerEvent pointerEvent) => _pending.Add((framesAhead, pointerEvent));

    internal void ProcessFrame()
    {
        var deltaTime = _world.Clock.UnscaledDeltaTime;
        _fingers.RemoveAll(finger => !finger.Set);
        _released.Clear();
        foreach (var finger in _fingers)
        {
            finger.LastScreenPosition = finger.ScreenPosition;
            finger.Down = false;
            finger.Age += deltaTime;
        }

        var wheel = 0f;
        foreach (var pointerEvent in TakeDueEvents())
        {
            switch (pointerEvent.Kind)
            {
                case PointerEventKind.Down:
                    Press(pointerEvent.Id, pointerEvent.Screen);
                    break;
                case PointerEventKind.Move:
                    if (Find(pointerEvent.Id) is { } moved)
                        MoveTo(moved, pointerEvent.Screen);
                    break;
                case PointerEventKind.Up:
                    if (Find(pointerEvent.Id) is { } lifted)
                        Release(lifted, pointerEvent.Screen);
                    break;
                case PointerEventKind.Wheel:
                    wheel += pointerEvent.Wheel;
                    break;
                case PointerEventKind.Hover:
                    _hover = pointerEvent.Screen;
                    break;
                case PointerEventKind.Away:
                    _hover = null;
                    break;
            }
        }

        HoveredButton = _hover is { } hover ? UiHitTest.ButtonAt(_world, hover) : null;

        PinchScale = MathF.Pow(WheelPinchStep, wheel) * FingerPinch();

        // Handlers only queue events, which wait for the next frame, so neither list changes
        // while its events are raised.
        foreach (var finger in _fingers)
        {
            finger.IsOverGui = UiHitTest.IsOverUi(_world, finger.ScreenPosition);
            Raise(FingerUpdate, finger);
        }

        foreach (var finger in _released)
        {
            Raise(FingerUp, finger);
            if (finger.Tap)
                Raise(FingerTap, finger);
            try
            {
                ClickPressedButton(finger);
            }
            catch (Exception e)
            {
                _world.Console.LogException(e);
            }
        }
    }

    /// <summary>The events due this frame, in the order they came; the others move a frame closer.</summary>
    private List<PointerEvent> TakeDueEvents()
    {
        _due.Clear();
        var kept = 0;
        for (var i = 0; i < _pending.Count; i++)
        {
            var (framesAhead, pointerEvent) = _pending[i];
            if (framesAhead == 0)
                _due.Add(pointerEvent);
            else
                _pending[kept++] = (framesAhead - 1, pointerEvent);
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
        return _due;
    }

    private Finger? Find(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Set && finger.Index == id)
                return finger;
        }
        return null;
    }

    private void Press(int id, Vector2 screen)
    {
        // A second down without an up (a lost release) moves the finger rather than doubling it.
        if (Find(id) is { } existing)
        {
            MoveTo(existing, screen);
            return;
        }
        var finger = new Finger(id, screen, UiHitTest.IsOverUi(_world, screen));
        if (UiHitTest.ButtonAt(_world, screen) is { } button)
        {
            finger.PressedButton = button;
            button.PressCount++;
        }
        _fingers.Add(finger);
        Raise(FingerDown, finger);
    }

    // One failing handler is reported and must not keep the others, or the rest of the frame's
    // input, from running. The handlers are walked in place and nothing captures the finger, so a
    // held finger costs no allocation however many handlers listen.
    private void Raise(Action<Finger>? handlers, Finger finger)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(finger);
            }
            catch (Exception e)
            {
                _world.Console.LogException(e);
            }
        }
    }

    private static void MoveTo(Finger finger, Vector2 screen)
    {
        finger.ScreenPosition = screen;
        finger.MaxTravel = MathF.Max(finger.MaxTravel, Vector2.Distance(screen, finger.StartScreenPosition));
    }

    private void Release(Finger finger, Vector2 screen)
    {
        MoveTo(finger, screen);
        finger.Set = false;
        finger.Up = true;
        finger.Tap = finger.Age <= TapSeconds && finger.MaxTravel < TapPixels;
        _released.Add(finger);
    }

    private void ClickPressedButton(Finger finger)
    {
        if (finger.PressedButton is not { } pressed)
            return;
        finger.PressedButton = null;
        pressed.PressCount = Math.Max(0, pressed.PressCount - 1);
        if (pressed.IsAlive() && ReferenceEquals(UiHitTest.ButtonAt(_world, finger.ScreenPosition), pressed))
            pressed.Click();
    }

    private float FingerPinch()
    {
        Finger? first = null;
        foreach (var finger in _fingers)
        {
            if (!finger.Set || finger.StartedOverGui)
                continue;
            if (first is null)
            {
                first = finger;
                continue;
            }
            var before = Vector2.Distance(first.LastScreenPosition, finger.LastScreenPosition);
            var now = Vector2.Distance(first.ScreenPosition, finger.ScreenPosition);
            return before > 0 && now > 0 ? now / before : 1f;
        }
        return 1f;
    }
}
