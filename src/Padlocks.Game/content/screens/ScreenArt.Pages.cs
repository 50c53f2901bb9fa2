/*
 * Paints the larger pictures of the fail pages: title banners and the icons for full slots, spent
 * time, blocked moves and failure. Each picture opens a canvas, composes shared pieces and
 * finishes it; PaintSlotRow, PaintWatch and PaintBadge draw onto the caller's painter, and the
 * padlocks come from the icon code in the same class. Later pieces cover earlier ones, so badges
 * and signs are painted last.
 */
namespace Padlocks.Game;

internal sealed partial class ScreenArt
{
    /// <summary>
    /// The order matters: the slot row takes the first three colours by index and the blocked lock
    /// takes the second.
    /// </summary>
    private static readonly Color[] LockColours =
    [
        Color.Hex("#FF5D5D"), Color.Hex("#4DA3FF"), Color.Hex("#FFC93C"), Color.Hex("#5BD16A"), Color.Hex("#B57BFF"),
    ];

    /// <summary>A title banner, named after its words, with room for them on its face.</summary>
    private static Sprite PaintTitle(string words, Color face, Color fold)
    {
        // The 5 to 1 shape matches the 760 by 152 at which the fail card shows the banner, so it
        // is not stretched.
        const int width = 420;
        const int height = 84;
        var painter = Canvas(width, height, words);
        var tail = height * 0.5f;
        // A ribbon end 42 wide with a notch cut in to about 19. The next polygon is its mirror,
        // each X taken from the width.
        painter.Polygon([new(0, height * 0.28f), new(tail, height * 0.28f), new(tail, height - EdgeMargin), new(0, height - EdgeMargin), new(tail * 0.45f, height * 0.64f)], fold);
        painter.Polygon([new(width, height * 0.28f), new(width - tail, height * 0.28f), new(width - tail, height - EdgeMargin), new(width, height - EdgeMargin), new(width - tail * 0.45f, height * 0.64f)], fold);
        // Painted last and starting at 0.6 of the tail, so the face covers the inner part of both
        // ribbon ends and they seem to come from behind it.
        painter.RoundedRect(new Rect(tail * 0.6f, EdgeMargin, width - tail * 1.2f, height * 0.82f - EdgeMargin), 12,
            Vertical(0, height * 0.82f, Color.Lerp(face, Color.White, 0.2f), face));
        return Finish(painter);
    }

    private static Sprite PaintSlotsFull(int size)
    {
        var painter = Canvas(size, size, "SlotsFull");
        PaintSlotRow(painter, size, size * 0.36f);
        // Lies over the upper edge of the third slot, so it has to follow the row.
        PaintBadge(painter, new Vector2(size * 0.84f, size * 0.3f), size * 0.13f, ScreenPalette.RedDeep, exclamation: true);
        return Finish(painter);
    }

    private static Sprite PaintStopwatch(int size)
    {
        var painter = Canvas(size, size, "TimeOut");
        PaintWatch(painter, new Vector2(size / 2f, size * 0.55f), size * 0.4f);
        return Finish(painter);
    }

    private static Sprite PaintStopwatchOverSlots(int size)
    {
        var painter = Canvas(size, size, "TimeAndSlot");
        // The row starts at 0.66 of the size, just under the watch, whose lower edge is at 0.37 +
        // 0.26 = 0.63.
        PaintSlotRow(painter, size, size * 0.66f);
        PaintWatch(painter, new Vector2(size / 2f, size * 0.37f), size * 0.26f);
        return Finish(painter);
    }

    private static Sprite PaintBlockedLock(int size)
    {
        var painter = Canvas(size, size, "NoMove");
        PaintPadlock(painter, new Rect(size * 0.22f, size * 0.1f, size * 0.56f, size * 0.8f), LockColours[1], ScreenPalette.Ink, open: false);
        var c = new Vector2(size / 2f, size * 0.56f);
        painter.Ring(c, size * 0.44f, size * 0.08f, ScreenPalette.RedDeep);
        // The slash reaches about 0.41 of the size from the centre, far enough to run into the
        // ring at 0.44 given the width of both strokes.
        painter.Line(c + new Vector2(-size * 0.29f, -size * 0.29f), c + new Vector2(size * 0.29f, size * 0.29f), size * 0.08f, ScreenPalette.RedDeep);
        return Finish(painter);
    }

    private static Sprite PaintBrokenLock(int size)
    {
        var painter = Canvas(size, size, "Failed");
        // The open shackle rises 0.078 of the size above this area, which the top margin of 0.14
        // allows for.
        PaintPadlock(painter, new Rect(size * 0.2f, size * 0.14f, size * 0.6f, size * 0.78f), ScreenPalette.GreyDeep, ScreenPalette.Ink, open: true);
        PaintBadge(painter, new Vector2(size * 0.78f, size * 0.24f), size * 0.15f, ScreenPalette.RedDeep, exclamation: false);
        return Finish(painter);
    }

    /// <summary>Three slots, each holding a parked padlock.</summary>
    private static void PaintSlotRow(SpritePainter painter, int size, float top)
    {
        var cell = size * 0.28f;
        var gap = size * 0.035f;
        // Centres the row: at size 200 the cells are 56 and the gaps 7, 182 in all, so the slots
        // start at 9, 72 and 135.
        var left = (size - (cell * 3 + gap * 2)) / 2;
        for (var i = 0; i < 3; i++)
        {
            var x = left + i * (cell + gap);
            painter.RoundedRect(new Rect(x, top, cell, cell), cell * 0.2f, ScreenPalette.HudEdge);
            painter.RoundedRect(new Rect(x + 3, top + 3, cell - 6, cell - 6), cell * 0.17f, Color.Hex("#E9EEF9"));
            PaintPadlock(painter, new Rect(x + cell * 0.22f, top + cell * 0.12f, cell * 0.56f, cell * 0.76f), LockColours[i], ScreenPalette.Ink, open: false);
        }
    }

    /// <summary>
    /// The button on top reaches 1.3 radii above the centre, so callers must leave that much room:
    /// 0.55 - 0.4 * 1.3 leaves 0.03 of the size.
    /// </summary>
    private static void PaintWatch(SpritePainter painter, Vector2 centre, float radius)
    {
        painter.RoundedRect(new Rect(centre.X - radius * 0.2f, centre.Y - radius * 1.3f, radius * 0.4f, radius * 0.3f), radius * 0.06f, ScreenPalette.Ink);
        painter.Line(centre + radius * new Vector2(0.7f, -0.85f), centre + radius * new Vector2(0.88f, -1.03f), radius * 0.16f, ScreenPalette.Ink);
        painter.Circle(centre, radius, ScreenPalette.Ink);
        painter.Circle(centre, radius * 0.84f, ScreenPalette.White);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            var direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
            painter.Line(centre + direction * radius * 0.66f, centre + direction * radius * 0.74f, radius * 0.06f, ScreenPalette.InkSoft);
        }

        // A plain triangle standing in for a sector: both outer corners are about 0.74 radii from
        // the centre, one at twelve o'clock and one some 35 degrees on. The hand is painted
        // afterwards over its first edge.
        painter.Polygon([centre, centre + radius * new Vector2(0, -0.74f), centre + radius * new Vector2(0.42f, -0.61f)], ScreenPalette.Red.WithAlpha(0.45f));
        painter.Line(centre, centre + radius * new Vector2(0, -0.66f), radius * 0.09f, ScreenPalette.RedDeep);
        painter.Circle(centre, radius * 0.09f, ScreenPalette.Ink);
    }

    /// <summary>
    /// The white disc shows as a border around the coloured one and sets the badge off from the
    /// picture below.
    /// </summary>
    private static void PaintBadge(SpritePainter painter, Vector2 centre, float radius, Color color, bool exclamation)
    {
        painter.Circle(centre, radius, ScreenPalette.White);
        painter.Circle(centre, radius * 0.82f, color);
        var s = radius * 0.42f;
        if (exclamation)
        {
            // For a radius of 100, s is 42: the bar runs from 42 above the centre to about 13
            // below, and the dot sits about 38 below.
            painter.Line(centre - new Vector2(0, s), centre + new Vector2(0, s * 0.3f), radius * 0.22f, ScreenPalette.White);
            painter.Circle(centre + new Vector2(0, s * 0.9f), radius * 0.12f, ScreenPalette.White);
            return;
        }

        painter.Line(centre - new Vector2(s), centre + new Vector2(s), radius * 0.22f, ScreenPalette.White);
        painter.Line(centre + new Vector2(s, -s), centre + new Vector2(-s, s), radius * 0.22f, ScreenPalette.White);
    }
}
