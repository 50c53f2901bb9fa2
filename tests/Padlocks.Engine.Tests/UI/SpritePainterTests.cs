/*
 * Checks the pixels that the painter's shapes and brushes leave in its texture. The drawing calls
 * return the painter, so a test chains them and then reads single pixels back. Pixels that an edge
 * runs through get partial alpha, so the tests pick points clearly inside, clearly outside or
 * right on the edge.
 */
namespace Padlocks.Engine.Tests;

public sealed class SpritePainterTests
{
    private static readonly Color Red = new(1, 0, 0);

    private static byte Alpha(SpritePainter painter, int x, int y) => painter.Texture.GetPixel(x, y).A;

    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_soft_at_its_edge()
    {
        var painter = new SpritePainter(64, 64).Circle(new Vector2(32, 32), 20, Red);

        Assert.Equal(new Color32(255, 0, 0, 255), painter.Texture.GetPixel(32, 32));
        Assert.Equal(0, Alpha(painter, 2, 2));
        Assert.Equal(0, Alpha(painter, 32, 53));
        // This pixel reaches from about 19.1 to 20.5 units from the centre, so the radius of 20
        // passes through it.
        Assert.InRange(Alpha(painter, 45, 46), 100, 230);
    }

    [Fact]
    public void A_rounded_rectangle_leaves_its_corners_clear_and_fills_its_sides()
    {
        var painter = new SpritePainter(100, 60).RoundedRect(new Rect(0, 0, 100, 60), 20, Red);

        Assert.Equal(0, Alpha(painter, 0, 0));
        Assert.Equal(0, Alpha(painter, 99, 59));
        // Halfway along a side, away from the rounded corners, the shape's edge meets the
        // texture's border and the pixel is fully covered.
        Assert.Equal(255, Alpha(painter, 50, 0));
        Assert.Equal(255, Alpha(painter, 0, 30));
        Assert.Equal(255, Alpha(painter, 50, 30));
    }

    [Fact]
    public void A_ring_is_hollow()
    {
        var painter = new SpritePainter(64, 64).Ring(new Vector2(32, 32), 30, 6, Red);

        Assert.Equal(0, Alpha(painter, 32, 32));
        // Lies 27 to 28 units above the centre, inside the band; the pixel checked next lies 19 to
        // 20 units away, already in the hole.
        Assert.Equal(255, Alpha(painter, 32, 4));
        Assert.Equal(0, Alpha(painter, 32, 12));
    }

    [Fact]
    public void A_polygon_fills_only_its_inside()
    {
        var triangle = new[] { new Vector2(0, 0), new Vector2(64, 0), new Vector2(0, 64) };
        var painter = new SpritePainter(64, 64).Polygon(triangle, Red);

        Assert.Equal(255, Alpha(painter, 10, 10));
        Assert.Equal(0, Alpha(painter, 50, 50));
        // The slanted side is the line x + y = 64, which cuts this pixel from corner to corner.
        Assert.InRange(Alpha(painter, 31, 32), 1, 254);
    }

    [Fact]
    public void A_vertical_gradient_runs_from_its_top_colour_to_its_bottom_colour()
    {
        var brush = Brush.Linear(new Vector2(0, 0), new Vector2(0, 10), Color.White, Color.Black);
        var painter = new SpritePainter(4, 10).Fill(brush);

        var top = painter.Texture.GetPixel(0, 0);
        var bottom = painter.Texture.GetPixel(0, 9);
        // Ten rows sampled at their middles give 5% and 95% of the way, about 242 and 13. Sampling
        // at the upper edge of a row would leave the last one at about 25.
        Assert.True(top.R > 240 && bottom.R < 15, $"top {top}, bottom {bottom}");
        Assert.True(painter.Texture.GetPixel(0, 4).R > painter.Texture.GetPixel(0, 6).R);
    }

    [Fact]
    public void Shapes_blend_over_what_is_painted_and_mark_the_texture_changed()
    {
        var painter = new SpritePainter(8, 8).Clear(Color.White);
        // Read after Clear, so a higher version can only come from the circle.
        var before = painter.Texture.Version;

        // Radius 10 covers the whole 8 by 8 texture. Half-transparent blue over white halves the
        // red to about 127 and keeps blue and alpha at 255.
        painter.Circle(new Vector2(4, 4), 10, new Color(0, 0, 1, 0.5f));

        var pixel = painter.Texture.GetPixel(4, 4);
        Assert.Equal(255, pixel.A);
        Assert.InRange(pixel.R, 120, 135);
        Assert.Equal(255, pixel.B);
        Assert.True(painter.Texture.Version > before);
    }
}
