using Padlocks.Levels;

namespace Padlocks.Game.Tests;

/// <summary>
/// The settings menu opened around a level's end or start: closing it gives the timer and the
/// ticking back only to the level it paused, and only while that level is in play.
/// </summary>
public sealed class SettingsMenuOverLevelEndTests
{
    private const int LevelNumber = 10;

    private static Action<TestDataFolder> OnePadlockLevels(int levelTime) => files =>
    {
        BoardFiles.Level(LevelNumber, levelTime, [0], Boards.Cell(0, 0, 0, Boards.Front, 0))(files);
        BoardFiles.Level(LevelNumber + 1, levelTime, [0], Boards.Cell(0, 0, 0, Boards.Front, 0))(files);
    };

    private static Button SettingsButton(GameRig game) => game.Resolve<GamePlayPresenter>().View!._settingButton;

    private static Button CloseButton(GameRig game) => game.Resolve<SettingsMenuPresenter>().View!.SettingsCloseButton;

    private static bool IsOpen<TPresenter>(GameRig game)
        where TPresenter : IMenuPresenter<MenuNames> =>
        game.Resolve<TPresenter>().IsAlreadyOpened;

    [Fact]
    public void A_won_level_whose_settings_menu_closes_before_the_win_menu_never_times_out()
    {
        using var game = GameRig.Playing(LevelNumber, OnePadlockLevels(3));
        game.TapCell(0, 0, 0);
        Assert.True(game.Host.RunUntil(() => game.Log.Contains("LevelComplete"), 300));

        game.TapButton(SettingsButton(game));
        game.TapButton(CloseButton(game));
        Assert.False(game.Level.LevelTimer.TimerModel.IsRunning);
        game.Host.RunFor(6f);

        Assert.Empty(game.Fails);
        Assert.True(IsOpen<WinMenuPresenter>(game));
        Assert.False(IsOpen<FailPanelPresenter>(game));
    }

    // The settings menu opens while the winning key turns; the win menu opens over it, and its
    // next button makes the next level, whose game-play menu closes the settings menu.
    [Fact]
    public void A_level_made_while_the_settings_menu_is_open_starts_silent_with_its_full_time()
    {
        using var game = GameRig.Playing(LevelNumber, OnePadlockLevels(60));
        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.9f);
        game.TapButton(SettingsButton(game));
        Assert.True(game.Host.RunUntil(() => IsOpen<WinMenuPresenter>(game), 300));
        game.Host.RunFor(1f);

        game.TapButton(game.Resolve<WinMenuPresenter>().View!._nextLevelButton);
        Assert.Equal(LevelNumber + 1, game.GameModel.Level);
        Assert.False(IsOpen<SettingsMenuPresenter>(game));
        Assert.False(game.Containers.TimeAudioSource.GameObject.ActiveSelf);
        Assert.False(game.Level.LevelTimer.TimerModel.IsRunning);

        game.UntilStarted();
        Assert.Equal(61f, game.Level.LevelTimer.TimerModel.RemainingTime, 0.05f);
        game.Host.RunFor(20f);
        Assert.False(game.Containers.TimeAudioSource.GameObject.ActiveSelf);
    }

    // P parks and T, half of a pair, opens beside the closed cell C; C turns into a padlock that
    // faces D, which faces it, and the level is lost for want of a move. The settings menu opens
    // in the half second before the fail menu, whose restart makes the level again.
    [Fact]
    public void A_level_restarted_from_a_fail_menu_over_the_settings_menu_starts_silent_with_its_full_time()
    {
        using var game = GameRig.Playing(LevelNumber, BoardFiles.Level(
            LevelNumber,
            60,
            [5, 6, 7],
            Boards.Cell(0, 0, 0, Boards.Front, 0),
            Boards.Cell(2, 0, 0, Boards.Front, 6).JoinedTo(2, 1, 0),
            Boards.Cell(2, 1, 0, Boards.Front, 8).JoinedTo(2, 0, 0),
            Boards.Cell(3, 0, 0, new GridPoint(0, 1, 0), 5, closed: true),
            Boards.Cell(3, 1, 0, new GridPoint(0, -1, 0), 5)));
        game.TapCell(0, 0, 0);
        game.TapCell(2, 0, 0);
        Assert.True(game.Host.RunUntil(() => game.Log.Contains("LevelFail NoPossibleMove"), 300));
        game.TapButton(SettingsButton(game));
        Assert.True(game.Host.RunUntil(() => IsOpen<FailPanelPresenter>(game), 60));
        game.Host.RunFor(1f);

        var failedLevel = game.Level;
        game.TapButton(game.Resolve<FailPanelPresenter>().View!.FailPopUp._restartButton);
        Assert.NotSame(failedLevel, game.Level);
        Assert.False(IsOpen<SettingsMenuPresenter>(game));
        Assert.False(game.Containers.TimeAudioSource.GameObject.ActiveSelf);
        Assert.False(game.Level.LevelTimer.TimerModel.IsRunning);

        game.UntilStarted();
        Assert.Equal(61f, game.Level.LevelTimer.TimerModel.RemainingTime, 0.05f);
    }

    // The board flies in for about a second after the level-skip buttons.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_starts_under_the_settings_menu_keeps_its_timer_paused_until_the_menu_closes(bool next)
    {
        using var game = GameRig.Playing(LevelNumber);
        var view = game.Resolve<GamePlayPresenter>().View!;
        game.TapButton(next ? view._N : view._P);
        Assert.False(game.Level.IsLevelStarted);
        game.TapButton(SettingsButton(game));

        game.UntilStarted();
        var atStart = game.Level.LevelTimer.TimerModel.RemainingTime;
        game.Host.RunFor(3f);
        Assert.True(IsOpen<SettingsMenuPresenter>(game));
        Assert.Equal(atStart, game.Level.LevelTimer.TimerModel.RemainingTime);

        game.TapButton(CloseButton(game));
        game.Host.RunFor(1f);
        Assert.Equal(atStart - 1f, game.Level.LevelTimer.TimerModel.RemainingTime, 0.05f);
    }
}
