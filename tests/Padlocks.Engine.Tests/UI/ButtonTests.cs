/*
 * Covers how a button turns pointer input into clicks and how its listeners behave. The
 * constructor puts one button on a canvas and counts its clicks in _clicks. Pointer input is
 * queued on the host's world and takes effect in the next Step, whereas Click and Invoke run the
 * listeners directly. Hover and press states are read back after a step.
 */
namespace Padlocks.Engine.Tests;

public sealed class ButtonTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the canvas is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas = UiFixture.Canvas();
    private readonly Button _button;
    private int _clicks;

    public ButtonTests()
    {
        _button = UiFixture.AddButton(_canvas.Transform, new(540, 500), new(400, 150));
        _button.OnClick.AddListener(() => _clicks++);
    }

    public void Dispose() => _host.Dispose();

    private static readonly Vector2 OnButton = UiFixture.Screen(540, 500);
    /// <summary>
    /// 1000 canvas units from the centre of a button that is 150 high, so well clear of it.
    /// </summary>
    private static readonly Vector2 OffButton = UiFixture.Screen(540, 1500);

    [Fact]
    public void A_tap_on_the_button_clicks_it_once_before_the_updates_of_that_frame()
    {
        var probe = new GameObject("Probe").AddComponent<UpdateProbe>();
        probe.Read = () => _clicks;
        _host.Step();
        _host.World.Input.Tap(OnButton);

        _host.Step();
        _host.Step();

        // One entry per step: none before the tap, then 1 in the very frame that handles it, so
        // input runs before Update. The last 1 shows that the click isn't repeated.
        Assert.Equal([0, 1, 1], probe.Seen);
    }

    private sealed class UpdateProbe : Component
    {
        /// <summary>
        /// Returns 0 until a test assigns it, so an early Update has something to call.
        /// </summary>
        public Func<int> Read = () => 0;

        public List<int> Seen { get; } = [];

        protected override void Update() => Seen.Add(Read());
    }

    [Theory]
    [InlineData(true, false, true, 0)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, true, false, 0)]
    [InlineData(true, true, true, 1)]
    public void Only_a_finger_down_and_up_on_an_interactable_button_clicks(bool downOn, bool upOn, bool interactable, int clicks)
    {
        _button.Interactable = interactable;
        _host.World.Input.PointerDown(0, downOn ? OnButton : OffButton);
        _host.Step();
        // Holds for the non-interactable case too: the press is tracked all the same, and only the
        // click is withheld.
        Assert.Equal(downOn, _button.IsPressed);

        _host.World.Input.PointerUp(0, upOn ? OnButton : OffButton);
        _host.Step();

        Assert.Equal(clicks, _clicks);
        Assert.False(_button.IsPressed);
    }

    [Fact]
    public void A_button_switched_off_while_pressed_does_not_click()
    {
        _host.World.Input.PointerDown(0, OnButton);
        _host.Step();
        _button.GameObject.SetActive(false);
        _host.World.Input.PointerUp(0, OnButton);
        _host.Step();

        Assert.Equal(0, _clicks);
    }

    /// <summary>
    /// Copies start with the template's listener. The first adds its own after it, the second
    /// clears its list and stays silent, and the template still holds its one listener: three
    /// entries in all.
    /// </summary>
    [Fact]
    public void Copies_of_a_template_keep_their_listeners_apart()
    {
        var template = GameObject.CreateTemplate("Template");
        template.AddComponent<Image>();
        var templateButton = template.AddComponent<Button>();
        var calls = new List<string>();
        templateButton.OnClick.AddListener(() => calls.Add("template"));

        var first = GameObject.Instantiate(template, _canvas.Transform).GetComponent<Button>()!;
        var second = GameObject.Instantiate(template, _canvas.Transform).GetComponent<Button>()!;
        first.OnClick.AddListener(() => calls.Add("first"));
        second.OnClick.RemoveAllListeners();
        first.Click();
        second.Click();
        templateButton.OnClick.Invoke();

        Assert.Equal(["template", "first", "template"], calls);
    }

    [Fact]
    public void A_listener_may_remove_itself_while_the_click_runs()
    {
        var calls = 0;
        void Once()
        {
            calls++;
            // Changes the listener list while it is being run through. The counter added in the
            // constructor must still be reached on both clicks, hence 2.
            _button.OnClick.RemoveListener(Once);
        }
        _button.OnClick.AddListener(Once);

        _button.Click();
        _button.Click();

        Assert.Equal(1, calls);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_copy_of_the_hovered_button_is_not_hovered_until_the_pointer_rests_on_it()
    {
        _host.World.Input.PointerHover(OnButton);
        _host.Step();

        // Copied while the source is hovered, and checked without a step in between, so the hover
        // state must not travel with the copy.
        var copy = GameObject.Instantiate(_button.GameObject, _canvas.Transform).GetComponent<Button>()!;
        copy.Transform.Position += new Vector3(0f, 600f, 0f);

        Assert.True(_button.IsHovered);
        Assert.False(copy.IsHovered);
    }
}
