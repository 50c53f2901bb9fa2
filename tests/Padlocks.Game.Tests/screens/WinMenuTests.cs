/*
 * Checks the win menu from its opening to the next-level button. WonLevel builds level 8 with 100
 * coins and a reward of 25, then opens the menu, so a test begins 0.55 seconds after the request,
 * with the menu still scaling in. Tests about the burst's turning run the host further first.
 */
namespace Padlocks.Game.Tests;

public sealed class WinMenuTests
{
    private static ScreenGame WonLevel()
    {
        var game = new ScreenGame(level: 8, tune: helper => helper.LevelCompleteCoin = 25);
        game.GameModel.CoinCount = 100;
        game.CreateLevel();
        // This must follow CreateLevel, which switches the ticking off; without it the menu would
        // have nothing to silence.
        game.Ticking.SetActive(true);
        game.Log.Clear();
        game.OpenWinMenu();
        return game;
    }

    [Fact]
    public void The_menu_silences_the_ticking_cues_the_win_and_shows_the_reward_at_once_while_it_scales_in()
    {
        using var game = WonLevel();
        var view = game.Win.View!;

        Assert.False(game.Ticking.ActiveSelf);
        Assert.Equal(["Open WinMenu", "Feel Win Success"], game.Log);
        Assert.Equal("25", view._coinText.Value);
        Assert.True(view._coinAmount.Transform.LocalScale.X < 0.5f);
        Assert.Equal(100, game.GameModel.CoinCount);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }

    [Fact]
    public void The_burst_keeps_turning_while_the_menu_shows()
    {
        using var game = WonLevel();
        var burst = game.Win.View!._successBG.Transform;

        // 1.1 seconds cover the scale-in and a quarter of a 15-second turn gives about 90 degrees;
        // a further 15 seconds must come back to the same angle.
        game.Host.RunFor(1.1f + 15f * 0.25f);
        var quarter = burst.LocalEulerAngles.Z;
        game.Host.RunFor(15f);

        Assert.Equal(Vector3.One, burst.LocalScale);
        Assert.InRange(quarter, 80f, 100f);
        Assert.InRange(burst.LocalEulerAngles.Z, 80f, 100f);
    }

    [Fact]
    public void The_burst_stops_turning_when_the_menu_is_closed_by_a_new_level()
    {
        using var game = WonLevel();
        game.Host.RunFor(2f);
        var burst = game.Win.View!._successBG.Transform;

        game.CreateLevel();

        Assert.False(game.Win.IsAlreadyOpened);
        // The result of Kill serves as the count of tweens still found on the burst, so 0 means
        // closing had already stopped them.
        Assert.Equal(0, Tweens.Kill(burst));
    }

    [Fact]
    public void The_next_level_button_raises_the_level_clicks_stops_the_burst_pays_the_reward_and_builds_the_next_level_in_that_order()
    {
        using var game = WonLevel();
        game.Host.RunFor(2f);
        var view = game.Win.View!;
        var gamePlay = game.GamePlay.View!;
        var shown = new List<string>();
        // The texts are read while the scene message is being delivered, so they show that level 9
        // and 100 + 25 = 125 coins are on view by then and that the burst has no tween left.
        game.Subscribe<CreateGamePlaySceneEvent>(_ => shown.Add($"{gamePlay._levelText.Value} {gamePlay._coinText.Value} {Tweens.Kill(view._successBG.Transform)}"));
        game.Log.Clear();

        game.Tap(view._nextLevelButton);

        Assert.Equal(["Changed Level", "Feel ButtonClick SoftImpact", "LevelDestroy", "Changed CoinCount", "CreateGamePlayScene"], game.Log);
        Assert.Equal(["Level 9 125 0"], shown);
        Assert.Equal((9, 125), (game.GameModel.Level, game.GameModel.CoinCount));
        Assert.False(game.Win.IsAlreadyOpened);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }
}
