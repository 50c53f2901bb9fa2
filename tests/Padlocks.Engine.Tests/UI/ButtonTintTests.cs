/*
 * Checks the colour a button's image is drawn with, which is the image's own colour multiplied by
 * the tint of the button's current state. The tests set pointer input and Interactable, step the
 * host once so that the input takes effect, and read DrawnColor. Being disabled outranks both
 * hovering and pressing, and a pressed button shows its pressed tint although it is hovered as
 * well.
 */
namespace Padlocks.Engine.Tests;

public sealed class ButtonTintTests : IDisposable
{
    private static readonly Vector2 OnButton = UiFixture.Screen(540, 500);
    private static readonly Vector2 OffButton = UiFixture.Screen(540, 1500);
    /// <summary>
    /// Not white, so a result that dropped the image's own colour and kept only the tint would
    /// differ.
    /// </summary>
    private static readonly Color Picture = new(0.2f, 0.6f, 1f);

    private readonly HeadlessHost _host = new();
    private readonly Button _button;
    private readonly Image _image;

    public ButtonTintTests()
    {
        _button = UiFixture.AddButton(UiFixture.Canvas().Transform, new(540, 500), new(400, 150));
        _image = _button.GetComponent<Image>()!;
        _image.Color = Picture;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Pointer
    {
        Away,
        RestingElsewhere,
        RestingOn,
        PressedOn,
    }

    /// <summary>
    /// The state is given as the name of a ButtonColors property, which Of turns into the colour.
    /// Away and RestingElsewhere expect the same tint, one with no pointer input and one with a
    /// pointer outside the button.
    /// </summary>
    public static TheoryData<Pointer, bool, string> States => new()
    {
        { Pointer.Away, true, nameof(ButtonColors.Normal) },
        { Pointer.RestingElsewhere, true, nameof(ButtonColors.Normal) },
        { Pointer.RestingOn, true, nameof(ButtonColors.Highlighted) },
        { Pointer.PressedOn, true, nameof(ButtonColors.Pressed) },
        { Pointer.RestingOn, false, nameof(ButtonColors.Disabled) },
        { Pointer.PressedOn, false, nameof(ButtonColors.Disabled) },
        { Pointer.Away, false, nameof(ButtonColors.Disabled) },
    };

    /// <summary>
    /// Names without an arm of their own fall through to Disabled, so a further state needs its own
    /// arm here.
    /// </summary>
    private static Color Of(ButtonColors colors, string state) => state switch
    {
        nameof(ButtonColors.Normal) => colors.Normal,
        nameof(ButtonColors.Highlighted) => colors.Highlighted,
        nameof(ButtonColors.Pressed) => colors.Pressed,
        _ => colors.Disabled,
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_button_picture_is_tinted_by_where_the_pointer_is_and_whether_it_can_be_used(Pointer pointer, bool interactable, string state)
    {
        _button.Interactable = interactable;
        var input = _host.World.Input;
        // Away has no case: it sends no input at all.
        switch (pointer)
        {
            case Pointer.RestingElsewhere:
                input.PointerHover(OffButton);
                break;
            case Pointer.RestingOn:
                input.PointerHover(OnButton);
                break;
            case Pointer.PressedOn:
                // The hover comes with the press, so the expected pressed tint has to win over the
                // highlight.
                input.PointerHover(OnButton);
                input.PointerDown(0, OnButton);
                break;
        }

        _host.Step();

        Assert.Equal(Picture * Of(ButtonColors.Default, state), _image.DrawnColor);
    }

    [Fact]
    public void The_default_tints_tell_all_four_states_apart_and_leave_an_idle_picture_as_it_is()
    {
        var tints = new[] { ButtonColors.Default.Normal, ButtonColors.Default.Highlighted, ButtonColors.Default.Pressed, ButtonColors.Default.Disabled };

        Assert.Equal(tints.Length, tints.Distinct().Count());
        // White multiplies by one and so leaves the image unchanged.
        Assert.Equal(Color.White, ButtonColors.Default.Normal);
    }

    [Fact]
    public void The_highlight_follows_the_pointer_off_the_button_and_off_the_screen_and_a_release_ends_the_pressed_look()
    {
        var input = _host.World.Input;
        input.PointerHover(OnButton);
        input.PointerDown(0, OnButton);
        _host.Step();
        input.PointerUp(0, OnButton);
        _host.Step();
        // The pointer still rests on the button after the release, so the look drops back to
        // highlighted and not to normal.
        Assert.Equal(Picture * ButtonColors.Default.Highlighted, _image.DrawnColor);

        input.PointerHover(OffButton);
        _host.Step();
        Assert.Equal(Picture, _image.DrawnColor);

        // Hovering again first makes leaving the screen a real change; otherwise the colour would
        // already be the normal one.
        input.PointerHover(OnButton);
        _host.Step();
        input.PointerAway();
        _host.Step();
        Assert.Equal(Picture, _image.DrawnColor);
    }
}
