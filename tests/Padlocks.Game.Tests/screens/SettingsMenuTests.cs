/*
 * Checks what opening, using and closing the settings menu does to the level timer, the ticking,
 * the sound setting and the restart report. OpenOverTimedLevel plays a level for a while and taps
 * the settings button, so its callers start with the menu open. The sound-switch theory repeats
 * those steps itself, because its sound value must be set before the level is created. Where the
 * order of messages matters, the log is cleared just before the tap under test.
 */
namespace Padlocks.Game.Tests;

public sealed class SettingsMenuTests
{
    /// <summary>
    /// The timer runs only from Helper.LevelTimerOpenLevel upwards: the default level 5 has one,
    /// while level 2 leaves it stopped in spite of the method's name.
    /// </summary>
    private static ScreenGame OpenOverTimedLevel(int levelSeconds, float played, int level = 5)
    {
        var game = new ScreenGame(level) { LevelSeconds = levelSeconds };
        game.CreateLevel();
        game.Host.RunFor(played);
        game.Tap(game.GamePlay.View!._settingButton);
        Assert.True(game.Settings.IsAlreadyOpened);
        return game;
    }

    [Fact]
    public void With_five_seconds_left_the_menu_pauses_the_timer_and_silences_the_ticking_and_closing_gives_both_back()
    {
        using var game = OpenOverTimedLevel(levelSeconds: 12, played: 8f);
        // The countdown starts one second above LevelSeconds, so 12 gives 13, and 8 seconds of
        // play leave about 5, well under the 10-second mark.
        Assert.InRange(game.RemainingTime, 4.9f, 5.1f);
        var left = game.RemainingTime;
        Assert.False(game.Ticking.ActiveSelf);

        game.Host.RunFor(3f);
        Assert.Equal(left, game.RemainingTime);

        game.Log.Clear();
        game.Tap(game.Settings.View!.SettingsCloseButton);

        Assert.Equal(["Close SettingsMenu", "Feel ButtonClick SoftImpact"], game.Log);
        Assert.False(game.Settings.IsAlreadyOpened);
        Assert.True(game.Ticking.ActiveSelf);
        game.Host.RunFor(1f);
        Assert.InRange(game.RemainingTime, left - 1.05f, left - 0.95f);
    }

    /// <summary>
    /// In the second case the mark passes with sound off, so nothing is ticking when the menu
    /// opens, yet closing it with sound on starts the ticking. In the first, ticking that had begun
    /// stays off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void Switching_sound_while_the_menu_is_open_decides_the_ticking_when_it_closes(int soundBefore, int soundAfter, bool ticking)
    {
        using var game = new ScreenGame(level: 5) { LevelSeconds = 12 };
        game.GameModel.Sound = soundBefore;
        game.CreateLevel();
        game.Host.RunFor(8f);
        game.Tap(game.GamePlay.View!._settingButton);
        var view = game.Settings.View!;

        game.Tap(view.SoundButton.button);
        Assert.Equal(soundAfter, game.GameModel.Sound);
        Assert.Same(soundAfter == 1 ? view.SoundButton.on : view.SoundButton.off, view.SoundButton.image.Sprite);
        Assert.Same(soundAfter == 1 ? view.SoundButton.onBG : view.SoundButton.offBG, view.SoundButton.imageBG.Sprite);

        game.Tap(view.SettingsCloseButton);
        Assert.Equal(ticking, game.Ticking.ActiveSelf);
    }

    [Fact]
    public void A_switch_clicked_twice_returns_to_its_first_value_and_each_click_writes_the_game_model()
    {
        using var game = OpenOverTimedLevel(levelSeconds: 60, played: 1f);
        // Counts only changes of Sound: 1 to 0 and back to 1 makes two writes, so a switch that
        // wrote just on closing would fail.
        var writes = 0;
        game.GameModel.PropertyChanged += (_, e) => writes += e.PropertyName == nameof(GameModel.Sound) ? 1 : 0;
        var sound = game.Settings.View!.SoundButton;

        game.Tap(sound.button);
        game.Tap(sound.button);

        Assert.Equal((1, 2), (game.GameModel.Sound, writes));
        Assert.DoesNotContain(game.Log, line => line.StartsWith("Feel", StringComparison.Ordinal) && line != "Feel ButtonClick SoftImpact");
    }

    [Fact]
    public void On_a_desktop_without_vibration_the_haptic_switch_is_hidden_and_the_version_shows()
    {
        using var game = OpenOverTimedLevel(levelSeconds: 60, played: 1f);
        var view = game.Settings.View!;

        Assert.False(view.HapticButton.GameObject.ActiveSelf);
        Assert.True(view.SoundButton.GameObject.ActiveInHierarchy);
        Assert.Equal("v" + Application.Version, view.versionText.Value);
    }

    [Fact]
    public void Opening_and_closing_the_menu_on_a_level_without_a_timer_leaves_the_timer_stopped()
    {
        using var game = OpenOverTimedLevel(levelSeconds: 60, played: 1f, level: 2);
        game.Tap(game.Settings.View!.SettingsCloseButton);
        var left = game.RemainingTime;

        game.Host.RunFor(2f);

        // 61 is the full time of 60 plus one second, so neither the second played nor the closing
        // of the menu has started the timer.
        Assert.Equal(61f, left);
        Assert.Equal(left, game.RemainingTime);
    }

    [Fact]
    public void The_restart_reports_the_fail_design_event_once_then_closes_clicks_and_restarts_from_the_game_play_view()
    {
        using var game = OpenOverTimedLevel(levelSeconds: 60, played: 1f, level: 12);
        game.Log.Clear();
        // The handler stores how many design events exist when the close message arrives, so 1
        // proves the report came before the close; -1 would mean that no close message was seen.
        var designEventsAtClose = -1;
        game.Subscribe<CloseMenuEvent>(_ => designEventsAtClose = game.Analytics.DesignEventNames.Count);

        game.Tap(game.Settings.View!.RestartButton);

        Assert.Equal(["LevelFail:RestartButton:Level_00012"], game.Analytics.DesignEventNames);
        Assert.Equal(1, designEventsAtClose);
        Assert.Equal(["Close SettingsMenu", "Feel ButtonClick SoftImpact", "Restart GamePlayView"], game.Log);
        Assert.False(game.Settings.IsAlreadyOpened);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }
}
