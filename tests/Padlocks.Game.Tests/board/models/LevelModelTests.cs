/*
 * Exercises LevelModel as a holder of level state: the bag of key ids that goals draw from, the
 * slots, the start-up flags and the clean-up on disposal. Tests put values straight into the
 * model's public lists, so the wrapper data objects passed to the constructor can stay unfilled.
 * The tests on disposal create a HeadlessHost first, because they look at scene objects and
 * tweens; the others work on the model alone.
 */
namespace Padlocks.Game.Tests;

public sealed class LevelModelTests
{
    private static LevelModel NewModel() => new(new WrapperLevelData(), new WrapperBoardData(), new WrapperKeyData());

    [Fact]
    public void Goals_draw_three_keys_at_a_time_from_the_front_of_the_bag()
    {
        var model = NewModel();
        // Seven ids give draws of 3, 3 and 1, then null for the empty bag. The repeated ids and
        // the 0 show that a draw neither merges duplicates nor skips zero.
        model.idList.AddRange([4, 1, 1, 2, 0, 3, 3]);

        // Each call removes ids from the bag, so ToList runs the four draws once and in order; a
        // lazy query would draw again whenever it was read.
        var draws = Enumerable.Range(0, 4).Select(_ => model.GetKeyIds()).ToList();

        Assert.Equal([4, 1, 1], draws[0]!);
        Assert.Equal([2, 0, 3], draws[1]!);
        Assert.Equal([3], draws[2]!);
        Assert.Null(draws[3]);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 1)]
    public void A_draw_takes_up_to_three_ids_and_leaves_the_rest(int bag, int drawn, int left)
    {
        var model = NewModel();
        // The ids count up from 10: a bag of 4 holds 10 to 13, the draw takes 10, 11 and 12, and
        // 13 is left.
        model.idList.AddRange(Enumerable.Range(10, bag));

        var ids = model.GetKeyIds();

        Assert.Equal(Enumerable.Range(10, drawn), ids!);
        Assert.Equal(left, model.GetKeyIDBagListCount());
    }

    [Fact]
    public void A_new_model_has_empty_lists_no_cells_no_goal_and_every_flag_clear()
    {
        var model = NewModel();

        Assert.Null(model.CellItemModels);
        Assert.Null(model.CurrentGoalItemModel);
        Assert.Null(model.GetKeyIds());
        Assert.Empty(model.SlotItemModels);
        Assert.Empty(model.GetEmptySlots());
        Assert.False(model.IsEmptySlot());
        Assert.Equal((false, false, false, 0f), (model.IsLevelStarted, model.IsGoalReady, model.IsTimeAnimation, model.LevelTime));
    }

    [Fact]
    public void The_empty_slots_come_as_a_new_list_in_slot_order()
    {
        var model = NewModel();
        var slots = Enumerable.Range(0, 4).Select(i =>
        {
            var slot = new SlotItemModel();
            slot.SetId(i);
            slot.SetEmpty(i != 1);
            return slot;
        }).ToList();
        model.SlotItemModels.AddRange(slots);

        var empty = model.GetEmptySlots();
        // Emptying the returned list must leave the model untouched, which the second call shows
        // by still finding three slots.
        empty.Clear();

        Assert.Equal([0, 2, 3], model.GetEmptySlots().Select(slot => slot.Id));
        Assert.True(model.IsEmptySlot());
    }

    [Fact]
    public void Disposing_the_model_destroys_its_master_keys_and_stops_their_tweens_where_they_are()
    {
        using var host = new HeadlessHost();
        var model = NewModel();
        var keys = new[] { BoardViews.MasterKey(), BoardViews.MasterKey() };
        model.Masterkey.AddRange(keys);
        keys[0].ScaleOneAnimation().Forget();
        host.Step(3);
        var scaleWhenStopped = keys[0].obj.Transform.LocalScale;

        model.DisposeLevelModel();
        host.Step();

        Assert.All(keys, key => Assert.False(key.IsAlive()));
        // A scale other than 1.4 shows that the tween was still under way at disposal, so the zero
        // tween count comes from the disposal and not from a tween that had run out.
        Assert.NotEqual(new Vector3(1.4f), scaleWhenStopped);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void Disposing_a_model_whose_slots_were_never_built_does_nothing()
    {
        using var host = new HeadlessHost();

        NewModel().DisposeLevelModel();

        Assert.Empty(host.World.Scene.AllObjects());
    }
}
