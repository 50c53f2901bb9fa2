/*
 * Checks which part of an image is drawn for a fill amount, as a rectangle with matching texture
 * coordinates for linear fills and as a polygon for radial ones. The image covers 0 to 100 on both
 * axes and is filled to a quarter unless a test changes that.
 */
namespace Padlocks.Engine.Tests;

public sealed class ImageFillTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Image _image;

    public ImageFillTests()
    {
        _image = UiFixture.Add<Image>(UiFixture.Canvas().Transform, new(50, 50), new(100, 100));
        _image.FillAmount = 0.25f;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Origin 1 measures from the far side: 100 - 25 = 75, and 0.75 in texture coordinates, so the
    /// picture is cut off and not squeezed. None ignores the fill amount.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, 0, 0, 0, 100, 100, 0, 0, 1, 1)]
    [InlineData(FillMethod.Horizontal, 0, 0, 0, 25, 100, 0, 0, 0.25f, 1)]
    [InlineData(FillMethod.Horizontal, 1, 75, 0, 25, 100, 0.75f, 0, 0.25f, 1)]
    [InlineData(FillMethod.Vertical, 0, 0, 0, 100, 25, 0, 0, 1, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0, 75, 100, 25, 0, 0.75f, 1, 0.25f)]
    public void A_linear_fill_shows_the_part_next_to_its_origin(
        FillMethod method, int origin, float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        _image.FillMethod = method;
        _image.FillOrigin = origin;

        var (area, uv) = _image.LinearFill();

        Assert.Equal(new Rect(x, y, w, h), area);
        Assert.Equal(new Rect(u, v, uw, vh), uv);
    }

    [Fact]
    public void A_quarter_radial_fill_sweeps_clockwise_from_the_bottom_through_the_corner()
    {
        _image.FillMethod = FillMethod.Radial360;

        var slice = _image.RadialFillPolygon();

        // The centre comes first, then the start at the bottom middle, the corner passed on the
        // way and the end of the 90 degree sweep.
        Assert.Equal([new(50, 50), new(50, 0), new(0, 0), new(0, 50)], slice, new ApproximateVectorComparer());
    }

    [Fact]
    public void A_full_radial_fill_goes_round_every_corner_and_an_empty_one_shows_nothing()
    {
        _image.FillMethod = FillMethod.Radial360;
        _image.FillAmount = 1;
        _image.FillClockwise = false;

        // Counter-clockwise the right-hand corner comes first, and the start point is repeated at
        // the end to close the round.
        Assert.Equal(
            [new(50, 50), new(50, 0), new(100, 0), new(100, 100), new(0, 100), new(0, 0), new(50, 0)],
            _image.RadialFillPolygon(),
            new ApproximateVectorComparer());

        _image.FillAmount = 0;
        Assert.Empty(_image.RadialFillPolygon());
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_inside_the_rectangle()
    {
        _image.Sprite = new SpritePainter(200, 100).ToSprite();
        _image.PreserveAspect = true;

        // A 2:1 sprite as wide as the rectangle is 50 high, and the 50 left over is split into 25
        // above and below.
        Assert.Equal(new Rect(0, 25, 100, 50), _image.DrawnRect);
    }
}
