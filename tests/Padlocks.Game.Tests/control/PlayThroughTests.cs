/*
 * Plays whole levels through the game rig, using its taps for padlocks and presenter calls for the
 * menu and level-change buttons. TapUntilWon drives the board and leaves the verdict to the log,
 * so a test checks for "LevelComplete" afterwards and clears the log before playing another level.
 * Time moves only when the host is run or stepped, which is why waits sit between the taps and the
 * checks.
 */
namespace Padlocks.Game.Tests;

public sealed class PlayThroughTests
{
    // Taps every padlock still on the board, one at a time, until the level is won.
    private static void TapUntilWon(GameRig game, int maxRounds = 20)
    {
        // The round limit ends the loop without failing, so callers must assert the win
        // themselves. A "LevelComplete" left in the log from an earlier level would end it before
        // the first tap.
        for (var round = 0; round < maxRounds && !game.Log.Contains("LevelComplete"); round++)
        {
            // The list is copied first because taps take padlocks off the board while the loop is
            // running.
            foreach (var cell in game.Cells.Where(cell => cell.IsLock && cell is ITapableCellModel).ToList())
            {
                if (game.LevelModel is { IsLevelStarted: true, IsGoalReady: true })
                {
                    game.TapCell(cell);
                }

                // Time runs even when the tap was skipped, which gives a goal that is not ready
                // the chance to become so.
                game.Host.RunFor(0.6f);
            }

            game.Host.RunFor(0.6f);
        }
    }

    [Fact]
    public void The_first_level_is_won_by_taps_through_the_input_layer_and_the_win_menu_leads_to_level_two()
    {
        using var game = GameRig.Playing(1);
        game.Host.RunFor(0.6f);
        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.6f);

        TapUntilWon(game);

        Assert.Contains("LevelComplete", game.Log);
        Assert.Empty(game.Fails);
        Assert.Contains("Feel KeyOpen None", game.Log);
        Assert.Contains(game.SoundsPlayed, name => name.StartsWith("Key open ", StringComparison.Ordinal));
        game.Host.RunFor(0.6f);
        var win = game.Resolve<WinMenuPresenter>();
        Assert.True(win.View!.GameObject.ActiveInHierarchy);

        win.NextLevelButtonClick();
        game.UntilStarted();

        Assert.Equal(2, game.GameModel.Level);
        // The reward is read from the helper, so tuning it does not break the test. The 200 on the
        // next line is no coin count but the opening tutorial step of level two.
        Assert.Equal(200 + game.Scene.GameHelper.LevelCompleteCoin, game.GameModel.CoinCount);
        Assert.Equal(200, game.GameModel.Tutorial);
    }

    [Fact]
    public void A_level_whose_file_is_broken_is_no_level_and_the_next_good_one_plays()
    {
        // Levels 5 and 7 are complete with two and three cells; the record of level 6 stops in the
        // middle of its JSON and cannot be parsed.
        static void Files(TestDataFolder files)
        {
            files.Write("LevelDatas/LevelData_0005.json", "{\"Seed\":5,\"LevelTime\":90,\"BoardDataID\":5,\"KeyDataID\":5,\"ZoomValue\":40,\"RotationValue\":[10,0]}")
                .Board(5, cells: 2).Keys(5, 0, 1);
            files.Write("LevelDatas/LevelData_0006.json", "{\"Seed\":6,\"LevelTime\":");
            files.Write("LevelDatas/LevelData_0007.json", "{\"Seed\":7,\"LevelTime\":90,\"BoardDataID\":7,\"KeyDataID\":7,\"ZoomValue\":40,\"RotationValue\":[10,0]}")
                .Board(7, cells: 3).Keys(7, 0, 1, 2);
        }

        using var game = GameRig.Playing(5, Files);
        TapUntilWon(game);
        Assert.Contains("LevelComplete", game.Log);
        game.Host.RunFor(0.6f);
        // Takes the first value that seed 99 yields, then seeds again. If the click neither draws
        // nor reseeds, the next draw gives that same value.
        GameRandom.InitState(99);
        var undisturbed = GameRandom.Value;
        GameRandom.InitState(99);
        game.Log.Clear();

        game.Resolve<WinMenuPresenter>().NextLevelButtonClick();

        Assert.Equal(undisturbed, GameRandom.Value);
        game.Host.RunFor(2f);
        Assert.Equal(6, game.GameModel.Level);
        // The level number has moved on to 6 although no model exists, so the next button press
        // leads to 7.
        Assert.Null(game.LevelModel);
        Assert.Equal(["Feel ButtonClick SoftImpact", "LevelDestroy", "LevelModelCreat", "CreateGamePlayScene"], game.Log);
        Assert.Empty(game.Host.World.UnobservedTaskErrors);
        game.Host.World.Input.Tap(new Vector2(270f, 480f));
        game.Host.Step();
        Assert.DoesNotContain(game.Log, entry => entry.StartsWith("Tap ", StringComparison.Ordinal));

        game.Resolve<GamePlayPresenter>().NButton();
        game.UntilStarted();

        Assert.Equal(7, game.GameModel.Level);
        game.Log.Clear();
        TapUntilWon(game);
        Assert.Contains("LevelComplete", game.Log);
    }

    /// <summary>
    /// Adding one to int.MaxValue would overflow, in unchecked arithmetic to int.MinValue, so the
    /// number has to stay where it is.
    /// </summary>
    [Fact]
    public void The_next_level_button_on_the_last_level_number_plays_it_again_rather_than_wrapping_round()
    {
        using var game = GameRig.Playing(int.MaxValue);

        game.Resolve<GamePlayPresenter>().NButton();
        game.UntilStarted();

        Assert.Equal(int.MaxValue, game.GameModel.Level);
    }
}
