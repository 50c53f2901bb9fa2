/*
 * Checks the turning of mouse samples into finger actions, first as plain lists from Convert and
 * then through Feed, which passes them to the engine's input so that a real button answers. The
 * converter remembers the button between samples, so the order of samples matters and each test
 * makes its own. Mouse y runs down from the top of the window and finger y up from the bottom,
 * which is why each call takes the window height.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class MouseToFingersTests
{
    private const int WindowHeight = 960;

    /// <summary>The middle of the window, in window pixels from the top-left.</summary>
    private static readonly Vector2 Centre = new(270f, WindowHeight - 480f);

    /// <summary>A button in the middle of the canvas, under <see cref="Centre"/>.</summary>
    private static Button ButtonInTheMiddle()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var image = new GameObject("Button", canvas.Transform).AddComponent<Image>();
        image.Size = new Vector2(200f, 100f);
        // The position is in canvas units, two for each window pixel here: (540, 960) is the
        // window's (270, 480).
        image.Transform.Position = new Vector3(540f, 960f, 0f);
        return image.GameObject.AddComponent<Button>();
    }

    [Fact]
    public void A_press_drag_and_release_becomes_down_move_and_up_with_the_origin_at_the_bottom_left()
    {
        var fingers = new MouseToFingers();

        // The resting first sample and the unchanged third one give no action. The last sample
        // both moves and releases, so it gives a move before the up, and the finger lifts where
        // the mouse ended. Heights are flipped: 960 - 900 = 60.
        var actions = new[]
        {
            new MouseSample(new Vector2(100f, 900f), false),
            new MouseSample(new Vector2(100f, 900f), true),
            new MouseSample(new Vector2(100f, 900f), true),
            new MouseSample(new Vector2(130f, 880f), true),
            new MouseSample(new Vector2(140f, 870f), false),
        }.SelectMany(sample => fingers.Convert(sample, WindowHeight)).ToList();

        Assert.Equal(
            [
                new FingerAction(FingerActionKind.Down, new Vector2(100f, 60f)),
                new FingerAction(FingerActionKind.Move, new Vector2(130f, 80f)),
                new FingerAction(FingerActionKind.Move, new Vector2(140f, 90f)),
                new FingerAction(FingerActionKind.Up, new Vector2(140f, 90f)),
            ],
            actions);
    }

    [Fact]
    public void The_wheel_is_passed_on_as_a_pinch_step_whether_or_not_the_button_is_down()
    {
        var fingers = new MouseToFingers();

        var actions = fingers.Convert(new MouseSample(new Vector2(10f, 10f), false, -2f), WindowHeight);

        Assert.Equal([new FingerAction(FingerActionKind.Wheel, new Vector2(10f, 950f), -2f)], actions);
    }

    [Fact]
    public void A_click_fed_to_the_engine_taps_the_button_under_it()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        ButtonInTheMiddle().OnClick.AddListener(() => clicks++);
        var fingers = new MouseToFingers();

        // Press and release each get a frame, as in a click slower than the frame rate.
        fingers.Feed(new MouseSample(Centre, true), WindowHeight, host.World.Input);
        host.Step();
        fingers.Feed(new MouseSample(Centre, false), WindowHeight, host.World.Input);
        host.Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_resting_mouse_highlights_the_button_under_it_until_it_leaves_the_window()
    {
        using var host = new HeadlessHost();
        var button = ButtonInTheMiddle();
        var fingers = new MouseToFingers();

        fingers.Feed(new MouseSample(Centre, false), WindowHeight, host.World.Input);
        host.Step();
        Assert.True(button.IsHovered);

        // The position is the same as before, so only the OnWindow flag can end the highlight.
        fingers.Feed(new MouseSample(Centre, false, OnWindow: false), WindowHeight, host.World.Input);
        host.Step();
        Assert.False(button.IsHovered);
    }

    /// <summary>
    /// The changes alternate from the old state: up with 4 changes is two full clicks. With a count
    /// of 0 the difference between the two states still gives its one action, and where 1 change
    /// cannot lead from up back to up, a full click is given.
    /// </summary>
    [Theory]
    [InlineData(false, 2, false, "Down Up")]
    [InlineData(false, 4, false, "Down Up Down Up")]
    [InlineData(false, 3, true, "Down Up Down")]
    [InlineData(true, 2, true, "Up Down")]
    [InlineData(true, 1, false, "Up")]
    [InlineData(false, 0, true, "Down")]
    [InlineData(true, 0, false, "Up")]
    [InlineData(false, 1, false, "Down Up")]
    public void Every_button_change_since_the_last_frame_becomes_a_down_or_an_up_in_turn(bool wasDown, int changes, bool isDown, string expected)
    {
        var fingers = new MouseToFingers();
        var at = new Vector2(50f, 50f);
        // This sample only sets the remembered button state; its own actions are dropped, so a
        // starting down is not in the expected text.
        fingers.Convert(new MouseSample(at, wasDown), WindowHeight);

        var actions = fingers.Convert(new MouseSample(at, isDown, ButtonChanges: changes), WindowHeight);

        Assert.Equal(expected, string.Join(" ", actions.Select(action => action.Kind)));
    }

    [Fact]
    public void Two_clicks_that_fall_between_two_frames_click_the_button_twice()
    {
        using var host = new HeadlessHost();
        var clicks = 0;
        ButtonInTheMiddle().OnClick.AddListener(() => clicks++);
        var taps = 0;
        host.World.Input.FingerTap += _ => taps++;
        var fingers = new MouseToFingers();

        // Four changes that start and end with the button up are two clicks, and both must get
        // through in a single step.
        fingers.Feed(new MouseSample(Centre, false, ButtonChanges: 4), WindowHeight, host.World.Input);
        host.Step();

        Assert.Equal((2, 2), (clicks, taps));
    }
}
