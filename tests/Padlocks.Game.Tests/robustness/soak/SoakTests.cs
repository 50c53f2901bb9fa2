using System.Globalization;
using Xunit.Abstractions;

namespace Padlocks.Game.Tests;

/// <summary>
/// A bot plays the real game without pause. The suite plays a short session per seed; set
/// PADLOCKS_SOAK_FRAMES to play one session of that many frames instead, long enough to play every
/// level several times.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int QuickFrames = 8_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_bot_tapping_at_random_breaks_no_rule_of_the_game(int seed)
    {
        var frames = LongFrames() ?? QuickFrames;
        using var bot = new SoakBot(seed);

        bot.Play(frames);

        output.WriteLine(bot.Figures.ToString());
        Assert.Equal(0, bot.Figures.Errors);
        Assert.True(bot.Figures.PadlockTaps > 0);
        Assert.True(bot.Figures.LevelsCreated > 1);
    }

    private static int? LongFrames() =>
        int.TryParse(Environment.GetEnvironmentVariable("PADLOCKS_SOAK_FRAMES"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : null;
}
