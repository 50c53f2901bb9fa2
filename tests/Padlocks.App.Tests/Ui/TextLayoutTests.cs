/*
 * Checks where TextLayout.Wrap breaks lines, with a made-up measure in place of a font.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Ten units a character: "Not enough" is 100 and fits in 120, while adding "space" would make
    /// 160.
    /// </summary>
    private static float Measure(string line) => line.Length * 10f;

    [Theory]
    [InlineData("Level 12", 200f, new[] { "Level 12" })]
    [InlineData("Not enough space left", 120f, new[] { "Not enough", "space left" })]
    [InlineData("Time\nis up", 500f, new[] { "Time", "is up" })]
    [InlineData("Unbreakablewordthatistoolong", 50f, new[] { "Unbreakablewordthatistoolong" })]
    public void Labels_wrap_at_spaces_to_fit_their_width_and_keep_their_own_line_breaks(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextLayout.Wrap(text, width, Measure));
    }
}
