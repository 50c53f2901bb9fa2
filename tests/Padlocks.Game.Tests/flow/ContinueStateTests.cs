/*
 * Runs the three states that let a failed level continue and checks what each gives back: parked
 * padlocks, extra time or both. FailedLevel sets up the paused level and Continue turns a name
 * into the state. Each state completes as soon as it is run, but play restarts about a tenth of a
 * second later, so the tests look at the model right after Run and again on either side of that
 * delay.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class ContinueStateTests
{
    /// <summary>
    /// Parks the padlock from (2, 0, 0) in slot 0 and the one from (0, 0, 0) in slot 1, so slot
    /// order differs from board order and the two can be told apart. The default level 3 has a
    /// running timer; level 1 does not.
    /// </summary>
    private static LevelRig FailedLevel(int level = 3)
    {
        var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 1, Back)
            .Padlock((2, 0, 0), 2, Right)
            .Padlock((4, 0, 0), 3, Back)
            .Keys(0, 0, 0, 4)
            .Slots(3)
            .OnLevel(level)
            .Build();
        rig.Park((2, 0, 0), 0);
        rig.Park((0, 0, 0), 1);
        // Sets by hand what a failure leaves behind: timer paused, play stopped and the low-time
        // animation on.
        rig.Model.PauseLevelTimer();
        rig.Model.IsLevelStarted = false;
        rig.Model.IsTimeAnimation = true;
        // Clears what the setup recorded, so that empty outcomes and cues later speak for the
        // continue alone.
        rig.ClearRecords();
        return rig;
    }

    /// <summary>
    /// States are passed by name because attribute arguments must be constants. Any name not listed
    /// gives TimeAndSlotState.
    /// </summary>
    private static ILevelProcessState Continue(string state) => state switch
    {
        nameof(SlotIsFullState) => new SlotIsFullState(),
        nameof(TimeIsOutState) => new TimeIsOutState(),
        _ => new TimeAndSlotState(),
    };

    [Theory]
    [InlineData(nameof(SlotIsFullState))]
    [InlineData(nameof(TimeAndSlotState))]
    public void A_continue_while_a_padlock_still_moves_into_a_slot_returns_the_others_and_lets_it_settle_there(string state)
    {
        using var rig = new BoardBuilder()
            .Padlock((0, 0, 0), 1, Back)
            .Padlock((2, 0, 0), 2, Back)
            .Padlock((4, 0, 0), 3, Back)
            .Keys(0, 0, 0, 4)
            .Slots(2)
            .Build();
        rig.Park((2, 0, 0), 0);
        var moving = rig.CellAt((0, 0, 0));
        rig.Tap(moving);
        // At 0.2 seconds the padlock is still on its way to slot 1, so the continue meets one
        // settled slot and one in motion.
        rig.Host.RunFor(0.2f);

        rig.Run(Continue(state));
        rig.Host.RunFor(2f);

        Assert.True(rig.Slots[0].IsEmpty);
        Assert.Contains(rig.Cells, cell => GridPositions.AreEqual(cell.GridPosition, new Vector3(2, 0, 0)));
        // Neither empty nor running means the padlock has arrived and the slot is at rest.
        Assert.Equal((false, false), (rig.Slots[1].IsEmpty, rig.Slots[1].IsRunning));
        Assert.Same(moving, rig.Slots[1].CellItemModel);
        Assert.DoesNotContain(moving, rig.Cells);
    }

    /// <summary>
    /// After the state name, the flags say whether time is added, whether the slots are emptied,
    /// whether the timer runs straight after Run, and whether the low-time animation is off once
    /// play restarts. TimeAndSlotState is the one whose timer waits for the restart.
    /// </summary>
    [Theory]
    [InlineData(nameof(SlotIsFullState), false, true, true, false)]
    [InlineData(nameof(TimeIsOutState), true, false, true, true)]
    [InlineData(nameof(TimeAndSlotState), true, true, false, true)]
    public void A_continue_returns_padlocks_adds_time_and_restarts_play_a_tenth_of_a_second_later(
        string state, bool addsTime, bool padlocksBack, bool timerRunsAtOnce, bool clearsLowTime)
    {
        using var rig = FailedLevel();
        var remaining = rig.RemainingTime;
        var completedBefore = rig.CompletedProcesses;

        rig.Run(Continue(state));

        Assert.Equal(addsTime ? remaining + rig.Helper.AddTimeValue : remaining, rig.RemainingTime, 0.001f);
        Assert.Equal(padlocksBack, rig.Slots.TrueForAll(slot => slot.IsEmpty));
        Assert.Equal(timerRunsAtOnce, rig.Model.LevelTimer.TimerModel.IsRunning);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.Equal(completedBefore + 1, rig.CompletedProcesses);

        // The waits of 0.05 and 0.1 seconds fall on either side of the tenth of a second, so a
        // restart that comes too early or too late is caught.
        rig.Host.RunFor(0.05f);
        Assert.False(rig.Model.IsLevelStarted);
        Assert.True(rig.Model.IsTimeAnimation);
        rig.Host.RunFor(0.1f);
        Assert.True(rig.Model.IsLevelStarted);
        Assert.True(rig.Model.LevelTimer.TimerModel.IsRunning);
        Assert.Equal(!clearsLowTime, rig.Model.IsTimeAnimation);
        Assert.Empty(rig.Outcomes);
        Assert.Empty(rig.Cues);
    }

    [Fact]
    public void Padlocks_go_back_in_slot_order_locked_at_their_places_and_facing_as_recorded()
    {
        using var rig = FailedLevel();
        // Taken before the run, because the continue empties the slots.
        var parked = rig.Slots.Take(2).Select(slot => slot.CellItemModel!).ToList();

        rig.Run(new SlotIsFullState());

        // Returned padlocks are added at the end of Cells, slot 0 first. The facings below are
        // those the level was built with: Right for the one from (2, 0, 0), Back for the other.
        Assert.Equal(parked, rig.Cells.TakeLast(2));
        Assert.All(parked, cell => Assert.True(cell.IsLock));
        Assert.Equal(new Vector3(1, 0, 0), parked[0].Direction);
        Assert.Equal(new Vector3(0, 0, -1), parked[1].Direction);
        Assert.Same(rig.Containers.CellItemPoolContainer.Transform, parked[0].BaseCellItem.Transform.Parent);
        Assert.Equal(new Vector3(2, 0, 0), parked[0].BaseCellItem.Transform.LocalPosition);
    }

    [Fact]
    public void A_continue_below_the_timer_level_leaves_the_timer_paused()
    {
        using var rig = FailedLevel(level: 1);

        rig.Run(new SlotIsFullState());
        rig.Host.RunFor(0.5f);

        // Play restarts as on other levels, but the timer must stay off because level 1 lies below
        // the level where it begins.
        Assert.True(rig.Model.IsLevelStarted);
        Assert.False(rig.Model.LevelTimer.TimerModel.IsRunning);
    }

    [Theory]
    [InlineData(nameof(SlotIsFullState))]
    [InlineData(nameof(TimeIsOutState))]
    [InlineData(nameof(TimeAndSlotState))]
    public void A_goal_spent_before_the_fail_is_replaced_once_play_has_restarted(string state)
    {
        using var rig = FailedLevel();
        var spent = rig.Goal;
        // Marking each image unusable makes the goal count as spent without playing any keys.
        spent.KeyImageObjects.ForEach(image => image.IsUsable = false);

        rig.Run(Continue(state));
        rig.Host.RunFor(0.05f);
        Assert.Same(spent, rig.Goal);
        rig.Host.RunFor(0.1f);

        Assert.NotSame(spent, rig.Goal);
        // The first goal has used up the three keys of colour 0, so only the 4 is left for its
        // replacement.
        Assert.Equal([4], rig.Goal.KeyImageObjects.Select(image => image.ColorID));
        // The new goal is in place before it can be used; it becomes ready within the next second.
        Assert.False(rig.Model.IsGoalReady);
        rig.Host.RunFor(1);
        Assert.True(rig.Model.IsGoalReady);
        Assert.Empty(rig.Outcomes);
    }
}
