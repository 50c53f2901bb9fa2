/*
 * Checks how simulated pointer events become finger events, gestures and pinch values. The input
 * calls queue events, and the next host step takes them up and raises the Touch events, down
 * first, then update, up and tap. The constructor subscribes handlers that write one line per
 * event with the finger's index, and the tests compare that list. Pinch and finger state are read
 * directly from Touch after a step.
 */
namespace Padlocks.Engine.Tests;

public sealed class FingerEventTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];

    /// <summary>
    /// The host's field initialiser has already run, so these handlers are attached while its world
    /// exists. They come first in line, ahead of any a test adds.
    /// </summary>
    public FingerEventTests()
    {
        Touch.FingerDown += f => _events.Add($"down {f.Index}");
        Touch.FingerUpdate += f => _events.Add($"update {f.Index}");
        Touch.FingerUp += f => _events.Add($"up {f.Index}");
        Touch.FingerTap += f => _events.Add($"tap {f.Index}");
    }

    public void Dispose() => _host.Dispose();

    private InputSystem Input => _host.World.Input;

    [Fact]
    public void Queued_events_take_effect_in_the_next_frame_in_the_order_down_update_up_tap()
    {
        Input.Tap(new Vector2(100, 100), id: 3);
        Assert.Empty(_events);

        _host.Step();

        // Press and release are taken up in one frame, yet the finger still gets its update in
        // between.
        Assert.Equal(["down 3", "update 3", "up 3", "tap 3"], _events);
        _host.Step();
        // After a further frame the released finger is no longer listed.
        Assert.Empty(Touch.Fingers);
    }

    /// <summary>
    /// The cases sit on both sides of two limits: a movement of 9 is still a tap and 12 is not; 28
    /// extra frames held is still a tap and 31 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 9, true)]
    [InlineData(0, 12, false)]
    [InlineData(28, 0, true)]
    [InlineData(31, 0, false)]
    public void A_tap_comes_up_soon_and_close_to_where_it_went_down(int framesHeld, float moved, bool isTap)
    {
        var start = new Vector2(200, 300);
        Input.PointerDown(0, start);
        _host.Step();
        // Out and back again, so the finger is released exactly where it went down. The case with
        // 12 still fails, which shows that the movement on the way counts and not just the end
        // point.
        Input.PointerMove(0, start + new Vector2(moved, 0));
        Input.PointerMove(0, start);
        _host.Step(framesHeld);
        Input.PointerUp(0, start);
        _host.Step();

        Assert.Equal(isTap, _events.Contains("tap 0"));
        Assert.Contains("up 0", _events);
    }

    [Fact]
    public void A_drag_reports_its_movement_frame_by_frame()
    {
        var deltas = new List<Vector2>();
        Touch.FingerUpdate += f => deltas.Add(f.ScreenDelta);

        Input.Drag(new Vector2(100, 100), new Vector2(160, 40), frames: 3);
        _host.Step(5);

        // The way from (100, 100) to (160, 40) is split into three moves of (20, -20). The press
        // frame before them and the release frame after them report no movement.
        Assert.Equal([Vector2.Zero, new(20, -20), new(20, -20), new(20, -20), Vector2.Zero], deltas);
        Assert.Equal(["down 0", "update 0", "update 0", "update 0", "update 0", "update 0", "up 0"], _events);
        Assert.False(Input.HasPendingEvents);
    }

    [Fact]
    public void Two_fingers_are_told_apart_by_their_ids()
    {
        Input.PointerDown(1, new Vector2(10, 10));
        Input.PointerDown(2, new Vector2(50, 50));
        _host.Step();
        Input.PointerUp(1, new Vector2(10, 10));
        _host.Step();

        // Events are grouped by kind within a frame, not by finger. Finger 1 still gets an update
        // in the frame in which it comes up.
        Assert.Equal(["down 1", "down 2", "update 1", "update 2", "update 1", "update 2", "up 1", "tap 1"], _events);
        Assert.Equal([2], Touch.GetFingers().Select(f => f.Index));
    }

    [Fact]
    public void A_finger_that_goes_down_on_the_user_interface_is_marked_so()
    {
        var canvas = UiFixture.Canvas();
        // The image lies under (540, 200) and (100, 100), but not under (540, 1000), where the
        // second finger goes down.
        UiFixture.Add<Image>(canvas.Transform, new(540, 200), new(1080, 400));
        var fingers = new List<Finger>();
        Touch.FingerDown += fingers.Add;

        Input.PointerDown(0, UiFixture.Screen(540, 200));
        Input.PointerDown(1, UiFixture.Screen(540, 1000));
        _host.Step();
        Input.PointerMove(0, UiFixture.Screen(540, 1000));
        _host.Step();

        // StartedOverGui is settled at the press and survives the slide off the image, while
        // IsOverGui follows the finger's current position.
        Assert.True(fingers[0].StartedOverGui);
        Assert.False(fingers[0].IsOverGui);
        Assert.False(fingers[1].StartedOverGui);
        // By default fingers that began on the interface are left out, so finger 0 is missing
        // although it is still down.
        Assert.Equal([1], Touch.GetFingers().Select(f => f.Index));
        Assert.Equal(2, Touch.GetFingers(ignoreStartedOverGui: false).Count);
        Assert.True(Touch.PointOverGui(UiFixture.Screen(100, 100)));
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_others_still_hear_the_finger()
    {
        // Sits between the constructor's handler and the late one, so "late down 0" can appear
        // only if the exception does not stop the remaining handlers.
        Touch.FingerDown += _ => throw new InvalidOperationException("broken handler");
        Touch.FingerDown += f => _events.Add($"late down {f.Index}");

        Input.Tap(new Vector2(10, 10));
        _host.Step();

        Assert.Equal(["down 0", "late down 0", "update 0", "up 0", "tap 0"], _events);
        Assert.Contains(_host.World.Console.History, line => line.Exception is InvalidOperationException);
    }

    [Fact]
    public void The_wheel_pinches_for_one_frame()
    {
        Input.Wheel(2);
        _host.Step();
        var pinched = Touch.PinchScale;
        _host.Step();

        // Two notches multiply: 1.1 × 1.1 = 1.21. Without new input the next frame is back at 1,
        // which means no pinch.
        Assert.Equal(1.21f, pinched, 4);
        Assert.Equal(1f, Touch.PinchScale);
    }

    [Fact]
    public void Two_fingers_moving_apart_pinch_outwards()
    {
        Input.PointerDown(0, new Vector2(100, 100));
        Input.PointerDown(1, new Vector2(200, 100));
        _host.Step();
        Input.PointerMove(0, new Vector2(50, 100));
        Input.PointerMove(1, new Vector2(250, 100));
        _host.Step();

        // The distance between the fingers grows from 100 to 200 within the frame, and the scale
        // is that ratio.
        Assert.Equal(2f, Touch.PinchScale, 4);
    }
}
