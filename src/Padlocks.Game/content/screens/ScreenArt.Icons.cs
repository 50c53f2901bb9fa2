/*
 * Paints the small interface icons, each on its own canvas. An icon painter takes a pixel size,
 * opens a canvas with Canvas, lays shapes over one another and closes with Finish, so the order of
 * the calls decides what covers what. Measures are fractions of the size, apart from a few fixed
 * pixels, and Y grows downwards, unlike in the screen layouts. PaintPadlock and PaintArc draw onto
 * a painter their caller has opened, and StarCorners only computes points.
 */
namespace Padlocks.Game;

internal sealed partial class ScreenArt
{
    /// <summary>
    /// The darker circle sits 4% of the size lower than the face painted over it, so it shows as a
    /// thick lower rim. The highlight goes up and left, since subtracting from the centre lowers
    /// both coordinates.
    /// </summary>
    private static Sprite PaintCoin(int size)
    {
        var painter = Canvas(size, size, "Coin");
        var c = new Vector2(size / 2f);
        var r = size / 2f - 1;
        painter.Circle(c + new Vector2(0, size * 0.04f), r * 0.97f, ScreenPalette.GoldEdge);
        painter.Circle(c, r * 0.95f, Vertical(0, size, ScreenPalette.Gold, ScreenPalette.GoldDeep));
        painter.Ring(c, r * 0.72f, r * 0.1f, ScreenPalette.GoldEdge.WithAlpha(0.6f));
        painter.Polygon(StarCorners(c, r * 0.45f, r * 0.2f), Color.Hex("#FFF2B0"));
        painter.Circle(c - new Vector2(r * 0.45f), r * 0.14f, Color.White.WithAlpha(0.7f));
        return Finish(painter);
    }

    private static Sprite PaintStar(int size)
    {
        var painter = Canvas(size, size, "Star");
        // A five-pointed star reaches further up than down, so its centre is lowered to 0.53. The
        // face then spans from 0.07 to about 0.90 of the size, which evens out the margins.
        var c = new Vector2(size / 2f, size * 0.53f);
        painter.Polygon(StarCorners(c + new Vector2(0, 2), size * 0.48f, size * 0.22f), ScreenPalette.GoldEdge);
        painter.Polygon(StarCorners(c, size * 0.46f, size * 0.21f), Vertical(0, size, ScreenPalette.Gold, ScreenPalette.GoldDeep));
        return Finish(painter);
    }

    /// <summary>
    /// Builds the outline as one polygon of 32 corners, four to a tooth, and paints the hub over it
    /// in blue; the middle is not cut out.
    /// </summary>
    private static Sprite PaintGear(int size)
    {
        var painter = Canvas(size, size, "Gear");
        var c = new Vector2(size / 2f);
        var corners = new List<Vector2>();
        const int teeth = 8;
        for (var i = 0; i < teeth * 4; i++)
        {
            var angle = i * MathF.Tau / (teeth * 4);
            // Corners 0 and 1 of each four form the tooth's top and 2 and 3 the valley. The first
            // tooth has its top at 0 and 11.25 degrees and its valley at 22.5 and 33.75.
            var radius = (i % 4) is 0 or 1 ? size * 0.48f : size * 0.36f;
            corners.Add(c + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        painter.Polygon(corners, ScreenPalette.White);
        painter.Circle(c, size * 0.15f, ScreenPalette.BlueDeep);
        return Finish(painter);
    }

    private static Sprite PaintArrow(int size, bool pointsRight)
    {
        var painter = Canvas(size, size, pointsRight ? "Next" : "Previous");
        // The left arrow's values are one minus the right arrow's, 0.3 for 0.7 and 0.64 for 0.36,
        // which keeps the two exact mirror images. Change them in pairs.
        var tip = pointsRight ? size * 0.7f : size * 0.3f;
        var back = pointsRight ? size * 0.36f : size * 0.64f;
        painter.Line(new Vector2(back, size * 0.2f), new Vector2(tip, size * 0.5f), size * 0.17f, ScreenPalette.White);
        painter.Line(new Vector2(tip, size * 0.5f), new Vector2(back, size * 0.8f), size * 0.17f, ScreenPalette.White);
        return Finish(painter);
    }

    private static Sprite PaintClock(int size)
    {
        var painter = Canvas(size, size, "Clock");
        // The dial is lowered to make room for the button on top. Its upper edge lies at 0.55 -
        // 0.42 = 0.13, just inside the button's foot at 0.14, so no gap shows.
        var c = new Vector2(size / 2f, size * 0.55f);
        painter.RoundedRect(new Rect(size * 0.4f, 0, size * 0.2f, size * 0.14f), 2, ScreenPalette.White);
        painter.Circle(c, size * 0.42f, ScreenPalette.White);
        // The smaller dark disc leaves a white ring 0.12 of the size wide; the hands are painted
        // after it to stay visible.
        painter.Circle(c, size * 0.3f, ScreenPalette.Ink);
        painter.Line(c, c + new Vector2(0, -size * 0.2f), size * 0.09f, ScreenPalette.White);
        painter.Line(c, c + new Vector2(size * 0.14f, 0), size * 0.09f, ScreenPalette.White);
        return Finish(painter);
    }

    private static Sprite PaintLock(int size, Color body)
    {
        var painter = Canvas(size, size, "Lock");
        PaintPadlock(painter, new Rect(size * 0.15f, size * 0.05f, size * 0.7f, size * 0.9f), body, ScreenPalette.Ink, open: false);
        return Finish(painter);
    }

    /// <summary>A padlock inside <paramref name="area"/>: a shackle over a rounded body with a keyhole; an open one lifts the shackle off its right leg.</summary>
    private static void PaintPadlock(SpritePainter painter, Rect area, Color body, Color hole, bool open)
    {
        // For an area 100 wide, the stroke is 14 and the radius 31 - 7 = 24, so the shackle's
        // outer edge lies 31 from the middle.
        var stroke = area.Width * 0.14f;
        var radius = area.Width * 0.31f - stroke / 2;
        // A closed shackle just touches the area's top. An open one rises a tenth of the height
        // above it, so the caller must leave that room over the area.
        var centre = new Vector2(area.X + area.Width / 2, area.Y + stroke / 2 + radius + (open ? -area.Height * 0.1f : 0));
        var bodyTop = area.Y + area.Height * 0.42f;
        // Half a turn to a whole turn runs from the left over the top to the right, because angles
        // grow downwards.
        PaintArc(painter, centre, radius, stroke, body, 0.5f, 1f);
        painter.Line(centre - new Vector2(radius, 0), new Vector2(centre.X - radius, bodyTop), stroke, body);
        // In an open 100 by 100 area the centre is at 21, so the right leg stops at 25, short of
        // the body at 42. The left leg reaches the body either way.
        var rightLegEnd = open ? centre.Y + area.Height * 0.04f : bodyTop;
        painter.Line(centre + new Vector2(radius, 0), new Vector2(centre.X + radius, rightLegEnd), stroke, body);

        painter.RoundedRect(new Rect(area.X, bodyTop, area.Width, area.Y + area.Height - bodyTop), area.Width * 0.16f, body);
        // Measured from the body, not the shackle, so the keyhole stays put when the lock opens.
        var keyhole = new Vector2(centre.X, bodyTop + (area.Y + area.Height - bodyTop) * 0.4f);
        painter.Circle(keyhole, area.Width * 0.09f, hole);
        painter.Line(keyhole, keyhole + new Vector2(0, area.Width * 0.18f), area.Width * 0.08f, hole);
    }

    /// <summary>
    /// Both states share the speaker's outline; muting greys it and puts a red cross where the
    /// sound waves would be.
    /// </summary>
    private static Sprite PaintSpeaker(int size, bool muted)
    {
        var painter = Canvas(size, size, muted ? "SoundOff" : "SoundOn");
        var ink = muted ? ScreenPalette.GreyDeep : ScreenPalette.Ink;
        painter.Polygon([new(size * 0.12f, size * 0.38f), new(size * 0.28f, size * 0.38f), new(size * 0.5f, size * 0.18f),
            new(size * 0.5f, size * 0.82f), new(size * 0.28f, size * 0.62f), new(size * 0.12f, size * 0.62f)], ink);
        if (muted)
        {
            painter.Line(new Vector2(size * 0.62f, size * 0.36f), new Vector2(size * 0.88f, size * 0.64f), size * 0.08f, ScreenPalette.RedDeep);
            painter.Line(new Vector2(size * 0.88f, size * 0.36f), new Vector2(size * 0.62f, size * 0.64f), size * 0.08f, ScreenPalette.RedDeep);
        }
        else
        {
            // Each wave spans 0.15 of a turn, 54 degrees, to either side of straight right.
            PaintArc(painter, new Vector2(size * 0.5f, size * 0.5f), size * 0.18f, size * 0.07f, ink, -0.15f, 0.15f);
            PaintArc(painter, new Vector2(size * 0.5f, size * 0.5f), size * 0.34f, size * 0.07f, ink, -0.15f, 0.15f);
        }

        return Finish(painter);
    }

    private static Sprite PaintPhone(int size, bool muted)
    {
        var painter = Canvas(size, size, muted ? "HapticOff" : "HapticOn");
        var ink = muted ? ScreenPalette.GreyDeep : ScreenPalette.Ink;
        painter.RoundedRect(new Rect(size * 0.33f, size * 0.12f, size * 0.34f, size * 0.76f), size * 0.07f, ink);
        painter.RoundedRect(new Rect(size * 0.38f, size * 0.2f, size * 0.24f, size * 0.52f), size * 0.03f, ScreenPalette.Paper);
        if (muted)
        {
            // The muted phone gets a slash and returns here, so the vibration marks below belong
            // to the other state only.
            painter.Line(new Vector2(size * 0.15f, size * 0.85f), new Vector2(size * 0.85f, size * 0.15f), size * 0.08f, ScreenPalette.RedDeep);
            return Finish(painter);
        }

        // The side's sign mirrors one zigzag: it starts at 0.22 or 0.78 of the size and bends
        // outwards to 0.16 or 0.84. Each stroke begins where the last one ended.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = size * 0.5f + side * size * 0.28f;
            painter.Line(new Vector2(x, size * 0.3f), new Vector2(x + side * size * 0.06f, size * 0.42f), size * 0.06f, ink);
            painter.Line(new Vector2(x + side * size * 0.06f, size * 0.42f), new Vector2(x, size * 0.54f), size * 0.06f, ink);
            painter.Line(new Vector2(x, size * 0.54f), new Vector2(x + side * size * 0.06f, size * 0.66f), size * 0.06f, ink);
        }

        return Finish(painter);
    }

    private static Sprite PaintRestart(int size)
    {
        var painter = Canvas(size, size, "Restart");
        var c = new Vector2(size / 2f);
        var radius = size * 0.32f;
        // Covers 0.8 of a turn, leaving a gap of 72 degrees.
        PaintArc(painter, c, radius, size * 0.12f, ScreenPalette.White, -0.15f, 0.65f);
        // Repeats the arc's starting angle, so the arrowhead sits on that end; change both
        // together or the head comes loose.
        var end = c + radius * new Vector2(MathF.Cos(-0.15f * MathF.Tau), MathF.Sin(-0.15f * MathF.Tau));
        painter.Polygon([end + new Vector2(-size * 0.2f, -size * 0.02f), end + new Vector2(size * 0.12f, -size * 0.16f), end + new Vector2(size * 0.08f, size * 0.18f)], ScreenPalette.White);
        return Finish(painter);
    }

    private static Sprite PaintPlay(int size)
    {
        var painter = Canvas(size, size, "Play");
        painter.RoundedRect(new Rect(size * 0.06f, size * 0.18f, size * 0.88f, size * 0.64f), size * 0.12f, ScreenPalette.White);
        // The corners' X values average about 0.49, so the triangle looks centred although its box
        // leans right.
        painter.Polygon([new(size * 0.4f, size * 0.32f), new(size * 0.68f, size * 0.5f), new(size * 0.4f, size * 0.68f)], ScreenPalette.OrangeDeep);
        return Finish(painter);
    }

    /// <summary>
    /// Part of a ring as short strokes, from <paramref name="fromTurn"/> to <paramref name="toTurn"/>
    /// (whole turns, 0 pointing right, growing downwards).
    /// </summary>
    private static void PaintArc(SpritePainter painter, Vector2 centre, float radius, float width, Color color, float fromTurn, float toTurn)
    {
        const int steps = 16;
        for (var i = 0; i < steps; i++)
        {
            // The product is a float before it is divided by steps, so nothing is cut to whole
            // numbers. Each stroke ends at the angle where the next begins, which leaves no gaps,
            // and the last ends at toTurn.
            var a = MathF.Tau * (fromTurn + (toTurn - fromTurn) * i / steps);
            var b = MathF.Tau * (fromTurn + (toTurn - fromTurn) * (i + 1) / steps);
            painter.Line(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + radius * new Vector2(MathF.Cos(b), MathF.Sin(b)), width, color);
        }
    }

    /// <summary>
    /// Returns ten corners 36 degrees apart, outer and inner by turns. Starting at minus a quarter
    /// turn with an outer one makes a tip point straight up.
    /// </summary>
    private static List<Vector2> StarCorners(Vector2 centre, float outer, float inner)
    {
        var corners = new List<Vector2>(10);
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? outer : inner;
            corners.Add(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        return corners;
    }
}
