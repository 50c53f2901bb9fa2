/*
 * Plays short levels on a headless rig and compares the cues and outcomes they leave with exact
 * expected lists. Each test builds a board, publishes taps through the rig and runs the host long
 * enough for the animations to end. The rig appends cues in the order they are published and
 * nothing here clears them, so one list comparison checks order and count together.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class FeelCueOrderTests
{
    [Fact]
    public void A_pair_stays_until_its_second_half_opens_then_leaves_with_the_connect_cue_before_the_tap_cue()
    {
        using var rig = new BoardBuilder().Pair((0, 0, 0), 0, Back, (1, 0, 0), 1, Back).Keys(0, 1).Build();
        var first = rig.CellAt((0, 0, 0));
        var second = rig.CellAt((1, 0, 0));

        // Opening the first half only unlocks it. It stays on the board and visible, because a
        // pair leaves as one.
        rig.Tap(first);
        rig.Host.RunFor(2);
        Assert.Contains(first, rig.Cells);
        Assert.False(first.IsLock);
        Assert.True(first.BaseCellItem.GameObject.ActiveSelf);
        Assert.Equal([(PlaySound.KeyOpen, HapticPreset.None)], rig.Cues);

        rig.Tap(second);
        rig.Host.RunFor(3);

        Assert.Equal(
            [
                (PlaySound.KeyOpen, HapticPreset.None),
                (PlaySound.KeyOpen, HapticPreset.None),
                (PlaySound.Connect, HapticPreset.MediumImpact),
                (PlaySound.Tap, HapticPreset.SoftImpact),
            ],
            rig.Cues);
        Assert.Empty(rig.Cells);
        Assert.False(first.BaseCellItem.GameObject.ActiveSelf);
        Assert.False(second.BaseCellItem.GameObject.ActiveSelf);
        Assert.Equal(["won"], rig.Outcomes);
    }

    [Fact]
    public void Both_halves_of_a_pair_tapped_close_together_leave_once_before_either_tap_goes_on()
    {
        // The loose padlocks at x = 5 and 6 face each other, so neither can move once the pair is
        // gone. Colour 2 is still on offer then, so the level ends as a dead board, not as a win.
        using var rig = new BoardBuilder()
            .Pair((0, 0, 0), 0, Back, (1, 0, 0), 1, Back)
            .Padlock((5, 0, 0), 3, Right)
            .Padlock((6, 0, 0), 4, Left)
            .Keys(0, 1, 2)
            .Build();

        rig.Tap((0, 0, 0));
        // A gap of 0.2 s puts the second tap inside the first half's opening, so the two taps
        // overlap.
        rig.Host.RunFor(0.2f);
        rig.Tap((1, 0, 0));
        rig.Host.RunFor(4);

        Assert.Equal(
            [PlaySound.KeyOpen, PlaySound.KeyOpen, PlaySound.Connect, PlaySound.Tap],
            rig.Cues.Select(cue => cue.Sound));
        Assert.Equal(2, rig.Cells.Count);
        Assert.Equal(["failed NoPossibleMove"], rig.Outcomes);
    }

    [Fact]
    public void A_parked_padlock_is_opened_by_the_next_goal_with_the_flight_cues_after_the_park_cue()
    {
        // A goal takes three keys, so it offers 0, 0, 0 and the 1 waits in the bag. The first tap
        // must therefore park, and the three 0s spend the goal before the 1 can come up.
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 1, Back)
            .Padlock((2, 0, 0), 0, Back)
            .Padlock((4, 0, 0), 0, Back)
            .Padlock((6, 0, 0), 0, Back)
            .Keys(0, 0, 0, 1)
            .Build();

        rig.Tap((0, 0, 0));
        foreach (var x in new[] { 2, 4, 6 })
        {
            // Each tap waits until the one before has played out; overlapping taps could
            // interleave their cues.
            rig.Host.RunFor(2);
            rig.Tap((x, 0, 0));
        }

        rig.Host.RunFor(4);

        // Nine cues are expected: one for parking, two for each of the three 0s, then the flight
        // and the opening in the slot, which adds no tap cue.
        var opened = new[] { (PlaySound.KeyOpen, HapticPreset.None), (PlaySound.Tap, HapticPreset.SoftImpact) };
        Assert.Equal(
            [
                (PlaySound.MoveSlot, HapticPreset.MediumImpact),
                .. opened, .. opened, .. opened,
                (PlaySound.KeyMove, HapticPreset.SoftImpact),
                (PlaySound.KeyOpen, HapticPreset.None),
            ],
            rig.Cues);
        Assert.Equal(["won"], rig.Outcomes);
    }
}
