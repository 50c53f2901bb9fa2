namespace Padlocks.Engine.Tests;

public sealed class CanvasTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 1080)]
    [InlineData(1080, 1920, 1f, 1080)]
    [InlineData(720, 960, 0.5f, 1440)]
    [InlineData(600, 1600, 0.8333333f, 720)]
    public void The_canvas_matches_the_screen_height(int width, int height, float scale, float canvasWidth)
    {
        using var host = new HeadlessHost();
        host.World.Screen.Width = width;
        host.World.Screen.Height = height;
        var canvas = UiFixture.Canvas();

        Assert.Equal(scale, canvas.ScaleFactor, 5);
        Assert.Equal(new Vector2(canvasWidth, 1920), canvas.Size, new ApproximateVectorComparer());
        var point = new Vector2(300, 1500);
        Assert.Equal(point * scale, canvas.CanvasToScreen(point), new ApproximateVectorComparer());
        Assert.Equal(point, canvas.ScreenToCanvas(canvas.CanvasToScreen(point)), new ApproximateVectorComparer());
    }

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
