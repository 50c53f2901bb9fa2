using System.Text;
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// A label broken into lines and placed in the window, each line kept as the UTF-8 text Raylib
/// draws. It is laid out again only when the text, its box, its size or its font changes, so a
/// label that stays the same costs no work and no memory from frame to frame.
/// </summary>
internal sealed class TextBlock
{
    private const float LetterSpacing = 0f;

    private readonly List<(byte[] Utf8, Vector2 Origin)> _lines = [];
    private string? _value;
    private Rl.Rectangle _box;
    private float _size;
    private TextAlign _align;
    private uint _fontTexture;

    public IReadOnlyList<(byte[] Utf8, Vector2 Origin)> Lines => _lines;

    public float Size => _size;

    public Rl.Font Font { get; private set; }

    /// <summary>Lays the text out unless it is laid out already for the same text, box, size, alignment and font.</summary>
    public void Update(string value, Rl.Rectangle box, float size, TextAlign align, Rl.Font font)
    {
        if (string.Equals(_value, value, StringComparison.Ordinal) && SameBox(_box, box) && _size == size && _align == align && _fontTexture == font.Texture.Id)
        {
            return;
        }

        LayOut(value, box, size, align, font);
    }

    /// <summary>Raylib's rectangle has no equality of its own, and the one every struct has boxes its fields.</summary>
    private static bool SameBox(Rl.Rectangle a, Rl.Rectangle b) =>
        a.X == b.X && a.Y == b.Y && a.Width == b.Width && a.Height == b.Height;

    private void LayOut(string value, Rl.Rectangle box, float size, TextAlign align, Rl.Font font)
    {
        _value = value;
        _box = box;
        _size = size;
        _align = align;
        _fontTexture = font.Texture.Id;
        Font = font;
        _lines.Clear();
        var lines = TextLayout.Wrap(value, box.Width, line => Rl.Raylib.MeasureTextEx(font, line, size, LetterSpacing).X);
        var lineHeight = size * TextLayout.LineSpacing;
        var top = box.Y + ((box.Height - (lineHeight * lines.Count)) * 0.5f);
        for (var i = 0; i < lines.Count; i++)
        {
            var measured = Rl.Raylib.MeasureTextEx(font, lines[i], size, LetterSpacing);
            var row = new Rl.Rectangle(box.X, top + (i * lineHeight), box.Width, lineHeight);
            _lines.Add((Utf8z(lines[i]), CanvasGeometry.TextOrigin(row, measured, align)));
        }
    }

    /// <summary>A copy of the lines as they are now, which later layouts of the label leave alone.</summary>
    public TextBlock Snapshot()
    {
        var copy = new TextBlock { _value = _value, _box = _box, _size = _size, _align = _align, _fontTexture = _fontTexture, Font = Font };
        copy._lines.AddRange(_lines);
        return copy;
    }

    /// <summary>Draws the laid-out lines in <paramref name="color"/>.</summary>
    public unsafe void Draw(Rl.Color color)
    {
        foreach (var (utf8, origin) in _lines)
        {
            fixed (byte* text = utf8)
            {
                Rl.Raylib.DrawTextEx(Font, (sbyte*)text, origin, _size, LetterSpacing, color);
            }
        }
    }

    private static byte[] Utf8z(string line)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        return bytes;
    }
}
