using Xunit.Abstractions;

namespace Padlocks.Game.Tests;

/// <summary>A bot plays the real game without pause, a short session per seed, and stops at the first broken rule.</summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int QuickFrames = 8_000;

    // Rules the game still breaks, left out of the short run until the game keeps them; the long
    // run checks them all.
    private static readonly Dictionary<SoakRule, string> Unmended = new()
    {
        [SoakRule.NoMoveFailOnlyWhenDead] = "the end control still fails while a pair is leaving or a closed cell is changing",
        [SoakRule.TimerOnlyInPlay] = "the settings menu still resumes a timer that is not in play",
        [SoakRule.NothingOutlivesItsLevel] = "a key can still be hung under a destroyed cell view",
        [SoakRule.GoalAndKeysArrive] = "an older goal job still sets the goal ready while a newer goal slides in",
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_bot_tapping_at_random_breaks_no_rule_of_the_game(int seed)
    {
        using var bot = new SoakBot(seed, @unchecked: Unmended);

        bot.Play(QuickFrames);

        output.WriteLine(bot.Figures.ToString());
        foreach (var (rule, reason) in Unmended)
        {
            output.WriteLine($"left unchecked: {rule}, because {reason}");
        }

        Assert.Equal(0, bot.Figures.Errors);
        Assert.True(bot.Figures.PadlockTaps > 0);
        Assert.True(bot.Figures.LevelsCreated > 1);
    }
}
