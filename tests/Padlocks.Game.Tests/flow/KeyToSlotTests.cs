/*
 * Checks how KeyMoveToSlotState sends the goal's key images to parked padlocks and what follows
 * once a goal is spent. Park fills a slot at once, without a tap or an animation, and Run then
 * puts the state into a process of its own. A slot carries two separate flags: IsEmpty turns true
 * as soon as a key sets off, while IsRunning stays true until the opening and a pause are over.
 * Several tests act between those two moments, when the slot can already take another padlock.
 */
using static Padlocks.Game.Tests.BoardBuilder;

namespace Padlocks.Game.Tests;

public sealed class KeyToSlotTests
{
    /// <summary>
    /// Returns the builder unbuilt, so a test can still replace the four slots, as Slots(1) does
    /// below. The colours are 2, 1, 1 and 0 at x = 0, 2, 4 and 6.
    /// </summary>
    private static BoardBuilder ThreeLoosePadlocks(params int[] keys) => new BoardBuilder()
        .Padlock((0, 0, 0), 2, Back)
        .Padlock((2, 0, 0), 1, Back)
        .Padlock((4, 0, 0), 1, Back)
        .Padlock((6, 0, 0), 0, Back)
        .Keys(keys)
        .Slots(4);

    [Fact]
    public void Key_images_are_served_in_goal_order_each_to_the_first_parked_padlock_of_its_colour()
    {
        using var rig = ThreeLoosePadlocks(1, 2, 1).Build();
        rig.Park((0, 0, 0), 0);
        rig.Park((2, 0, 0), 1);
        rig.Park((4, 0, 0), 2);
        var images = rig.Goal.KeyImageObjects;

        rig.Run(new KeyMoveToSlotState());

        // The slots hold 2, 1, 1 and the images are 1, 2, 1. The first 1 takes slot 1, the 2 takes
        // slot 0, and the last 1 goes on to slot 2 because slot 1 already counts as empty. No
        // frame has been stepped, so all of this happens inside Run.
        Assert.Same(rig.Slots[1].Item.Transform, images[0].Transform.Parent);
        Assert.Same(rig.Slots[0].Item.Transform, images[1].Transform.Parent);
        Assert.Same(rig.Slots[2].Item.Transform, images[2].Transform.Parent);
        Assert.All(images, image => Assert.False(image.IsUsable));
        Assert.All(rig.Slots.Take(3), slot => Assert.True(slot.IsEmpty && slot.IsRunning));
        Assert.Equal(Enumerable.Repeat((PlaySound.KeyMove, HapticPreset.SoftImpact), 3), rig.Cues);
    }

    [Fact]
    public void A_key_flight_frees_the_slot_at_once_and_releases_it_after_the_opening_and_a_pause()
    {
        using var rig = ThreeLoosePadlocks(1, 0).Build();
        rig.Park((2, 0, 0), 0);
        // Kept before the run, because the slot gives up its padlock when the key sets off.
        var padlock = rig.Slots[0].CellItemModel!;
        var flight = rig.Helper.CloseKeyAnimationDuration;

        rig.Run(new KeyMoveToSlotState());
        Assert.Equal([(PlaySound.KeyMove, HapticPreset.SoftImpact)], rig.Cues);
        rig.Host.RunFor(flight + 0.05f);
        Assert.Equal((PlaySound.KeyOpen, HapticPreset.None), rig.Cues[^1]);
        Assert.True(rig.Slots[0].IsRunning);

        // Covers the rest of the opening and the pause, with 0.1 s to spare.
        rig.Host.RunFor(0.425f + KeyMoveToSlotJob.OpenPause + 0.1f);
        Assert.False(rig.Slots[0].IsRunning);
        Assert.True(rig.Slots[0].IsEmpty);
        Assert.False(padlock.BaseCellItem.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_padlock_parked_into_a_slot_a_key_is_flying_to_stays_parked_and_the_keyed_padlock_opens()
    {
        // A single slot forces the late padlock into the one the key is flying to. Its colour 0 is
        // not among the keys 1 and 3, so tapping it parks it.
        using var rig = ThreeLoosePadlocks(1, 3).Slots(1).Build();
        rig.Park((2, 0, 0), 0);
        var keyed = rig.Slots[0].CellItemModel!;
        var late = rig.CellAt((6, 0, 0));

        rig.Run(new KeyMoveToSlotState());
        rig.Tap(late);
        rig.Host.RunFor(3);

        // The flight has to open the padlock it set off for. Taking whatever the slot holds on
        // landing would open the late one instead.
        Assert.False(keyed.BaseCellItem.GameObject.ActiveSelf);
        Assert.Same(late, rig.Slots[0].CellItemModel);
        Assert.False(rig.Slots[0].IsEmpty);
        Assert.True(late.BaseCellItem.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The delays place the tap at different points after the key lands, so parking overlaps the
    /// end of the key's job in different ways.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void A_slot_a_padlock_is_parked_into_during_a_key_flight_stays_running_until_that_padlock_has_settled(float secondsAfterTheFlight)
    {
        using var rig = ThreeLoosePadlocks(1, 3).Slots(1).Build();
        rig.Park((2, 0, 0), 0);
        var late = rig.CellAt((6, 0, 0));
        var slot = rig.Slots[0];

        rig.Run(new KeyMoveToSlotState());
        rig.Host.RunFor(rig.Helper.CloseKeyAnimationDuration + secondsAfterTheFlight);
        rig.Tap(late);
        // Stops at the first frame on which the slot is no longer running. If the key's job
        // cleared the flag while the late padlock was still moving in, its scale would not yet be
        // back to one.
        Assert.True(rig.Host.RunUntil(() => !slot.IsRunning, 600));

        Assert.False(slot.IsEmpty);
        Assert.Same(late, slot.CellItemModel);
        Assert.Equal(Vector3.One, late.BaseCellItem.Transform.LocalScale);
    }

    [Fact]
    public void A_slot_a_padlock_is_still_moving_into_is_not_served_and_the_image_stays_usable()
    {
        using var rig = ThreeLoosePadlocks(1, 0).Build();
        rig.Park((2, 0, 0), 0);
        // An occupied slot that is also running is how a padlock still on its way in looks to the
        // key pass.
        rig.Slots[0].SetRunning(true);

        rig.Run(new KeyMoveToSlotState());

        Assert.Empty(rig.Cues);
        Assert.True(rig.Goal.IsContainColorID(1));
        Assert.False(rig.Slots[0].IsEmpty);
    }

    [Theory]
    [InlineData(true, true, "KeyMoveToSlotState")]
    [InlineData(true, false, "LevelEndControlState")]
    [InlineData(false, true, "KeyMoveToSlotState")]
    [InlineData(false, false, "LevelEndControlState")]
    public void A_spent_goal_is_replaced_only_while_the_bag_holds_keys(bool parked, bool keysInBag, string next)
    {
        // The goal takes three keys, so the fourth key of the longer list is all that stays in the
        // bag; the shorter list leaves it empty.
        using var rig = ThreeLoosePadlocks(keysInBag ? [2, 0, 1, 0] : [2, 0, 1]).Build();
        if (parked)
        {
            rig.Park((4, 0, 0), 0);
        }

        var spent = rig.Goal;
        spent.KeyImageObjects.ForEach(image => image.IsUsable = false);
        var state = new KeyMoveToSlotState();

        rig.Run(state);

        Assert.Equal(keysInBag, rig.Goal != spent);
        // CreatGoalItemsState follows in all four cases, and only the bag decides where it leads.
        // A new goal calls for another key pass, while an empty bag goes to the end control,
        // whether or not a padlock is parked.
        var nextGoal = Assert.IsType<CreatGoalItemsState>(state.NextState);
        Assert.Equal(next, nextGoal.NextState!.GetType().Name);
    }

    [Fact]
    public void The_next_goal_and_key_passes_do_nothing_once_the_level_has_stopped()
    {
        using var rig = ThreeLoosePadlocks(1, 0).Build();
        rig.Park((2, 0, 0), 0);
        // With this flag down, both states must leave the cues, the goal object and the parked
        // padlock as they are.
        rig.Model.IsLevelStarted = false;
        rig.Goal.KeyImageObjects.ForEach(image => image.IsUsable = false);
        var goal = rig.Goal;

        rig.Run(new KeyMoveToSlotState());
        rig.Run(new CreatGoalItemsState());

        Assert.Empty(rig.Cues);
        Assert.Same(goal, rig.Goal);
        Assert.False(rig.Slots[0].IsEmpty);
    }
}
