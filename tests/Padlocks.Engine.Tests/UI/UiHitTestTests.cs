/*
 * Checks how a screen point resolves to a graphic, to a button or to a plain over-the-UI answer.
 * The tests lay out canvases through UiFixture in canvas units and probe them through
 * UiFixture.Screen, which halves the coordinates. xUnit builds a new instance of the class for
 * each test, so each one gets its own host, disposed afterwards.
 */
namespace Padlocks.Engine.Tests;

public sealed class UiHitTestTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_topmost_raycast_target_is_hit_first_across_canvases_and_siblings()
    {
        // The high canvas is created first, so its sort order, not its age, has to put it on top.
        var high = UiFixture.Canvas(sortOrder: 5, name: "High");
        var low = UiFixture.Canvas(sortOrder: 0, name: "Low");
        var lowBack = UiFixture.Add<Image>(low.Transform, new(540, 960), new(400, 400), "LowBack");
        var lowFront = UiFixture.Add<Image>(low.Transform, new(540, 960), new(200, 200), "LowFront");
        var highSmall = UiFixture.Add<Image>(high.Transform, new(540, 960), new(50, 50), "HighSmall");

        // The squares share the centre y 960: HighSmall ends at 985, LowFront at 1060 and LowBack
        // at 1160. So 1040 meets LowFront, 1140 meets LowBack and 1200 meets nothing.
        Assert.Same(highSmall, UiHitTest.GraphicAt(UiFixture.Screen(540, 960)));
        Assert.Same(lowFront, UiHitTest.GraphicAt(UiFixture.Screen(540, 1040)));
        Assert.Same(lowBack, UiHitTest.GraphicAt(UiFixture.Screen(540, 1140)));
        Assert.Null(UiHitTest.GraphicAt(UiFixture.Screen(540, 1200)));
        Assert.False(UiHitTest.IsOverUi(UiFixture.Screen(540, 1200)));
    }

    [Fact]
    public void Inactive_objects_disabled_graphics_and_non_targets_are_not_hit()
    {
        var canvas = UiFixture.Canvas();
        var back = UiFixture.Add<Image>(canvas.Transform, new(540, 960), new(400, 400), "Back");
        var hidden = UiFixture.Add<Image>(canvas.Transform, new(540, 960), new(300, 300), "Hidden");
        var disabled = UiFixture.Add<Image>(canvas.Transform, new(540, 960), new(200, 200), "Disabled");
        var decoration = UiFixture.Add<Text>(canvas.Transform, new(540, 960), new(100, 100), "Decoration");
        hidden.GameObject.SetActive(false);
        disabled.Enabled = false;
        decoration.RaycastTarget = false;

        Assert.Same(back, UiHitTest.GraphicAt(UiFixture.Screen(540, 960)));

        canvas.GameObject.SetActive(false);
        Assert.False(UiHitTest.IsOverUi(UiFixture.Screen(540, 960)));
    }

    [Fact]
    public void A_label_on_a_button_finds_the_button_and_a_panel_over_it_shields_it()
    {
        var canvas = UiFixture.Canvas();
        var button = UiFixture.AddButton(canvas.Transform, new(540, 500), new(400, 150));
        UiFixture.Add<Text>(button.Transform, new(540, 500), new(300, 100), "Caption");

        Assert.Same(button, UiHitTest.ButtonAt(UiFixture.Screen(540, 500)));
        // The button spans x 340 to 740 and the caption ends at 690, so 720 hits the button's own
        // image, while 540 goes from the caption up to its parent.
        Assert.Same(button, UiHitTest.ButtonAt(UiFixture.Screen(720, 500)));

        UiFixture.Add<Image>(canvas.Transform, new(540, 960), new(1080, 1920), "Overlay");
        Assert.Null(UiHitTest.ButtonAt(UiFixture.Screen(540, 500)));
        Assert.True(UiHitTest.IsOverUi(UiFixture.Screen(540, 500)));
    }
}
