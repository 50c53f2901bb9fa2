using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

/// <summary>
/// The soak bot's judge of a no-move fail: a padlock at (0,-1,0) faces up into a pair, or into a
/// closed cell; three padlocks of the given colours are parked; the goal offers 3, 4, 4 and the bag
/// holds the 1 that would free the pair.
/// </summary>
public sealed class SettledBoardTests
{
    [Theory]
    [InlineData("nothing under way and the pair's colour never comes", false, new[] { 6, 7, 7 }, false, false, true)]
    [InlineData("the pair is leaving", false, new[] { 6, 7, 7 }, true, true, false)]
    [InlineData("the parked padlocks take the goal and the next goal offers the pair's colour", false, new[] { 3, 4, 4 }, false, true, false)]
    [InlineData("nothing under way in front of a closed cell", true, new[] { 6, 7, 7 }, false, false, true)]
    [InlineData("the closed cell's change has begun", true, new[] { 6, 7, 7 }, true, true, false)]
    public void A_board_that_only_looks_dead_can_move_once_settled(string _, bool closedCell, int[] parked, bool opening, bool canMove, bool wasSettled)
    {
        using var rig = Board(closedCell, parked);
        if (opening)
        {
            rig.CellAt((0, 0, 0)).IsLock = false;
            if (!closedCell)
            {
                rig.CellAt((1, 0, 0)).IsLock = false;
            }
        }

        var board = SettledBoard.Of(rig.Model, rig.Slots.Where(slot => !slot.IsEmpty).Select(slot => slot.CellItemModel!));

        Assert.Equal(canMove, board.CanMove);
        Assert.Equal(!canMove, board.IsDead);
        Assert.Equal(wasSettled, board.WasSettled);
        Assert.False(board.IsWon);
    }

    private static LevelRig Board(bool closedCell, int[] parked)
    {
        var builder = new BoardBuilder().Padlock((0, -1, 0), 2, Up).Keys(3, 4, 4, 1);
        builder = closedCell
            ? builder.Closed((0, 0, 0), 5, Forward)
            : builder.Pair((0, 0, 0), 1, Forward, (1, 0, 0), 1, Forward);
        for (var i = 0; i < parked.Length; i++)
        {
            builder.Padlock((5 + i, 0, 0), parked[i], Right);
        }

        var rig = builder.Build();
        for (var i = 0; i < parked.Length; i++)
        {
            rig.Park((5 + i, 0, 0), i);
        }

        return rig;
    }
}
