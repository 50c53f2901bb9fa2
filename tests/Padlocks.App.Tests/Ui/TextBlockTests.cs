/*
 * Checks TextBlock with a real font from an open window: its lines must match those of
 * TextLayout.Wrap, and a snapshot must outlive later updates of the block it came from.
 */
using System.Text;
using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextBlockTests : DemoWindowTest
{
    private const float Size = 30f;

    /// <summary>
    /// One label that fits, one that is too wide for its box, and one with a line break of its own.
    /// </summary>
    private static readonly (string Text, float Width)[] Labels =
    [
        ("00:41", 400f),
        ("Not enough space left", 120f),
        ("Time\nis up", 400f),
    ];

    [DisplayFact]
    public void A_label_is_laid_out_in_the_lines_its_width_allows()
    {
        using var host = new RaylibHost(TestWorld);
        host.Step();
        var font = host.Fonts.Regular;
        foreach (var (text, width) in Labels)
        {
            var block = new TextBlock();
            block.Update(text, new Rl.Rectangle(0f, 0f, width, 200f), Size, TextAlign.Center, font);
            // Measured with the same font and size as the block and with no extra letter spacing;
            // a different measure could move the breaks and fail the comparison.
            var expected = TextLayout.Wrap(text, width, line => Rl.Raylib.MeasureTextEx(font, line, Size, 0f).X);
            Assert.Equal(expected, LinesOf(block));
        }
    }

    [DisplayFact]
    public void A_snapshot_keeps_its_lines_when_the_label_is_laid_out_again()
    {
        using var host = new RaylibHost(TestWorld);
        host.Step();
        var font = host.Fonts.Regular;
        var box = new Rl.Rectangle(0f, 0f, 400f, 100f);
        var clock = new TextBlock();
        clock.Update("00:41", box, Size, TextAlign.Center, font);
        var snapshot = clock.Snapshot();
        // The same block is updated again, so a snapshot that shared its line storage would now
        // read 00:40.
        clock.Update("00:40", box, Size, TextAlign.Center, font);

        Assert.Equal(["00:41"], LinesOf(snapshot));
        Assert.Equal(["00:40"], LinesOf(clock));
    }

    /// <summary>
    /// Cuts each line at its closing zero byte before decoding it.
    /// </summary>
    private static List<string> LinesOf(TextBlock block) =>
        [.. block.Lines.Select(line => Encoding.UTF8.GetString(line.Utf8, 0, Array.IndexOf(line.Utf8, (byte)0)))];
}
