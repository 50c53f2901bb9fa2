/*
 * Draws words as line strokes scaled to fit a rectangle. Paint asks Measure for the width in grid
 * units, derives the pixel size of one unit from it, then walks the text and draws each glyph's
 * strokes. Both count a character without a glyph as a full letter, so it leaves a gap; lookup is
 * case-sensitive, which makes lower-case letters such gaps too.
 */
namespace Padlocks.Game;

/// <summary>
/// Capital letters drawn as round-ended strokes on a grid four units wide and six high, so titles
/// can be painted into pictures without a font.
/// </summary>
internal static class StrokeLettering
{
    private const float GlyphWidth = 4f;
    private const float GlyphHeight = 6f;
    private const float LetterGap = 1.6f;
    private const float SpaceWidth = 3f;

    /// <summary>
    /// Each inner array is one stroke: a chain of x, y pairs with y down. T is a bar from (0, 0) to
    /// (4, 0) and a stem from (2, 0) to (2, 6). A closed shape such as O repeats its first point at
    /// the end.
    /// </summary>
    private static readonly Dictionary<char, float[][]> Glyphs = new()
    {
        ['A'] = [[0, 6, 2, 0, 4, 6], [0.8f, 3.9f, 3.2f, 3.9f]],
        ['D'] = [[0, 0, 0, 6, 2.2f, 6, 4, 4.2f, 4, 1.8f, 2.2f, 0, 0, 0]],
        ['E'] = [[4, 0, 0, 0, 0, 6, 4, 6], [0, 3, 3, 3]],
        ['F'] = [[4, 0, 0, 0, 0, 6], [0, 3, 3, 3]],
        ['I'] = [[0.8f, 0, 3.2f, 0], [2, 0, 2, 6], [0.8f, 6, 3.2f, 6]],
        ['L'] = [[0, 0, 0, 6, 4, 6]],
        ['M'] = [[0, 6, 0, 0, 2, 3.6f, 4, 0, 4, 6]],
        ['N'] = [[0, 6, 0, 0, 4, 6, 4, 0]],
        ['O'] = [[1.2f, 0, 2.8f, 0, 4, 1.2f, 4, 4.8f, 2.8f, 6, 1.2f, 6, 0, 4.8f, 0, 1.2f, 1.2f, 0]],
        ['P'] = [[0, 6, 0, 0, 3, 0, 4, 0.9f, 4, 2.1f, 3, 3, 0, 3]],
        ['S'] = [[4, 0.8f, 3.2f, 0, 0.8f, 0, 0, 0.9f, 0, 2.1f, 0.8f, 3, 3.2f, 3, 4, 3.9f, 4, 5.1f, 3.2f, 6, 0.8f, 6, 0, 5.2f]],
        ['T'] = [[0, 0, 4, 0], [2, 0, 2, 6]],
        ['U'] = [[0, 0, 0, 4.8f, 1.2f, 6, 2.8f, 6, 4, 4.8f, 4, 0]],
        ['V'] = [[0, 0, 2, 6, 4, 0]],
    };

    /// <summary>The width of <paramref name="text"/> in grid units.</summary>
    public static float Measure(string text)
    {
        // For "TIME UP", six letters and a space give 27, and six gaps of 1.6 make it 36.6. Empty
        // text gives 0.
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            width += text[i] == ' ' ? SpaceWidth : GlyphWidth;
            if (i < text.Length - 1)
            {
                width += LetterGap;
            }
        }

        return width;
    }

    /// <summary>Paints <paramref name="text"/> centred in <paramref name="area"/> (pixels, y down), as large as fits.</summary>
    public static void Paint(SpritePainter painter, string text, Rect area, float strokeShare, Color color)
    {
        // The tighter direction sets the scale: "TIME UP" in 366 by 120 allows 20 by height but 10
        // by width, so a unit is 10 pixels. The floor of 1 avoids dividing by zero for empty text.
        var unit = MathF.Min(area.Height / GlyphHeight, area.Width / MathF.Max(1f, Measure(text)));
        var origin = area.Center - new Vector2(Measure(text), GlyphHeight) * unit / 2;
        var stroke = unit * strokeShare;
        foreach (var letter in text)
        {
            if (Glyphs.TryGetValue(letter, out var strokes))
            {
                foreach (var line in strokes)
                {
                    // Moves on one point at a time, so each point ends one segment and starts the
                    // next; L's three points give two segments.
                    for (var i = 0; i + 3 < line.Length; i += 2)
                    {
                        painter.Line(origin + new Vector2(line[i], line[i + 1]) * unit, origin + new Vector2(line[i + 2], line[i + 3]) * unit, stroke, color);
                    }
                }
            }

            // Must advance just as Measure counts, or the text would drift off centre.
            origin.X += ((letter == ' ' ? SpaceWidth : GlyphWidth) + LetterGap) * unit;
        }
    }
}
