/*
 * Checks the bump that runs along a line of padlocks when the tapped one is blocked by its
 * neighbour. Board supplies the layouts, and the tests watch each cell's local position against
 * its grid position while the host runs. The end of the job is recognised by a new line on the
 * rig's console, so the line count is taken before the tap.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class BumpLineTests
{
    /// <summary>
    /// Any other name, "ring" included, gives the last layout: four padlocks facing right, up, left
    /// and down, so that the line leads back to the first.
    /// </summary>
    private static BoardBuilder Board(string line) => line switch
    {
        "line with a turn" => new BoardBuilder()
            .Padlock((0, 0, 0), 1, Right)
            .Padlock((1, 0, 0), 1, Right)
            .Padlock((2, 0, 0), 1, Up)
            .Padlock((2, 1, 0), 1, Up),
        "two facing each other" => new BoardBuilder()
            .Padlock((0, 0, 0), 1, Right)
            .Padlock((1, 0, 0), 1, Left),
        _ => new BoardBuilder()
            .Padlock((0, 0, 0), 1, Right)
            .Padlock((1, 0, 0), 1, Up)
            .Padlock((1, 1, 0), 1, Left)
            .Padlock((0, 1, 0), 1, Down),
    };

    [Theory]
    [InlineData("line with a turn")]
    [InlineData("two facing each other")]
    [InlineData("ring")]
    public void A_bump_runs_down_the_line_of_cells_ahead_bumping_each_once_and_completes(string line)
    {
        // The padlocks have colour 1 and the only key is colour 0, so none of them matches the
        // goal.
        using var rig = Board(line).Keys(0).Build();
        var cells = rig.Cells.ToList();
        var onsets = cells.ToDictionary(cell => cell, _ => new List<int>());
        var moved = cells.ToDictionary(cell => cell, _ => false);
        var lines = rig.ConsoleLines.Count;

        rig.Tap(cells[0]);
        for (var frame = 0; frame < 90; frame++)
        {
            rig.Host.Step();
            foreach (var cell in cells)
            {
                var displaced = cell.BaseCellItem.Transform.LocalPosition != cell.GridPosition;
                // Counts only the change from rest to displaced, so a cell that stays displaced
                // for several frames adds a single onset, while a second bump would add another.
                if (displaced && !moved[cell])
                {
                    onsets[cell].Add(frame);
                }

                moved[cell] = displaced;
            }
        }

        Assert.All(cells, cell => Assert.Single(onsets[cell]));
        // OrderBy is stable, so cells that start in the same frame keep their list order; the
        // check fails only if a later cell starts before an earlier one.
        var order = cells.OrderBy(cell => onsets[cell][0]).ToList();
        Assert.Equal(cells, order);
        Assert.Equal("Process Completed", Assert.Single(rig.ConsoleLines.Skip(lines)));
        Assert.Equal([(PlaySound.CantTap, HapticPreset.MediumImpact)], rig.Cues);
    }

    [Fact]
    public void The_line_turns_with_the_facing_and_the_job_ends_with_the_last_outward_half()
    {
        using var rig = Board("line with a turn").Keys(0).Build();
        var last = rig.CellAt((2, 1, 0));
        var step = rig.Helper.NatMoveAnimationDuration;
        var lines = rig.ConsoleLines.Count;

        rig.Tap((0, 0, 0));
        // Each cell ahead starts one step later. After three steps and 0.05 seconds the fourth is
        // just moving outward, along Y because it faces up.
        rig.Host.RunFor((3 * step) + 0.05f);
        var nudge = last.BaseCellItem.Transform.LocalPosition - last.GridPosition;
        Assert.True(nudge.Y > 0 && nudge.X == 0 && nudge.Z == 0);
        Assert.Equal(lines, rig.ConsoleLines.Count);

        // At four steps the last outward half is over and the completion line appears; the way
        // back takes the fifth step and is not waited for by the job.
        rig.Host.RunFor(step);
        Assert.Equal(lines + 1, rig.ConsoleLines.Count);
        rig.Host.RunFor(step);
        Assert.Equal(last.GridPosition, last.BaseCellItem.Transform.LocalPosition);
        Assert.Equal(Vector3.One, last.BaseCellItem.Transform.LocalScale);
    }
}
