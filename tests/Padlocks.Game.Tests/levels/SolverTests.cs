/*
 * Tests the solver on boards small enough to work out by hand, both by its verdict and by
 * replaying the taps it returns. A found win must survive the replay, and a board without one must
 * be reported as unwinnable.
 */
using Padlocks.Levels;
using static Padlocks.Game.Tests.Boards;

namespace Padlocks.Game.Tests;

public sealed class SolverTests
{
    // The first goal wants the padlock behind the one at the origin, so that one has to be parked.
    private static Puzzle NeedsOneSlot() => Puzzle(
        [1, 1, 1, 0], Cell(0, 0, 0, Front, 0), Cell(0, 0, 1, Front, 1), Cell(1, 0, 0, Front, 1), Cell(2, 0, 0, Front, 1));

    [Fact]
    public void The_solver_finds_taps_that_win_when_played_back()
    {
        var puzzle = NeedsOneSlot();

        var solution = Solver.Solve(puzzle);
        var (_, end, failedTap) = Solver.Replay(puzzle, solution.Taps);

        Assert.Equal(SearchOutcome.Won, solution.Outcome);
        Assert.Equal(-1, failedTap);
        Assert.Equal(EndResult.Won, end);
        // The goal [1, 1, 1] needs the padlock behind the origin, so colour 0 parks once and
        // leaves with the next goal, [0].
        Assert.Equal(1, solution.PeakSlotsUsed);
    }

    [Fact]
    public void A_level_that_needs_a_slot_cannot_be_won_without_one()
    {
        var puzzle = NeedsOneSlot();

        // Without a slot the origin padlock cannot make way, so the third key of colour 1 is never
        // used.
        Assert.Equal(SearchOutcome.Unwinnable, Solver.Solve(puzzle, slotLimit: 0).Outcome);
        Assert.Equal(1, Solver.FewestSlotsNeeded(puzzle));
    }

    [Fact]
    public void Padlocks_that_block_each_other_make_a_level_unwinnable()
    {
        var puzzle = Puzzle([0, 0], Cell(0, 0, 0, Right, 0), Cell(1, 0, 0, Left, 0));

        Assert.Equal(SearchOutcome.Unwinnable, Solver.Solve(puzzle).Outcome);
    }
}
