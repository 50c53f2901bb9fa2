/*
 * Checks how a canvas of 1080 by 1920 units maps to the window and how a graphic's rectangle
 * follows from its position, pivot and scale. The window size is set before the canvas is made,
 * and the conversions are compared with a tolerance.
 */
namespace Padlocks.Engine.Tests;

public sealed class CanvasTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the leftover is split
    /// evenly. For 720 by 960 that is min(0.667, 0.5) = 0.5; the canvas takes 540 pixels across and
    /// leaves (720 - 540) / 2 = 90 on either side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(720, 960, 0.5f, 90f, 0f)]
    [InlineData(600, 1600, 0.5555556f, 0f, 266.66666f)]
    [InlineData(900, 600, 0.3125f, 281.25f, 0f)]
    public void The_canvas_fits_the_window_at_its_own_aspect_with_margins(int width, int height, float scale, float marginX, float marginY)
    {
        using var host = new HeadlessHost();
        host.World.Screen.Width = width;
        host.World.Screen.Height = height;
        var canvas = UiFixture.Canvas();

        Assert.Equal(scale, canvas.ScaleFactor, 5);
        Assert.Equal(new Vector2(1080, 1920), canvas.Size, new ApproximateVectorComparer());
        Assert.Equal(new Vector2(marginX, marginY), canvas.CanvasToScreen(Vector2.Zero), new ApproximateVectorComparer());
        var point = new Vector2(300, 1500);
        Assert.Equal(point * scale + new Vector2(marginX, marginY), canvas.CanvasToScreen(point), new ApproximateVectorComparer());
        Assert.Equal(point, canvas.ScreenToCanvas(canvas.CanvasToScreen(point)), new ApproximateVectorComparer());
    }

    /// <summary>
    /// The corner is position minus pivot times scaled size: 500 - 0.5 * 200 = 400. At half scale
    /// it is 500 - 0.5 * 100 = 450, so the panel's scale shrinks the image without moving it off
    /// 500, 1000.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 400, 900, 200, 200)]
    [InlineData(0f, 0f, 1f, 500, 1000, 200, 200)]
    [InlineData(1f, 0f, 1f, 300, 1000, 200, 200)]
    [InlineData(0.5f, 0.5f, 0.5f, 450, 950, 100, 100)]
    public void A_graphic_sits_on_its_position_by_its_pivot_and_scale(float pivotX, float pivotY, float scale, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        panel.Transform.LocalScale = new Vector3(scale, scale, 1);
        var image = UiFixture.Add<Image>(panel.Transform, new Vector2(500, 1000), new Vector2(200, 200));
        image.Pivot = new Vector2(pivotX, pivotY);

        Assert.Equal(new Rect(x, y, w, h), image.CanvasRect);
    }
}
