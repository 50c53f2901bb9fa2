/*
 * Checks the arithmetic that carries canvas rectangles, turns, image parts and text into window
 * coordinates, where y runs downward. The headless host supplies a world and a screen size, so no
 * window is opened.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class CanvasGeometryTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(540, 960, 0f)]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1200, 800, 375f)]
    public void A_canvas_rectangle_lands_in_the_window_scaled_to_its_height_and_flipped_top_down(int width, int height, float marginX)
    {
        _host.World.Screen.Width = width;
        _host.World.Screen.Height = height;
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var scale = height / 1920f;

        // The rectangle spans y 1720 to 1920, the top of the canvas, so it lands at window y 0. At
        // 1200 by 800 the scale is 800 / 1920, a 1080-wide canvas takes 450 pixels, and (1200 -
        // 450) / 2 leaves the margin of 375.
        var window = CanvasGeometry.ToWindow(canvas.CanvasToScreen(new Rect(100f, 1720f, 300f, 200f)), height);

        Assert.Equal(marginX + 100f * scale, window.X, 3);
        Assert.Equal(0f, window.Y, 3);
        Assert.Equal(300f * scale, window.Width, 3);
        Assert.Equal(200f * scale, window.Height, 3);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, -90f)]
    [InlineData(300f, -300f)]
    public void A_picture_turned_about_the_screen_axis_turns_the_other_way_on_the_window_about_its_pivot(float zDegrees, float windowTurn)
    {
        var picture = new GameObject("Burst").AddComponent<Image>();
        picture.Transform.LocalEulerAngles = new Vector3(0f, 0f, zDegrees);

        // The origin is the pivot inside the rectangle, 0.25 * 100 and 0.5 * 40, and the
        // destination is the corner moved by it: 10 + 25 and 20 + 20.
        var (destination, origin) = CanvasGeometry.AboutPivot(new Raylib_cs.Rectangle(10f, 20f, 100f, 40f), new Vector2(0.25f, 0.5f));

        Assert.Equal(windowTurn, CanvasGeometry.WindowTurn(picture.Transform), 2);
        Assert.Equal((35f, 40f, 25f, 20f), (destination.X, destination.Y, origin.X, origin.Y));
    }

    [Fact]
    public void The_lower_part_of_a_picture_is_its_bottom_rows()
    {
        // A quarter of 32 rows is 8, and counted from the top they start at row 24.
        var source = CanvasGeometry.SourcePixels(new Rect(0f, 0f, 1f, 0.25f), 64, 32);

        Assert.Equal((0f, 24f, 64f, 8f), (source.X, source.Y, source.Width, source.Height));
    }

    [Theory]
    [InlineData(TextAlign.Left, 10f)]
    [InlineData(TextAlign.Center, 60f)]
    [InlineData(TextAlign.Right, 110f)]
    public void Text_is_aligned_across_its_box_and_centred_up_and_down(TextAlign align, float x)
    {
        // The text leaves 200 - 100 = 100 units free across: none, half or all of it goes before
        // the text. Down the box, 20 + (60 - 20) / 2 gives 40.
        var origin = CanvasGeometry.TextOrigin(new Raylib_cs.Rectangle(10f, 20f, 200f, 60f), new Vector2(100f, 20f), align);

        Assert.Equal(new Vector2(x, 40f), origin);
    }
}
