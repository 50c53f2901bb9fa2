using Padlocks.Levels;

namespace Padlocks.Game.Tests;

public sealed class LevelPlayThroughTests
{
    // The tutorial step running when each tutorial tap went down: levels 1 and 2 wait for taps on
    // the padlocks their hand points at, and on level 3 the first finger ends the turning hint.
    private static readonly Dictionary<int, int[]> TutorialSteps = new()
    {
        [1] = [101],
        [2] = [201, 203],
        [3] = [301],
    };

    public static TheoryData<int> EveryLevel => new(Enumerable.Range(1, new CheckRules().LevelCount));

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void A_player_who_taps_the_checkers_winning_padlocks_wins_the_level_and_sees_the_win_menu(int level)
    {
        using var player = new LevelPlayer(level);

        player.PlayToTheEnd();

        Assert.True(player.IsWon, $"level {level} was not won");
        Assert.True(player.WaitForWinMenu(), $"the win menu of level {level} did not show");
        Assert.Contains("Open WinMenu", player.Game.Log);
        Assert.Equal(player.Report.Cells, player.Tapped.Count);
        Assert.Empty(player.Game.Cells);
        Assert.Equal(TutorialSteps.GetValueOrDefault(level, []), player.TutorialSteps);
        Assert.Equal(-1, player.Game.GameModel.Tutorial);
        Assert.False(player.Game.Tutorial.GameObject.ActiveSelf);
        Assert.Empty(player.Game.Host.World.UnobservedTaskErrors);
    }
}
