/*
 * Checks the menu that stays on screen during play: its anchors, level and coin texts, timer and
 * buttons. CreateLevel opens the menu and gives it a view, so each test reads the view after that
 * call. Timer tests either hand UpdateTimer chosen values, to check exact texts, or let the host
 * run a real level clock. Button tests clear the log after the level is built and then compare
 * what one tap adds.
 */
namespace Padlocks.Game.Tests;

public sealed class GamePlayMenuTests
{
    [Fact]
    public void Before_the_game_play_menu_first_opens_its_anchors_are_none_and_afterwards_they_are_the_copy_under_the_menu_root()
    {
        using var game = new ScreenGame();
        Assert.Null(game.GamePlay.SlotParent);
        Assert.Null(game.GamePlay.GoalParent);

        game.CreateLevel();

        var view = game.GamePlay.View!;
        Assert.Same(game.MenuRoot, view.Transform.Parent);
        // Compared pairwise in this order, so two anchors swapped by mistake would fail as well.
        Assert.Equal(
            [view._slotParent, view._goalParent, view._ref1, view._ref2],
            [game.GamePlay.SlotParent, game.GamePlay.GoalParent, game.GamePlay.GoalRef1, game.GamePlay.GoalRef2]);
        // Whatever is hung on the anchors has to land in the live copy; objects placed under the
        // template would not be on the screen.
        Assert.All([game.GamePlay.SlotParent!, game.GamePlay.GoalRef2!], anchor => Assert.False(anchor.IsTemplate));
    }

    [Fact]
    public void A_new_level_shows_its_level_and_the_coins_and_a_coin_change_shows_at_once()
    {
        using var game = new ScreenGame(level: 7);
        game.GameModel.CoinCount = 340;
        game.CreateLevel();
        var view = game.GamePlay.View!;
        Assert.True(view.ActiveSelf);
        Assert.Equal(("Level 7", "340"), (view._levelText.Value, view._coinText.Value));

        // 340 less 120 gives 220. No frame is run before the check, so the change itself has to
        // update the text.
        game.GameModel.AddCoin(-120);

        Assert.Equal("220", view._coinText.Value);
    }

    /// <summary>
    /// Levels 2 and 3 are the two sides of the limit: the timer first shows on level 3.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(12, true)]
    public void Levels_below_the_timer_level_show_the_locked_placeholder_instead_of_the_timer(int level, bool timed)
    {
        using var game = new ScreenGame(level);
        game.CreateLevel();
        var view = game.GamePlay.View!;
        Assert.Equal((timed, !timed), (view.TimerParent.ActiveSelf, view.UnlockTimerParent.ActiveSelf));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 125.7 becomes 125 seconds, or 02:05, and 59.99 stays
    /// 00:59. Minutes do not roll over into hours, so 6000 seconds show as 100:00.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0.4f, "00:00")]
    [InlineData(6000f, "100:00")]
    public void The_timer_shows_whole_minutes_and_seconds_of_the_time_left(float remaining, string shown)
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        var view = game.GamePlay.View!;

        view.UpdateTimer(remaining, 0.5f);

        Assert.Equal((shown, 0.5f), (view._timerText.Value, view._timeFillImage.FillAmount));
    }

    [Fact]
    public void The_timer_text_follows_the_clock_down_and_back_up_after_a_restart()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        var view = game.GamePlay.View!;
        var shown = new List<string>();
        // The clock crosses a minute from 61.2 to 60.9, jumps up to 120.3 as after a restart, then
        // falls again. Both 61.2 and 61.7 give 01:01, so a text shown before has to come back.
        foreach (var remaining in (ReadOnlySpan<float>)[90.5f, 61.2f, 60.9f, 59.1f, 120.3f, 61.7f, 3.2f])
        {
            view.UpdateTimer(remaining, 1f);
            shown.Add(view._timerText.Value);
        }

        Assert.Equal(["01:30", "01:01", "01:00", "00:59", "02:00", "01:01", "00:03"], shown);
    }

    [Fact]
    public void No_time_left_leaves_the_timer_text_and_bar_as_they_were()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        var view = game.GamePlay.View!;
        view.UpdateTimer(30f, 0.25f);

        // Exactly zero changes nothing, neither text nor bar, though 0.4 seconds still redraws the
        // text as 00:00. The earlier call sets values that differ from zero, so an update here
        // would be seen.
        view.UpdateTimer(0f, 0f);

        Assert.Equal(("00:30", 0.25f), (view._timerText.Value, view._timeFillImage.FillAmount));
    }

    [Fact]
    public void The_running_level_timer_redraws_the_text_and_the_bar_from_the_time_left()
    {
        // Level 5 is past the limit for the timer, and the length is set before the level is made.
        using var game = new ScreenGame(level: 5) { LevelSeconds = 125 };
        game.CreateLevel();
        var view = game.GamePlay.View!;

        game.Host.RunFor(31f);

        // 01:35 means at least 95 of the 125 seconds are left, so no more than 30 of the 31
        // seconds run have been counted. Don't expect 125 minus 31 here.
        Assert.Equal("01:35", view._timerText.Value);
        // The bar is the share of time left, compared to three decimals.
        Assert.Equal(game.RemainingTime / 125f, view._timeFillImage.FillAmount, 3);
    }

    [Fact]
    public void The_settings_button_during_a_tutorial_step_does_nothing_and_plays_no_sound()
    {
        using var game = new ScreenGame(level: 1);
        game.CreateLevel();
        // Set once the level stands, and the log is cleared after it, so an empty log proves that
        // the tap caused neither a click nor a menu opening.
        game.GameModel.Tutorial = 100;
        game.Log.Clear();

        game.Tap(game.GamePlay.View!._settingButton);

        Assert.Empty(game.Log);
        Assert.False(game.Settings.IsAlreadyOpened);
    }

    [Fact]
    public void The_settings_button_clicks_and_opens_the_settings_menu_with_the_switches_of_the_game_model()
    {
        using var game = new ScreenGame();
        // Set before the settings menu opens, which must then show the sound switch with its "off"
        // sprite.
        game.GameModel.Sound = 0;
        game.CreateLevel();
        game.Log.Clear();

        game.Tap(game.GamePlay.View!._settingButton);

        Assert.Equal(["Feel ButtonClick SoftImpact", "Open SettingsMenu"], game.Log);
        Assert.True(game.Settings.IsAlreadyOpened);
        // Settings open on top; the game play menu is not closed for them.
        Assert.True(game.GamePlay.IsAlreadyOpened);
        Assert.Same(game.Templates.Settings.SoundButton.off, game.Settings.View!.SoundButton.image.Sprite);
    }

    /// <summary>
    /// Going back from level 1 stays on 1, the lower limit, and the level is still rebuilt.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 1)]
    [InlineData(9, false, 8)]
    [InlineData(9, true, 10)]
    [InlineData(24, true, 25)]
    public void A_level_skip_button_moves_one_level_never_below_1_and_rebuilds_it_without_a_cue(int level, bool next, int expected)
    {
        using var game = new ScreenGame(level);
        game.CreateLevel();
        game.Log.Clear();
        var view = game.GamePlay.View!;

        game.Tap(next ? view._N : view._P);

        Assert.Equal(expected, game.GameModel.Level);
        // Exactly one teardown and one build, in that order; building first would put the new
        // level up before the old one is gone.
        Assert.Equal(1, game.Log.Count(line => line == "LevelDestroy"));
        Assert.Equal(1, game.Log.Count(line => line == "CreateGamePlayScene"));
        Assert.True(game.Log.IndexOf("LevelDestroy") < game.Log.IndexOf("CreateGamePlayScene"));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Feel", StringComparison.Ordinal));
        Assert.Equal($"Level {expected}", view._levelText.Value);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }
}
