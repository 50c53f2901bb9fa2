/*
 * Paints the plain shapes of the menus, such as cards, buttons, switches and the ribbon, into
 * sprites. Each painter takes a transparent Canvas, lays shapes on it from back to front, since a
 * later shape covers an earlier one, and hands it to Finish. Finish has to come last because it
 * tells painted pixels from empty ones by their alpha. Coordinates are sprite pixels with y
 * growing downwards, and sizes are mostly derived from the width and height passed in.
 */
namespace Padlocks.Game;

internal sealed partial class ScreenArt
{
    /// <summary>
    /// Shapes keep off the outermost pixels: a sprite drawn smoothly samples across its opposite
    /// edges, so paint on one edge would show as a thin line along the other.
    /// </summary>
    private const float EdgeMargin = 2f;

    /// <summary>
    /// Clearing to zero alpha matters beyond looks: Finish treats alpha 0 as unpainted, so a canvas
    /// with any other background would get no edge colours.
    /// </summary>
    private static SpritePainter Canvas(int width, int height, string name) =>
        new SpritePainter(width, height, name).Clear(Color.Clear);

    /// <summary>
    /// Gives the clear pixels next to painted ones the colour of their painted neighbours, still
    /// clear, so a smoothly scaled sprite fades out at its edge instead of darkening towards black.
    /// </summary>
    private static Sprite Finish(SpritePainter painter)
    {
        var texture = painter.Texture;
        var pixels = texture.Pixels;
        // Reads come from this snapshot and writes keep alpha 0, so a filled pixel never counts as
        // painted and colour spreads by just one pixel.
        var source = (Color32[])pixels.Clone();
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // Pixels are stored row by row. Any alpha above 0 counts as painted, so
                // half-covered edge pixels keep their own colour.
                if (source[y * texture.Width + x].A != 0)
                {
                    continue;
                }

                // The sums are ints because up to eight neighbours of 255 add up to 2040, far
                // beyond a byte.
                int r = 0, g = 0, b = 0, count = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        var ny = y + dy;
                        // Without this test, x = 0 would read the end of the row above as its left
                        // neighbour, and the first and last rows would index outside the array.
                        if (nx < 0 || ny < 0 || nx >= texture.Width || ny >= texture.Height)
                        {
                            continue;
                        }

                        var neighbour = source[ny * texture.Width + nx];
                        if (neighbour.A != 0)
                        {
                            r += neighbour.R;
                            g += neighbour.G;
                            b += neighbour.B;
                            count++;
                        }
                    }
                }

                // A pixel with no painted neighbour stays as it was; this also keeps the averages
                // below from dividing by zero.
                if (count > 0)
                {
                    // The average drops fractions and ignores how opaque each neighbour is: reds
                    // of 200 and 101 give 301 / 2 = 150.
                    pixels[y * texture.Width + x] = new Color32((byte)(r / count), (byte)(g / count), (byte)(b / count), 0);
                }
            }
        }

        texture.Apply();
        return painter.ToSprite(texture.Name);
    }

    /// <summary>
    /// Both ends share x = 0, so the colour changes with y alone. The upper colour belongs at top,
    /// the smaller y.
    /// </summary>
    private static Brush Vertical(float top, float bottom, Color upper, Color lower) =>
        Brush.Linear(new Vector2(0, top), new Vector2(0, bottom), upper, lower);

    /// <summary>A paper card with a soft shadow and a warm edge.</summary>
    private static Sprite PaintPanel(int width, int height)
    {
        // The edge spans y 2 to height - 10 and the paper y 8 to height - 16, leaving a 6 pixel
        // border all round; the radii 32 and 26 differ by the same 6, so the corners run parallel.
        // The shadow ends at height - 2, so it shows 8 pixels below the card.
        var painter = Canvas(width, height, "Panel");
        painter.RoundedRect(new Rect(6, 10, width - 12, height - 12), 34, Color.Black.WithAlpha(0.25f));
        painter.RoundedRect(new Rect(4, 2, width - 8, height - 12), 32, ScreenPalette.PaperEdge);
        painter.RoundedRect(new Rect(10, 8, width - 20, height - 24), 26,
            Vertical(8, height - 16, ScreenPalette.Paper, Color.Hex("#F6EBD6")));
        return Finish(painter);
    }

    /// <summary>
    /// Each radius is half its own rectangle's height, which makes the ends full half circles. At
    /// 150 by 50 the edge is 146 by 46 with radius 23 and the fill 142 by 42 with radius 21, so 2
    /// pixels of edge show.
    /// </summary>
    private static Sprite PaintPill(int width, int height, Color fill, Color edge)
    {
        var painter = Canvas(width, height, "Pill");
        painter.RoundedRect(new Rect(EdgeMargin, EdgeMargin, width - EdgeMargin * 2, height - EdgeMargin * 2), height / 2f - EdgeMargin, edge);
        painter.RoundedRect(new Rect(EdgeMargin + 2, EdgeMargin + 2, width - EdgeMargin * 2 - 4, height - EdgeMargin * 2 - 4), height / 2f - EdgeMargin - 2, fill);
        return Finish(painter);
    }

    /// <summary>A raised button: a darker lip under a lighter face with a shine.</summary>
    private static Sprite PaintButton(int width, int height, Color face, Color lip)
    {
        var painter = Canvas(width, height, "Button");
        // At height 70 the face spans y 2 to 62 and the lip y 4 to 68, so 6 pixels of lip show
        // below. The face's gradient ends at height - 8, its own bottom, where it reaches the
        // plain face colour.
        var radius = height * 0.32f;
        painter.RoundedRect(new Rect(EdgeMargin, 4, width - EdgeMargin * 2, height - 4 - EdgeMargin), radius, lip);
        painter.RoundedRect(new Rect(EdgeMargin, EdgeMargin, width - EdgeMargin * 2, height - 8 - EdgeMargin), radius, Vertical(0, height - 8, Color.Lerp(face, Color.White, 0.25f), face));
        painter.RoundedRect(new Rect(10, 5, width - 20, (height - 8) * 0.38f), radius * 0.7f, Color.White.WithAlpha(0.22f));
        return Finish(painter);
    }

    /// <summary>
    /// The lip moves down and the smaller face moves up, so the lip shows mainly below. At size 60
    /// the face spans y 2 to 56 while the lip only starts at y 3.
    /// </summary>
    private static Sprite PaintRoundButton(int size, Color face, Color lip)
    {
        var painter = Canvas(size, size, "RoundButton");
        var centre = new Vector2(size / 2f);
        painter.Circle(centre + new Vector2(0, 2), size / 2f - 1, lip);
        painter.Circle(centre - new Vector2(0, 1), size / 2f - 3, Vertical(0, size, Color.Lerp(face, Color.White, 0.25f), face));
        return Finish(painter);
    }

    private static Sprite PaintCloseButton(int size)
    {
        var painter = Canvas(size, size, "Close");
        var centre = new Vector2(size / 2f);
        // The white disc is 3 pixels larger in radius than the red one over it, which leaves a
        // white ring.
        painter.Circle(centre, size / 2f - 1, ScreenPalette.White);
        painter.Circle(centre, size / 2f - 4, Vertical(0, size, ScreenPalette.Red, ScreenPalette.RedDeep));
        // Half the cross's extent on each axis. At size 48 it is 8.16, so with its stroke the
        // cross reaches about 14 pixels from the centre, inside the red disc's radius of 20.
        var arm = size * 0.17f;
        painter.Line(centre - new Vector2(arm), centre + new Vector2(arm), size * 0.12f, ScreenPalette.White);
        painter.Line(centre + new Vector2(arm, -arm), centre + new Vector2(-arm, arm), size * 0.12f, ScreenPalette.White);
        return Finish(painter);
    }

    /// <summary>
    /// The gradient runs across the whole width, with the low-time colour at the left end and the
    /// full-time colour at the right. The radius is half the inset height, so the ends are round.
    /// </summary>
    private static Sprite PaintBarFill(int width, int height)
    {
        var painter = Canvas(width, height, "TimeFill");
        painter.RoundedRect(new Rect(3, 3, width - 6, height - 6), (height - 6) / 2f,
            Brush.Linear(Vector2.Zero, new Vector2(width, 0), ScreenPalette.TimeLow, ScreenPalette.TimeFull));
        painter.RoundedRect(new Rect(8, 5, width - 16, (height - 6) * 0.3f), 3, Color.White.WithAlpha(0.35f));
        return Finish(painter);
    }

    private static Sprite PaintSwitch(int width, int height, bool isOn)
    {
        var painter = Canvas(width, height, isOn ? "SwitchOn" : "SwitchOff");
        var track = isOn ? ScreenPalette.GreenDeep : ScreenPalette.GreyDeep;
        painter.RoundedRect(new Rect(EdgeMargin, EdgeMargin, width - EdgeMargin * 2, height - EdgeMargin * 2), height / 2f - EdgeMargin, track);
        painter.RoundedRect(new Rect(5, 5, width - 10, height - 10), (height - 10) / 2f, isOn ? ScreenPalette.Green : ScreenPalette.Grey);
        // The knob sits half a height in from the end it rests at, in line with the track's round
        // end. At 90 by 46 its centre is x 67 when on and 23 when off, and its radius of 17 leaves
        // 1 pixel to the inner track's 18.
        var knob = new Vector2(isOn ? width - height / 2f : height / 2f, height / 2f);
        painter.Circle(knob + new Vector2(0, 2), height / 2f - 5, Color.Black.WithAlpha(0.2f));
        painter.Circle(knob, height / 2f - 6, ScreenPalette.White);
        return Finish(painter);
    }

    /// <summary>Rays around a glow, fading out towards the edge; it is turned behind the win caption.</summary>
    private static Sprite PaintBurst(int size)
    {
        var painter = Canvas(size, size, "Burst");
        var centre = new Vector2(size / 2f);
        var outer = size / 2f;
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            // Rays start 30 degrees apart and b lies 15 degrees past a, so rays and gaps are
            // equally wide: ray 1 runs from 30 to 45 degrees.
            var a = i * MathF.Tau / rays;
            var b = a + MathF.Tau / rays / 2;
            painter.Polygon(
                [centre, centre + outer * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + outer * new Vector2(MathF.Cos(b), MathF.Sin(b))],
                Brush.Radial(centre, outer, ScreenPalette.Gold.WithAlpha(0.9f), ScreenPalette.Gold.WithAlpha(0f)));
        }

        // Painted after the rays so that the glow covers the point where they meet. Both brushes
        // reach zero alpha at their radius, so neither leaves a hard rim.
        painter.Circle(centre, outer * 0.55f, Brush.Radial(centre, outer * 0.55f, Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0f)));
        return Finish(painter);
    }

    /// <summary>A banner with folded ends, for a caption laid over it.</summary>
    private static Sprite PaintRibbon(int width, int height, Color face, Color fold)
    {
        var painter = Canvas(width, height, "Ribbon");
        // At height 70 a tail is 38.5 wide and its notch reaches in to about 17. The band starts
        // at 0.6 of the tail, about 23, so it hides the tail's inner end but leaves the notch in
        // view.
        var tail = height * 0.55f;
        painter.Polygon([new(0, height * 0.25f), new(tail, height * 0.25f), new(tail, height - EdgeMargin), new(0, height - EdgeMargin), new(tail * 0.45f, height * 0.62f)], fold);
        // Mirrors the left tail by replacing each x with width - x; change the two together.
        painter.Polygon([new(width, height * 0.25f), new(width - tail, height * 0.25f), new(width - tail, height - EdgeMargin), new(width, height - EdgeMargin), new(width - tail * 0.45f, height * 0.62f)], fold);
        // The band ends at 0.8 of the height, so the tails hang below it and the band's middle
        // lies above the picture's middle. Captions laid over the ribbon are shifted to allow for
        // that.
        painter.RoundedRect(new Rect(tail * 0.6f, EdgeMargin, width - tail * 1.2f, height * 0.8f - EdgeMargin), 10,
            Vertical(0, height * 0.8f, Color.Lerp(face, Color.White, 0.2f), face));
        return Finish(painter);
    }
}
