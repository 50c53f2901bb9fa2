using System.Text;
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// A label broken into lines and placed in the window, each line kept as the UTF-8 text Raylib
/// draws. It is laid out again only when the text, its box, its size or its font changes, so a
/// label that stays the same costs no work and no memory from frame to frame; a label that fits
/// on one line, like a running clock, is laid out again into the buffers it already has.
/// </summary>
internal sealed class TextBlock
{
    private const float LetterSpacing = 0f;

    private readonly List<(byte[] Utf8, Vector2 Origin)> _lines = [];
    private readonly List<byte[]> _spare = [];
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
        foreach (var (utf8, _) in _lines)
        {
            _spare.Add(utf8);
        }

        _lines.Clear();
        var lineHeight = size * TextLayout.LineSpacing;
        var single = value.Contains('\n', StringComparison.Ordinal) ? null : Utf8z(value);
        if (single is not null && Measure(font, single, size).X <= box.Width)
        {
            AddLine(single, 0, 1, box, size, align, font, lineHeight);
            return;
        }

        if (single is not null)
        {
            _spare.Add(single);
        }

        LayOutWrapped(value, box, size, align, font, lineHeight);
    }

    // Apart from the one-line layout, as the measuring closure would otherwise be made on every layout.
    private void LayOutWrapped(string value, Rl.Rectangle box, float size, TextAlign align, Rl.Font font, float lineHeight)
    {
        var lines = TextLayout.Wrap(value, box.Width, line => Rl.Raylib.MeasureTextEx(font, line, size, LetterSpacing).X);
        for (var i = 0; i < lines.Count; i++)
        {
            AddLine(Utf8z(lines[i]), i, lines.Count, box, size, align, font, lineHeight);
        }
    }

    private void AddLine(byte[] utf8, int index, int count, Rl.Rectangle box, float size, TextAlign align, Rl.Font font, float lineHeight)
    {
        var top = box.Y + ((box.Height - (lineHeight * count)) * 0.5f);
        var row = new Rl.Rectangle(box.X, top + (index * lineHeight), box.Width, lineHeight);
        _lines.Add((utf8, CanvasGeometry.TextOrigin(row, Measure(font, utf8, size), align)));
    }

    private static unsafe Vector2 Measure(Rl.Font font, byte[] utf8, float size)
    {
        fixed (byte* text = utf8)
        {
            return Rl.Raylib.MeasureTextEx(font, (sbyte*)text, size, LetterSpacing);
        }
    }

    /// <summary>A copy of the lines as they are now, which later layouts of the label leave alone.</summary>
    public TextBlock Snapshot()
    {
        var copy = new TextBlock { _value = _value, _box = _box, _size = _size, _align = _align, _fontTexture = _fontTexture, Font = Font };
        foreach (var (utf8, origin) in _lines)
        {
            copy._lines.Add(((byte[])utf8.Clone(), origin));
        }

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

    /// <summary>The line as zero-terminated UTF-8, in a spare buffer of an earlier layout when one is long enough.</summary>
    private byte[] Utf8z(string line)
    {
        var length = Encoding.UTF8.GetByteCount(line);
        var bytes = TakeSpare(length + 1) ?? new byte[length + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        bytes[length] = 0;
        return bytes;
    }

    private byte[]? TakeSpare(int length)
    {
        for (var i = 0; i < _spare.Count; i++)
        {
            if (_spare[i].Length >= length)
            {
                var spare = _spare[i];
                _spare.RemoveAt(i);
                return spare;
            }
        }

        return null;
    }
}
