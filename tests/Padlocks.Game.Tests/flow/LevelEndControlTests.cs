/*
 * Checks when LevelEndControlState ends a level as won or failed, and which padlocks its IsMovable
 * counts as able to move. The tests change the model directly to reach a position instead of
 * playing up to it. Start is used where the outcome matters, because its process publishes wins
 * and fails. Run is used before IsMovable is called, so that the state has been entered on the
 * rig's level first.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class LevelEndControlTests
{
    /// <summary>
    /// The two padlocks face each other from neighbouring cells, so neither can move. Keys 0, 1 and
    /// 2 form the goal and 3 stays in the bag, which makes the untouched rig a dead board with keys
    /// left.
    /// </summary>
    private static LevelRig TwoPadlocks() => new BoardBuilder()
        .Padlock((0, 0, 0), 0, Right)
        .Padlock((1, 0, 0), 1, Left)
        .Keys(0, 1, 2, 3)
        .Slots(2)
        .Build();

    private static void SpendGoal(LevelRig rig) => rig.Goal.KeyImageObjects.ForEach(image => image.IsUsable = false);

    [Theory]
    [InlineData("empty board, goal spent, slots empty", "won")]
    [InlineData("empty board, usable image left", "")]
    [InlineData("empty board, padlock parked", "")]
    [InlineData("no move, goal ready, keys left", "failed NoPossibleMove")]
    [InlineData("no move, goal sliding in", "")]
    [InlineData("no move, no key anywhere", "")]
    [InlineData("a padlock can move", "")]
    public void The_end_control_reports_a_win_or_a_dead_board_and_otherwise_lets_play_go_on(string board, string outcome)
    {
        using var rig = TwoPadlocks();
        // The case "no move, goal ready, keys left" has no branch, because the rig starts out that
        // way.
        switch (board)
        {
            case "empty board, goal spent, slots empty":
                rig.Cells.Clear();
                SpendGoal(rig);
                break;
            case "empty board, usable image left":
                rig.Cells.Clear();
                break;
            case "empty board, padlock parked":
                // Parking comes before the clearing, because Park looks the padlock up on the
                // board and throws if it is not there.
                rig.Park((0, 0, 0), 0);
                rig.Cells.Clear();
                SpendGoal(rig);
                break;
            case "no move, goal sliding in":
                rig.Model.IsGoalReady = false;
                break;
            case "no move, no key anywhere":
                // Both sources of keys have to run dry: the images 0, 1 and 2 here, and the 3 in
                // the bag on the next line.
                SpendGoal(rig);
                rig.Model.idList.Clear();
                break;
            case "a padlock can move":
                // Turned upwards, this padlock has a free way, and one movable padlock is enough
                // to keep the level going.
                rig.CellAt((1, 0, 0)).SetDirection(Vector3.UnitY);
                break;
        }

        rig.Start(new LevelEndControlState());

        Assert.Equal(outcome == "" ? [] : [outcome], rig.Outcomes);
        // The level is stopped exactly when an outcome is reported.
        Assert.Equal(outcome == "", rig.Model.IsLevelStarted);
    }

    [Fact]
    public void The_end_control_entered_after_the_level_has_stopped_ends_its_process_plainly_even_on_a_dead_board()
    {
        using var rig = TwoPadlocks();
        rig.Model.IsLevelStarted = false;
        // Processes that ended while the level was built are counted too, so only the difference
        // matters.
        var completed = rig.CompletedProcesses;

        rig.Start(new LevelEndControlState());

        Assert.Empty(rig.Outcomes);
        Assert.Equal(completed + 1, rig.CompletedProcesses);
    }

    [Theory]
    [InlineData("unconnected, way free, colour not offered", true)]
    [InlineData("unconnected, way taken", false)]
    [InlineData("pair, locked, colour not offered", false)]
    [InlineData("pair, locked, colour offered", true)]
    [InlineData("pair, open, partner's colour offered", true)]
    [InlineData("pair, open, partner's way taken", false)]
    [InlineData("pair, partner missing", false)]
    public void A_padlock_counts_as_movable_only_when_its_way_and_its_partners_way_are_free_and_a_pair_can_be_keyed(
        string cell, bool movable)
    {
        // The goal offers 0, 2 and 3. The tested half of the pair has colour 1, which is not
        // offered, and its partner has 0, which is. The padlocks at (0, 2, 0) and (3, 1, 0) are
        // there to block a way once a case turns a padlock towards them.
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 4, Back)
            .Padlock((0, 2, 0), 5, Down)
            .Pair((2, 0, 0), 1, Back, (3, 0, 0), 0, Back)
            .Padlock((3, 1, 0), 6, Up)
            .Keys(0, 2, 3)
            .Build();
        var state = new LevelEndControlState();
        rig.Run(state);
        var tested = cell.StartsWith("unconnected", StringComparison.Ordinal) ? rig.CellAt((0, 0, 0)) : rig.CellAt((2, 0, 0));
        switch (cell)
        {
            case "unconnected, way taken":
                // Points up the column where another padlock stands two cells away.
                tested.SetDirection(Vector3.UnitY * 2);
                break;
            case "pair, locked, colour offered":
                tested.ColorID = 0;
                break;
            case "pair, open, partner's colour offered":
                // With this half open, only the partner still needs a key, and its colour 0 is on
                // offer.
                tested.IsLock = false;
                break;
            case "pair, open, partner's way taken":
                tested.IsLock = false;
                rig.CellAt((3, 0, 0)).SetDirection(Vector3.UnitY);
                break;
            case "pair, partner missing":
                // The tested half still names its partner's position, but no cell is there any
                // more.
                rig.Cells.Remove(rig.CellAt((3, 0, 0)));
                break;
        }

        Assert.Equal(movable, state.IsMovable(tested));
    }

    [Fact]
    public void A_closed_cell_never_counts_as_movable()
    {
        // Its way is free and its colour is offered, so being closed is the only thing that rules
        // it out.
        using var rig = new BoardBuilder().Closed((0, 0, 0), 0, Back).Keys(0).Build();
        var state = new LevelEndControlState();
        rig.Run(state);

        Assert.False(state.IsMovable(rig.CellAt((0, 0, 0))));
    }
}
