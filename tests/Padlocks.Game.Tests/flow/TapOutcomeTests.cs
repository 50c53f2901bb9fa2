/*
 * Covers the ways a tap can end: opening in place, parking in a slot, bumping, failing the level
 * or doing nothing. A padlock whose way is free opens in place when the goal offers its colour and
 * otherwise parks. What is asserted right after the tap must happen inside the tap's publish,
 * while what follows RunFor may take time. Checks on locks, slots, goal keys and cues together
 * show that no other path ran as well.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class TapOutcomeTests
{
    [Fact]
    public void The_last_padlock_opened_in_place_wins_the_level_once()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).OnLevel(3).Build();

        // The lock opens and the goal's only key is taken at once, but the win is reported only
        // after the padlock has left the board.
        rig.Tap((0, 0, 0));
        Assert.False(rig.CellAt((0, 0, 0)).IsLock);
        Assert.Equal(0, rig.Goal.GetKeyImageObjectCount());
        rig.Host.RunFor(3);

        Assert.Equal(["won"], rig.Outcomes);
        Assert.Empty(rig.Cells);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.False(rig.Model.LevelTimer.TimerModel.IsRunning);
        Assert.Equal([(PlaySound.KeyOpen, HapticPreset.None), (PlaySound.Tap, HapticPreset.SoftImpact)], rig.Cues);
    }

    [Fact]
    public void A_second_tap_on_an_opening_padlock_only_runs_the_end_control()
    {
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 0, Forward)
            .Padlock((2, 0, 0), 0, Forward)
            .Keys(0, 0, 1)
            .Build();

        rig.Tap((0, 0, 0));
        // Drops the first tap's records so that any cue seen below belongs to the second tap.
        rig.ClearRecords();
        rig.Tap((0, 0, 0));

        Assert.Empty(rig.Cues);
        // Three keys less the one taken by the first tap leaves two. Had the second tap opened the
        // padlock again, it would have taken the other 0 and left one.
        Assert.Equal(2, rig.Goal.GetKeyImageObjectCount());
        Assert.All(rig.Slots, slot => Assert.True(slot.IsEmpty));
    }

    [Theory]
    [InlineData("way taken, colour offered")]
    [InlineData("way taken, colour not offered")]
    [InlineData("pair, colour not offered")]
    public void A_padlock_that_cannot_open_in_place_and_may_not_park_bumps(string board)
    {
        // The closed cell sits beside the tapped padlock as a witness: opening or parking would
        // change it, a bump must not.
        var builder = new BoardBuilder().Closed((0, 1, 0), 3, Forward).Keys(0, 2);
        _ = board switch
        {
            "way taken, colour offered" => builder.Padlock((0, 0, 0), 0, Right).Padlock((1, 0, 0), 2, Forward),
            "way taken, colour not offered" => builder.Padlock((0, 0, 0), 1, Right).Padlock((1, 0, 0), 2, Forward),
            _ => builder.Pair((0, 0, 0), 1, Back, (1, 0, 0), 1, Back),
        };
        using var rig = builder.Build();

        rig.Tap((0, 0, 0));
        rig.Host.RunFor(1);

        Assert.Equal([(PlaySound.CantTap, HapticPreset.MediumImpact)], rig.Cues);
        Assert.True(rig.CellAt((0, 0, 0)).IsLock);
        Assert.IsType<CloseCellModelItemModel>(rig.CellAt((0, 1, 0)));
        Assert.All(rig.Slots, slot => Assert.True(slot.IsEmpty));
        Assert.Equal(2, rig.Goal.GetKeyImageObjectCount());
        Assert.Empty(rig.Outcomes);
    }

    [Fact]
    public void A_free_padlock_whose_colour_is_not_offered_is_parked_within_the_tap()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 1, Forward).Padlock((2, 0, 0), 0, Forward).Keys(0).Build();
        var cell = rig.CellAt((0, 0, 0));

        rig.Tap(cell);

        Assert.False(rig.Slots[0].IsEmpty);
        // The slot is claimed and the cell leaves the board at once, while the move itself still
        // runs. A later tap therefore can't take the same slot.
        Assert.True(rig.Slots[0].IsRunning);
        Assert.False(cell.IsLock);
        Assert.DoesNotContain(cell, rig.Cells);
        Assert.Equal([(PlaySound.MoveSlot, HapticPreset.MediumImpact)], rig.Cues);

        rig.Host.RunFor(1);
        Assert.Same(cell, rig.Slots[0].CellItemModel);
        Assert.False(rig.Slots[0].IsRunning);
    }

    /// <summary>
    /// The rows sit on both sides of the threshold and on it. With the threshold half a second
    /// below the remaining time, only the slots are to blame; when it equals or exceeds the
    /// remaining time, the fail is TimeAndSlot, so the comparison includes equality.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, FailType.SlotIsFull)]
    [InlineData(0f, FailType.TimeAndSlot)]
    [InlineData(1f, FailType.TimeAndSlot)]
    public void A_tap_that_finds_no_free_slot_fails_the_level_within_its_publish(float thresholdAboveRemaining, FailType expected)
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 1, Forward).Keys(0).Slots(2).OnLevel(3).Build();
        // The timer is paused while the threshold is worked out from the remaining time, because a
        // running clock could shift the exact-equality row.
        rig.Model.PauseLevelTimer();
        rig.Helper.TimeAndSlotFailTime = rig.RemainingTime + thresholdAboveRemaining;
        rig.Model.ResumeLevelTimer();
        // Marks the slots as taken without putting padlocks in them, which is enough for the tap
        // to find no room.
        rig.Slots.ForEach(slot => slot.SetEmpty(false));

        rig.Tap((0, 0, 0));

        Assert.Equal(["failed " + expected], rig.Outcomes);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.False(rig.Model.LevelTimer.TimerModel.IsRunning);
        Assert.True(rig.CellAt((0, 0, 0)).IsLock);
        Assert.Empty(rig.Cues);
    }

    [Fact]
    public void A_tap_message_without_a_cell_starts_nothing()
    {
        using var rig = new BoardBuilder().Padlock((0, 0, 0), 0, Forward).Keys(0).Build();
        var lines = rig.ConsoleLines.Count;

        // The default message carries no cell, and the handler must drop it before any cue,
        // outcome or console line is produced.
        rig.Resolver.Resolve<IPublisher<TapITableItemEvent>>().Publish(default);
        rig.Host.RunFor(1);

        Assert.Empty(rig.Cues);
        Assert.Empty(rig.Outcomes);
        Assert.Equal(lines, rig.ConsoleLines.Count);
    }
}
