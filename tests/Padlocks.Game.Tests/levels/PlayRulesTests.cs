/*
 * Pins the rules of play one at a time on boards of a few cells: goals, blocking, parking, closed
 * cells, pairs and the end of a level. Each test builds a puzzle, takes the opening state from
 * PlayRules.Start and sends taps that update that state in place, so the order of the taps
 * matters. Some tests replace the goal after the start, because a short key list would otherwise
 * offer every colour at once.
 */
using Padlocks.Levels;
using static Padlocks.Game.Tests.Boards;

namespace Padlocks.Game.Tests;

public sealed class PlayRulesTests
{
    [Fact]
    public void Goals_offer_three_keys_at_a_time_from_the_front_of_the_key_list()
    {
        var puzzle = Puzzle([4, 1, 1, 2], Cell(0, 0, 0, Front, 4), Cell(1, 0, 0, Front, 1), Cell(2, 0, 0, Front, 1), Cell(3, 0, 0, Front, 2));
        var state = PlayRules.Start(puzzle);

        // The first three keys, 4, 1 and 1, form the goal, and NextKey 3 is the index of the key 2
        // still waiting. Sorting keeps the test independent of the order inside a goal.
        Assert.Equal([1, 1, 4], state.GoalColors().Order());
        Assert.Equal(3, state.NextKey);
    }

    [Fact]
    public void A_padlock_the_goal_wants_opens_only_once_the_cell_ahead_is_free()
    {
        var puzzle = Puzzle([0, 0], Cell(0, 0, 0, Right, 0), Cell(1, 0, 0, Front, 0));
        var state = PlayRules.Start(puzzle);

        // The padlock at the origin faces (1, 0, 0), which is still occupied, so it bumps although
        // the goal wants its colour. The next tap clears that cell.
        Assert.Equal(TapResult.Bumped, puzzle.Tap(ref state, 0, 0, 0));
        Assert.Equal(TapResult.Opened, puzzle.Tap(ref state, 1, 0, 0));
        Assert.Equal(TapResult.Opened, puzzle.Tap(ref state, 0, 0, 0));
        Assert.Equal(EndResult.Won, PlayRules.EndCheck(puzzle, state));
    }

    [Fact]
    public void A_parked_padlock_is_opened_by_the_key_of_a_later_goal()
    {
        var puzzle = Puzzle([0, 0, 0, 1], Cell(0, 0, 0, Front, 1), Cell(1, 0, 0, Front, 0), Cell(2, 0, 0, Front, 0), Cell(3, 0, 0, Front, 0));
        var state = PlayRules.Start(puzzle);

        // The first goal is [0, 0, 0], so colour 1 is not wanted and takes a slot. The three taps
        // that follow fill that goal, and the next one, [1], takes the padlock out of its slot
        // without a tap.
        Assert.Equal(TapResult.Parked, puzzle.Tap(ref state, 0, 0, 0));
        Assert.Equal(1, state.SlotsUsed);
        puzzle.Tap(ref state, 1, 0, 0);
        puzzle.Tap(ref state, 2, 0, 0);
        puzzle.Tap(ref state, 3, 0, 0);

        Assert.Equal(0, state.SlotsUsed);
        Assert.Equal(EndResult.Won, PlayRules.EndCheck(puzzle, state));
    }

    [Fact]
    public void A_free_padlock_the_goal_does_not_want_loses_the_level_when_no_slot_is_free()
    {
        var puzzle = Puzzle([0, 1], Cell(0, 0, 0, Front, 0), Cell(1, 0, 0, Front, 1));
        // With keys [0, 1] the opening goal would want both padlocks, so it is cut down to colour
        // 0 to leave the tapped one unwanted.
        var state = PlayRules.Start(puzzle) with { Goal = PlayState.EncodeGoal([0]) };

        Assert.Equal(TapResult.SlotsFull, puzzle.Tap(ref state, 1, 0, 0, slots: 0));
    }

    /// <summary>
    /// Tap 1 opens the wanted colour 0. Tap 2 parks the unwanted colour 2. Tap 3 faces left into
    /// the padlock at (2, 0, 0) and bumps, so the closed cell beside it stays closed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(2, 2, 1, true)]
    [InlineData(3, 3, 1, false)]
    public void Opening_or_parking_a_padlock_opens_the_closed_cell_beside_it_and_a_bump_does_not(int tapX, int besideX, int besideZ, bool opens)
    {
        var puzzle = Puzzle(
            [0, 2, 2, 2, 2, 1],
            Cell(0, 0, 0, Front, 1, closed: true),
            Cell(2, 0, 1, Front, 2, closed: true),
            Cell(3, 0, 1, Front, 2, closed: true),
            Cell(1, 0, 0, Front, 0),
            Cell(2, 0, 0, Front, 2),
            Cell(3, 0, 0, Left, 2));
        var state = PlayRules.Start(puzzle) with { Goal = PlayState.EncodeGoal([0]) };
        var beside = puzzle.At(besideX, 0, besideZ);

        puzzle.Tap(ref state, tapX, 0, 0);

        // A fresh start state shows that the neighbour began closed; without this check a cell
        // that was never closed would pass as opened.
        Assert.True((PlayRules.Start(puzzle).Closed & PlayRules.Bit(beside)) != 0);
        Assert.Equal(opens, (state.Closed & PlayRules.Bit(beside)) == 0);
    }

    [Fact]
    public void A_closed_cell_cannot_be_tapped()
    {
        var puzzle = Puzzle([0, 0], Cell(0, 0, 0, Front, 0, closed: true), Cell(1, 0, 0, Front, 0));
        var state = PlayRules.Start(puzzle);

        // The goal wants this colour and nothing stands ahead, so being closed is the only reason
        // left to refuse the tap.
        Assert.Equal(TapResult.Refused, puzzle.Tap(ref state, 0, 0, 0));
    }

    [Fact]
    public void A_connected_padlock_waits_for_its_partner_and_both_leave_together()
    {
        var puzzle = Puzzle([3, 5, 5], Cell(0, 0, 0, Front, 3).JoinedTo(1, 0, 0), Cell(1, 0, 0, Front, 5), Cell(2, 0, 0, Left, 5));
        var state = PlayRules.Start(puzzle);

        // The first half opens but stays in place until its partner opens too, which is why a
        // second tap on it reports AlreadyOpen. The padlock at (2, 0, 0) faces the partner's cell
        // and bumps until the pair has gone.
        Assert.Equal(TapResult.Opened, puzzle.Tap(ref state, 0, 0, 0));
        Assert.Equal(TapResult.AlreadyOpen, puzzle.Tap(ref state, 0, 0, 0));
        Assert.Equal(TapResult.Bumped, puzzle.Tap(ref state, 2, 0, 0));
        Assert.Equal(TapResult.Opened, puzzle.Tap(ref state, 1, 0, 0));
        Assert.Equal(TapResult.Opened, puzzle.Tap(ref state, 2, 0, 0));
        Assert.Equal(EndResult.Won, PlayRules.EndCheck(puzzle, state));
    }

    [Fact]
    public void A_connected_padlock_the_goal_does_not_want_bumps_rather_than_park()
    {
        var puzzle = Puzzle([1, 1, 3], Cell(0, 0, 0, Front, 3).JoinedTo(1, 0, 0), Cell(1, 0, 0, Front, 1), Cell(2, 0, 0, Front, 1));
        var state = PlayRules.Start(puzzle) with { Goal = PlayState.EncodeGoal([1]) };

        // Slots are free, and a single padlock in this position would park; being joined is what
        // turns the tap into a bump.
        Assert.Equal(TapResult.Bumped, puzzle.Tap(ref state, 0, 0, 0));
    }

    [Fact]
    public void The_level_is_lost_when_no_padlock_can_move_while_keys_remain()
    {
        var puzzle = Puzzle([0, 1, 1], Cell(0, 0, 0, Front, 0), Cell(1, 0, 0, Right, 1), Cell(2, 0, 0, Left, 1));
        var state = PlayRules.Start(puzzle);

        puzzle.Tap(ref state, 0, 0, 0);

        // The two padlocks left face each other, so neither can open or park, and the empty slots
        // do not help.
        Assert.Equal(EndResult.NoPossibleMove, PlayRules.EndCheck(puzzle, state));
    }
}
