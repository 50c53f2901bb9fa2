/*
 * Checks the real level data as a whole: each level must be sound and winnable, its winning taps
 * must hold up when replayed, and new kinds of cell must arrive at the intended levels. The tests
 * share one set of reports.
 */
using Padlocks.Levels;

namespace Padlocks.Game.Tests;

public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Searching the levels for wins is costly, so the check runs once, on first use, and its
    /// reports are kept for the other tests.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<LevelReport>> Reports =
        new(() => new LevelChecker(new CheckRules()).CheckAll(Boards.DataFolder));

    [Fact]
    public void Every_level_the_loop_reaches_is_well_formed_and_can_be_won_with_the_slots()
    {
        var faults = Reports.Value.SelectMany(r => r.Faults).ToList();

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        Assert.Equal(24, Reports.Value.Count);
    }

    [Fact]
    public void The_winning_taps_found_for_each_level_win_it_when_played_back()
    {
        foreach (var report in Reports.Value)
        {
            // A failed tap of -1 means that the replay accepted each tap; both this and the won
            // end are required.
            var (_, end, failedTap) = Solver.Replay(report.Puzzle!, report.Solution!.Taps);

            Assert.True(failedTap == -1 && end == EndResult.Won, $"level {report.Level} is not won by its taps");
        }
    }

    [Fact]
    public void Closed_cells_first_appear_on_level_five_and_pairs_on_level_eight()
    {
        var byLevel = Reports.Value.ToDictionary(r => r.Level);

        Assert.Equal(5, byLevel.Values.Where(r => r.ClosedCells > 0).Min(r => r.Level));
        Assert.Equal(8, byLevel.Values.Where(r => r.Pairs > 0).Min(r => r.Level));
        Assert.All(byLevel.Values.Where(r => r.Level >= 10), r => Assert.True(r.Cells > byLevel[3].Cells));
    }
}
