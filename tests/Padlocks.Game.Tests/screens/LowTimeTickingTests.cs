/*
 * Checks when the low-time ticking object is switched on, by running a timed level on the host's
 * simulated time and reading whether the object is active. The tests get their game from
 * TimedLevel, which sets the sound before the level is built, and then run past the mark.
 * IsTimeAnimation records that the mark was passed, whatever the sound setting.
 */
namespace Padlocks.Game.Tests;

public sealed class LowTimeTickingTests
{
    // Level 5 has a timer; 12 seconds on the level make a 13-second countdown, below the
    // 10-second mark after 3 seconds.
    private static ScreenGame TimedLevel(int sound = 1)
    {
        var game = new ScreenGame(level: 5) { LevelSeconds = 12 };
        game.GameModel.Sound = sound;
        game.CreateLevel();
        return game;
    }

    [Fact]
    public void The_ticking_starts_on_the_first_tick_at_the_low_time_mark_with_sound_on()
    {
        using var game = TimedLevel();
        game.Host.RunFor(2.9f);
        Assert.False(game.Ticking.ActiveSelf);

        game.Host.RunFor(0.2f);

        Assert.True(game.Ticking.ActiveSelf);
        Assert.True(game.LevelModel.IsTimeAnimation);
    }

    [Fact]
    public void The_ticking_is_switched_on_only_once_per_level_model()
    {
        using var game = TimedLevel();
        game.Host.RunFor(3.5f);
        // Switching the object off by hand shows that later ticks under the mark leave it alone;
        // it takes the new model from CreateLevel to start it again.
        game.Ticking.SetActive(false);

        game.Host.RunFor(2f);
        Assert.False(game.Ticking.ActiveSelf);

        game.LevelSeconds = 12;
        game.CreateLevel();
        game.Host.RunFor(3.5f);
        Assert.True(game.Ticking.ActiveSelf);
    }

    [Fact]
    public void With_sound_off_at_the_mark_the_ticking_stays_off_even_when_sound_comes_back()
    {
        using var game = TimedLevel(sound: 0);
        game.Host.RunFor(3.5f);
        Assert.True(game.LevelModel.IsTimeAnimation);

        game.GameModel.Sound = 1;
        game.Host.RunFor(2f);

        Assert.False(game.Ticking.ActiveSelf);
    }
}
