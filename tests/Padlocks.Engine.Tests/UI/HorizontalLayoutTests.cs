namespace Padlocks.Engine.Tests;

public sealed class HorizontalLayoutTests
{
    [Theory]
    [InlineData(LayoutAlignment.Center, new float[] { -110, 0, 110 })]
    [InlineData(LayoutAlignment.Left, new float[] { 50, 160, 270 })]
    [InlineData(LayoutAlignment.Right, new float[] { -270, -160, -50 })]
    public void Active_children_line_up_with_the_spacing_between_them(LayoutAlignment alignment, float[] expected)
    {
        using var host = new HeadlessHost();
        var canvas = UiFixture.Canvas();
        var row = new GameObject("Row");
        row.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 10;
        layout.Alignment = alignment;
        var children = new List<Image>();
        for (var i = 0; i < 4; i++)
            children.Add(UiFixture.Add<Image>(row.Transform, new(0, 0), new(100, 100), $"Slot{i}"));
        children[1].GameObject.SetActive(false);

        host.Step();

        float[] placed = [children[0].Transform.LocalPosition.X, children[2].Transform.LocalPosition.X, children[3].Transform.LocalPosition.X];
        Assert.Equal(expected, placed);
    }
}
