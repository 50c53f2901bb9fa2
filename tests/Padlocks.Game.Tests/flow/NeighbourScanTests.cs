/*
 * Pins what happens to closed cells next to a padlock that has just been tapped, whether it opens
 * in place or parks in a slot. Each test builds a small board, taps through the rig and runs the
 * host clock forward. It then reads two records: the cues published so far and the cells still on
 * the board.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class NeighbourScanTests
{
    [Fact]
    public void Closed_neighbours_of_a_padlock_opened_in_place_change_in_scan_order_before_it_leaves()
    {
        // Written in the opposite order to the scan, so the order can only come from the scan.
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 0, Forward)
            .Closed((0, 0, -1), 5, Up)
            .Closed((-1, 0, 0), 4, Up)
            .Closed((1, 0, 0), 3, Up)
            .Closed((0, -1, 0), 2, Left)
            .Closed((0, 1, 0), 1, Right)
            .Keys(0)
            .Build();

        rig.Tap((0, 0, 0));
        // Read straight after the tap with no time run, so the five close cues come out within the
        // tap itself.
        Assert.Equal(Enumerable.Repeat((PlaySound.CloseItem, HapticPreset.MediumImpact), 5), rig.Cues);
        rig.Host.RunFor(0.5f);

        // The opened padlock has colour 0 and is still on the board after half a second, so the
        // filter drops it and keeps the five changed neighbours.
        var changed = rig.Cells.OfType<NormalCellItemModel>().Where(cell => cell.ColorID > 0).ToList();
        Assert.Equal([1, 2, 3, 4, 5], changed.Select(cell => cell.ColorID));
        Assert.Equal(new Vector3(1, 0, 0), changed[0].Direction);
        Assert.DoesNotContain(rig.Cells, cell => cell is ICloseCellModel);

        rig.Host.RunFor(2);
        Assert.Equal((PlaySound.Tap, HapticPreset.SoftImpact), rig.Cues[^1]);
    }

    [Fact]
    public void Parking_opens_the_closed_neighbours_before_the_move_cue()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 1, Forward).Closed((0, 1, 0), 2, Up).Keys(0).Build();

        rig.Tap((0, 0, 0));
        rig.Host.RunFor(1);

        Assert.Equal([(PlaySound.CloseItem, HapticPreset.MediumImpact), (PlaySound.MoveSlot, HapticPreset.MediumImpact)], rig.Cues);
        Assert.IsType<NormalCellItemModel>(rig.CellAt((0, 1, 0)));
    }

    [Fact]
    public void A_closed_cell_between_two_taps_in_flight_changes_once()
    {
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 0, Back)
            .Closed((1, 0, 0), 2, Up)
            .Padlock((2, 0, 0), 1, Back)
            .Keys(0)
            .Build();

        // The closed cell at x = 1 touches both tapped padlocks. The second tap comes one step
        // after the first, while the cell is already changing, and must not add a second cue or a
        // second cell.
        rig.Tap((0, 0, 0));
        rig.Host.Step();
        rig.Tap((2, 0, 0));
        rig.Host.RunFor(3);

        Assert.Single(rig.Cues, cue => cue.Sound == PlaySound.CloseItem);
        var atClosedPlace = rig.Cells.FindAll(cell => GridPositions.AreEqual(cell.GridPosition, new Vector3(1, 0, 0)));
        Assert.IsType<NormalCellItemModel>(Assert.Single(atClosedPlace));
    }
}
