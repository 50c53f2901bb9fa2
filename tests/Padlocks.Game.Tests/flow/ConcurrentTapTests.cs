/*
 * Covers taps that compete for the same key image or the same slots before the host has run a
 * frame. The outcome must already be settled by the tap itself: the goal gives up its colour and a
 * slot counts as taken at once, while the movements finish later in host time. That is why the
 * tests check flags right after the taps, then run the host and check which padlock ended up in
 * which slot.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class ConcurrentTapTests
{
    // Two padlocks of one colour, with the goal offering that colour once.
    private static LevelRig RaceForOneKeyImage(int slots) => new BoardBuilder()
        .Padlock((0, 0, 0), 0, Back)
        .Padlock((2, 0, 0), 0, Back)
        .Keys(0, 1, 2)
        .Slots(slots)
        .Build();

    /// <summary>
    /// An opened padlock is unlocked at once but stays in Cells for now, and the goal no longer
    /// offers colour 0. Call this before running the host, since the cell leaves the list later.
    /// </summary>
    private static void AssertFirstOpened(LevelRig rig, BaseCellItemModel firstCell)
    {
        Assert.False(rig.Goal.IsContainColorID(0));
        Assert.Contains(firstCell, rig.Cells);
        Assert.False(firstCell.IsLock);
    }

    [Fact]
    public void Two_taps_racing_for_one_key_image_open_the_first_and_park_the_second_in_a_free_slot()
    {
        using var rig = RaceForOneKeyImage(slots: 1);
        var firstCell = rig.CellAt((0, 0, 0));
        var secondCell = rig.CellAt((2, 0, 0));

        // No frame passes between the two taps, so the second must already see that the first has
        // claimed the only image.
        rig.Tap(firstCell);
        rig.Tap(secondCell);

        AssertFirstOpened(rig, firstCell);
        Assert.Equal([(PlaySound.MoveSlot, HapticPreset.MediumImpact)], rig.Cues);
        // The slot is reserved and the padlock off the cell list straight away; the slot's own
        // CellItemModel is checked only after the move has had time to end.
        Assert.False(rig.Slots[0].IsEmpty);
        Assert.DoesNotContain(secondCell, rig.Cells);
        rig.Host.RunFor(3);
        Assert.Empty(rig.Cells);
        Assert.Same(secondCell, rig.Slots[0].CellItemModel);
    }

    [Fact]
    public void Two_taps_racing_for_one_key_image_open_the_first_and_fail_the_second_without_a_slot()
    {
        // With no slots at all the second padlock has nowhere to go, so the level fails and the
        // padlock stays locked.
        using var rig = RaceForOneKeyImage(slots: 0);
        var firstCell = rig.CellAt((0, 0, 0));
        var secondCell = rig.CellAt((2, 0, 0));

        rig.Tap(firstCell);
        rig.Tap(secondCell);

        AssertFirstOpened(rig, firstCell);
        Assert.Equal(["failed SlotIsFull"], rig.Outcomes);
        Assert.True(secondCell.IsLock);
    }

    [Fact]
    public void Two_padlocks_parked_in_one_frame_take_the_first_two_slots_and_a_third_fails_without_a_slot()
    {
        // Colours 1, 2 and 3 do not match the only key, 0, so each tap needs a slot and the third
        // finds both taken.
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 1, Back)
            .Padlock((2, 0, 0), 2, Back)
            .Padlock((4, 0, 0), 3, Back)
            .Keys(0)
            .Slots(2)
            .Build();
        var first = rig.CellAt((0, 0, 0));
        var second = rig.CellAt((2, 0, 0));

        rig.Tap(first);
        rig.Tap(second);
        rig.Tap((4, 0, 0));

        Assert.Equal(["failed SlotIsFull"], rig.Outcomes);
        rig.Host.RunFor(1);
        Assert.Same(first, rig.Slots[0].CellItemModel);
        Assert.Same(second, rig.Slots[1].CellItemModel);
    }

    /// <summary>
    /// In the first row slot 0 is empty but running, so slot 1 is chosen. In the second, slots 0
    /// and 2 are both empty and running, so the lowest, 0, is used after all. In the third, slot 0
    /// is full and slot 1 is free.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true, false }, new[] { true, false, false }, 1)]
    [InlineData(new[] { true, false, true }, new[] { true, false, true }, 0)]
    [InlineData(new[] { false, true, true }, new[] { false, false, false }, 1)]
    public void A_padlock_parks_in_the_lowest_empty_slot_no_key_flies_into_else_the_lowest_empty_one(
        bool[] empty, bool[] running, int expectedSlot)
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 1, Forward).Keys(0).Slots(3).Build();
        for (var i = 0; i < 3; i++)
        {
            rig.Slots[i].SetEmpty(empty[i]);
            rig.Slots[i].SetRunning(running[i]);
        }

        rig.Tap((0, 0, 0));

        for (var i = 0; i < 3; i++)
        {
            // Only the expected slot may change from empty to taken; the others must keep the flag
            // they were given.
            Assert.Equal(empty[i] && i != expectedSlot, rig.Slots[i].IsEmpty);
        }

        Assert.True(rig.Slots[expectedSlot].IsRunning);
    }
}
