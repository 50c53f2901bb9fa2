using Xunit.Abstractions;

namespace Padlocks.Game.Tests;

/// <summary>A bot plays the real game without pause, a short session per seed, and stops at the first broken rule.</summary>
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
        using var bot = new SoakBot(seed);

        bot.Play(QuickFrames);

        output.WriteLine(bot.Figures.ToString());
        Assert.Equal(0, bot.Figures.Errors);
        Assert.True(bot.Figures.PadlockTaps > 0);
        Assert.True(bot.Figures.LevelsCreated > 1);
    }
}
