/*
 * Checks how BaseSpawnPool fills, hands out, grows, hides and destroys its items, with a parent
 * and without. The Spawn methods act as the spawner, and TestItem.Calls shows in which order
 * spawner, pool and test acted on an item. An item is free while its own active switch is off, and
 * GetItem shows the item it hands out. Destruction is checked after host.Step, which lets it take
 * effect.
 */
namespace Padlocks.Game.Tests;

public class BaseSpawnPoolTests
{
    // Stands in for a registered spawner: a new item under the parent, bound or hidden.
    private static TestItem Spawn(Transform parent, TestItemData? data)
    {
        var item = new GameObject("item").AddComponent<TestItem>();
        item.Transform.SetParent(parent, worldPositionStays: false);
        if (data is not null)
        {
            // A new object is already active, so this branch records a bind and no show.
            item.ReInitialize(data);
        }
        else
        {
            // Going through TestItem.SetActive puts a "hide" into Calls, which the expected
            // sequences below count.
            item.SetActive(false);
        }

        return item;
    }

    /// <summary>
    /// The item starts under a parent, so a null parent seen later comes from the pool and not from
    /// the spawner.
    /// </summary>
    private static TestItem Spawn(TestItemData? data) => Spawn(new GameObject("elsewhere").Transform, data);

    [Fact]
    public void A_pool_of_three_that_may_not_grow_hands_out_its_items_in_order_then_none_then_a_hidden_one()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 3, target, willGrow: false);
        // The constructor has already filled the pool, so the children can be listed before the
        // first GetItem.
        var made = target.Children.Select(child => child.GetComponent<TestItem>()!).ToList();
        Assert.Equal(3, made.Count);
        Assert.All(made, item => Assert.False(item.GameObject.ActiveSelf));

        var handed = new[] { "a", "b", "c" }.Select(name => pool.GetItem(new TestItemData(name))!).ToList();
        var fourth = pool.GetItem(new TestItemData("d"));
        // Hiding the second item makes it the one free item of the three, so the next request gets
        // it although "d" was refused.
        handed[1].SetActive(false);
        var reused = pool.GetItem(new TestItemData("e"));

        Assert.Equal(made, handed);
        Assert.Null(fourth);
        Assert.Same(made[1], reused);
        Assert.Equal("e", reused!.ItemModel.Name);
        Assert.True(reused.GameObject.ActiveSelf);
        // The first "hide" comes from the spawner, which got no data, and the second from the pool
        // as it filled itself. "bind b" and "show" are the first hand-out, the third "hide" is the
        // test's own, and the last two entries are the reuse.
        Assert.Equal(["hide", "hide", "bind b", "show", "hide", "bind e", "show"], reused.Calls);
    }

    [Fact]
    public void A_growing_pool_of_size_zero_makes_a_new_item_whenever_all_are_shown()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 0, target, willGrow: true);

        // Nothing is made in advance, and the items stay shown, so none is free and three requests
        // make three items.
        var items = Enumerable.Range(0, 3).Select(i => pool.GetItem(new TestItemData("n" + i))!).ToList();

        Assert.Equal(3, items.Distinct().Count());
        Assert.Equal(3, target.ChildCount);
        // The spawner bound the new item, so the pool shows it without binding it again.
        Assert.Equal(["bind n0", "show"], items[0].Calls);
    }

    [Fact]
    public void An_item_under_an_inactive_parent_is_not_free()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 0, target, willGrow: true);
        var first = pool.GetItem(new TestItemData("a"))!;
        var holder = new GameObject("holder");
        first.Transform.SetParent(holder.Transform);
        // This makes the first item inactive in the hierarchy, but its own switch stays on. The
        // pool goes by that switch, so it grows instead of handing the item out again.
        holder.SetActive(false);

        var second = pool.GetItem(new TestItemData("b"));

        Assert.NotSame(first, second);
    }

    [Fact]
    public void Items_come_back_under_the_target_keeping_their_world_placement()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(1f, 2f, 3f);
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 1, target, willGrow: false);
        var item = pool.GetItem(new TestItemData("a"))!;
        var away = new GameObject("away").Transform;
        away.Position = new Vector3(10f, 0f, 0f);
        // The item has a local position of zero, so this puts it at (10, 0, 0) in the world. Had
        // the pool kept the local position on return, the item would end at the target's (1, 2,
        // 3).
        item.Transform.SetParent(away, worldPositionStays: false);
        item.SetActive(false);

        pool.GetItem(new TestItemData("b"));

        Assert.Same(target, item.Transform.Parent);
        Assert.Equal(new Vector3(10f, 0f, 0f), item.Transform.Position);
    }

    [Fact]
    public void Hiding_all_switches_the_objects_off_without_asking_the_items()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 0, target, willGrow: true);
        var items = new[] { pool.GetItem(new TestItemData("a"))!, pool.GetItem(new TestItemData("b"))! };
        // One item leaves the target, to show that hiding also brings items back under it.
        items[1].Transform.SetParent(null);

        pool.HideAllObjects();

        Assert.All(items, item => Assert.False(item.GameObject.ActiveSelf));
        // The last entry is still "show", because the pool switches the game object off directly
        // instead of calling the item's SetActive.
        Assert.All(items, item => Assert.Equal("show", item.Calls[^1]));
        Assert.All(items, item => Assert.Same(target, item.Transform.Parent));
        Assert.Same(items[0], pool.GetItem(new TestItemData("c")));
    }

    [Fact]
    public void The_first_dispose_logs_once_and_destroys_every_item_and_a_second_does_nothing()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 2, target, willGrow: true);
        // One item is shown and the other stays hidden, so disposal is checked on both states.
        var shown = pool.GetItem(new TestItemData("a"))!;

        pool.Dispose();
        pool.Dispose();
        host.Step();

        Assert.False(shown.IsAlive());
        Assert.Equal(0, target.ChildCount);
        Assert.Single(host.World.Console.History, line => line.Message == "Not in the destructor");
    }

    [Fact]
    public void Removing_all_objects_leaves_items_destroyed_elsewhere_listed_but_never_hands_them_out()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 2, target, willGrow: false);
        var destroyed = target.GetChild(0).GetComponent<TestItem>()!;
        // The item is destroyed without the pool being told, so its entry stays in the pool's
        // list.
        GameObject.Destroy(destroyed.GameObject);
        host.Step();

        // The pool passes over the dead entry and gives the live item. The next request gets null,
        // because the two entries already fill the size of 2.
        var item = pool.GetItem(new TestItemData("a"));
        var none = pool.GetItem(new TestItemData("b"));

        Assert.NotSame(destroyed, item);
        Assert.Null(none);
        // The live item is destroyed and unlisted while the dead entry remains, so one of the two
        // places is open again. A pool that may not grow still spawns up to its size.
        pool.RemoveAllObjects();
        host.Step();
        Assert.False(item.IsAlive());

        // The item destroyed elsewhere still counts against the limit: one new item, then none.
        var regrown = pool.GetItem(new TestItemData("c"));
        Assert.True(regrown.IsAlive());
        Assert.Null(pool.GetItem(new TestItemData("d")));
    }

    [Fact]
    public void Getting_with_no_data_reuses_a_free_item_or_grows_one_that_the_spawner_hid()
    {
        using var host = new HeadlessHost();
        var target = new GameObject("target").Transform;
        var pool = new BaseSpawnPool<Transform, TestItemData, TestItem>(Spawn, 1, target, willGrow: true);

        // A reused item is bound even to null, hence "bind none". The grown one gets no bind at
        // all: the spawner hides it and the pool then shows it.
        var reused = pool.GetItem(null)!;
        var grown = pool.GetItem(null)!;

        Assert.Equal(["hide", "hide", "bind none", "show"], reused.Calls);
        Assert.Equal(["hide", "show"], grown.Calls);
        Assert.True(grown.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_unparented_pool_keeps_its_items_at_the_top_of_the_hierarchy()
    {
        using var host = new HeadlessHost();
        // The delegate type without a Transform selects the Spawn overload that takes data alone.
        var pool = new BaseSpawnPool<TestItemData, TestItem>(Spawn, 1, willGrow: false);

        var item = pool.GetItem(new TestItemData("a"))!;
        var none = pool.GetItem(new TestItemData("b"));
        item.Transform.SetParent(new GameObject("holder").Transform);
        // Hiding also takes the item out of the holder, since this pool's place for its items is
        // the top of the hierarchy.
        pool.HideAllObjects();

        Assert.Null(none);
        Assert.Null(item.Transform.Parent);
        Assert.False(item.GameObject.ActiveSelf);
        pool.Dispose();
        host.Step();
        Assert.False(item.IsAlive());
    }
}
