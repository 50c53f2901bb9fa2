using Padlocks.Levels;

namespace Padlocks.Game.Tests;

/// <summary>
/// A tap's end control may run while another tap is still changing the board. No move is judged
/// lost until the board has settled, and a board that settles stuck still gets its one fail.
/// </summary>
public sealed class SettlingBoardTests
{
    private const int LevelNumber = 10;
    private static readonly GridPoint Up = new(0, 1, 0);
    private static readonly GridPoint Down = new(0, -1, 0);

    private static GameRig Play(int[] keys, params WrapperCellData[] cells)
    {
        var game = GameRig.Playing(LevelNumber, BoardFiles.Level(LevelNumber, 120, keys, cells));
        game.Log.Clear();
        return game;
    }

    // P parks; half a second later T, half of a pair whose other colour is not offered, opens
    // beside the closed cell C, which D faces. P's chain ends while C is changing; C then faces
    // the way out (a move remains) or faces D (none does).
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_closed_cell_that_is_changing_is_waited_for_before_no_move_is_declared(bool changedCellFacesItsBlocker, bool stuck)
    {
        using var game = Play(
            [5, 6, 7],
            Boards.Cell(0, 0, 0, Boards.Front, 0),
            Boards.Cell(2, 0, 0, Boards.Front, 6).JoinedTo(2, 1, 0),
            Boards.Cell(2, 1, 0, Boards.Front, 8).JoinedTo(2, 0, 0),
            Boards.Cell(3, 0, 0, changedCellFacesItsBlocker ? Up : Boards.Front, 5, closed: true),
            Boards.Cell(3, 1, 0, Down, 5));

        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.5f);
        game.TapCell(2, 0, 0);
        game.Host.RunFor(3f);

        Assert.Equal(stuck ? ["LevelFail NoPossibleMove"] : [], game.Fails);
        Assert.Equal(!stuck, game.Level.IsLevelStarted);
    }

    // Both halves of the pair open; while they leave, Q's chain ends with X still behind the pair.
    [Fact]
    public void A_pair_that_is_leaving_is_waited_for_before_no_move_is_declared()
    {
        using var game = Play(
            [2, 3, 4],
            Boards.Cell(0, 0, 0, Boards.Front, 2).JoinedTo(1, 0, 0),
            Boards.Cell(1, 0, 0, Boards.Front, 3).JoinedTo(0, 0, 0),
            Boards.Cell(0, 1, 0, Down, 4),
            Boards.Cell(3, 0, 0, Boards.Front, 0));

        game.TapCell(0, 0, 0);
        game.TapCell(1, 0, 0);
        game.Host.RunFor(0.6f);
        game.TapCell(3, 0, 0);
        game.Host.RunFor(3f);

        Assert.Empty(game.Fails);
        Assert.True(game.Level.IsLevelStarted);
        Assert.Equal([(0f, 1f, 0f)], game.Cells.Select(cell => (cell.GridPosition.X, cell.GridPosition.Y, cell.GridPosition.Z)));
    }

    // The three 1s spend the first goal; the next, of three 2s, slides in while the three 2s are
    // still parking. Its keys wait for them to settle; the goal after it frees the pair, and the
    // level is won.
    [Fact]
    public void A_padlock_still_moving_into_its_slot_is_waited_for_before_no_move_is_declared()
    {
        using var game = Play(
            [1, 1, 1, 2, 2, 2, 3, 4],
            Boards.Cell(0, 0, 0, Boards.Front, 1),
            Boards.Cell(1, 0, 0, Boards.Front, 1),
            Boards.Cell(2, 0, 0, Boards.Front, 1),
            Boards.Cell(3, 0, 0, Boards.Front, 2),
            Boards.Cell(4, 0, 0, Boards.Front, 2),
            Boards.Cell(5, 0, 0, Boards.Front, 2),
            Boards.Cell(0, 1, 0, Boards.Front, 3).JoinedTo(1, 1, 0),
            Boards.Cell(1, 1, 0, Boards.Front, 4).JoinedTo(0, 1, 0));

        game.TapCell(0, 0, 0);
        game.TapCell(1, 0, 0);
        game.TapCell(2, 0, 0);
        game.Host.RunFor(1.35f);
        game.TapCell(3, 0, 0);
        game.TapCell(4, 0, 0);
        game.TapCell(5, 0, 0);
        game.Host.RunFor(4f);

        Assert.Empty(game.Fails);
        game.TapCell(0, 1, 0);
        game.TapCell(1, 1, 0);
        game.Host.RunFor(3f);
        Assert.Contains("LevelComplete", game.Log);
    }

    // The 5s leave first. Then A, half of a pair, takes the goal's last key, and a second tap on it
    // runs the end control while its key image closes, with the goal spent and X behind A. A's own
    // chain then draws the goal that offers B's colour.
    [Fact]
    public void A_padlock_still_opening_is_waited_for_before_no_move_is_declared()
    {
        using var game = Play(
            [2, 5, 5, 3, 4],
            Boards.Cell(0, 0, 0, Boards.Front, 2).JoinedTo(1, 0, 0),
            Boards.Cell(1, 0, 0, Boards.Front, 3).JoinedTo(0, 0, 0),
            Boards.Cell(0, 1, 0, Down, 4),
            Boards.Cell(4, 0, 0, Boards.Front, 5),
            Boards.Cell(5, 0, 0, Boards.Front, 5));

        game.TapCell(4, 0, 0);
        game.TapCell(5, 0, 0);
        game.Host.RunFor(1.6f);
        game.TapCell(0, 0, 0);
        game.Host.RunFor(0.3f);
        game.TapCell(0, 0, 0);
        game.Host.RunFor(2f);

        Assert.Empty(game.Fails);
        Assert.True(game.Level.CurrentGoalItemModel!.IsContainColorID(3));
        game.TapCell(1, 0, 0);
        game.Host.RunFor(2f);
        game.TapCell(0, 1, 0);
        game.Host.RunFor(2f);
        Assert.Contains("LevelComplete", game.Log);
    }
}
