/*
 * Follows a goal through its life: forming key images from colours, handing them out, sliding in,
 * sliding out and releasing its view. A goal needs a view before CreateForm, since the images are
 * placed in that view's KeyRow, and SetPerent before either animation, since it supplies the
 * parent and the two anchors. Animation tests sample the returned task just before and just after
 * the given duration.
 */
namespace Padlocks.Game.Tests;

public sealed class GoalModelTests
{
    /// <summary>
    /// Builds a formed goal with one key image per colour, in the order given. ReInitialize binds
    /// the view first, so that CreateForm has a row to fill.
    /// </summary>
    private static GoalItemModel Goal(params int[] colours)
    {
        var model = new GoalItemModel();
        BoardViews.Goal().ReInitialize(model);
        model.CreateForm([.. colours.Select(colour => new GoalCreatData { ColorId = colour })]);
        return model;
    }

    [Fact]
    public void Two_keys_of_one_colour_are_handed_out_in_order_until_the_colour_is_no_longer_on_offer()
    {
        using var host = new HeadlessHost();
        var goal = Goal(3, 1, 3);

        var first = goal.GetKeyImageObject(3);
        var second = goal.GetKeyImageObject(3);

        // With colours 3, 1, 3 the first request gets index 0 and the second index 2. Handing an
        // image out makes it unusable but keeps it in the list, so one is left on offer, a further
        // request for 3 gives null and the list still counts 3.
        Assert.Same(goal.KeyImageObjects[0], first);
        Assert.Same(goal.KeyImageObjects[2], second);
        Assert.False(goal.IsContainColorID(3));
        Assert.True(goal.IsContainColorID(1));
        Assert.Equal(1, goal.GetKeyImageObjectCount());
        Assert.Equal([goal.KeyImageObjects[1]], goal.GetKeyImageUsableObjects());
        Assert.Null(goal.GetKeyImageObject(3));
        Assert.Equal(3, goal.KeyImageObjects.Count);
    }

    [Fact]
    public void A_new_form_replaces_the_key_images_with_one_per_entry_in_the_layout_row()
    {
        using var host = new HeadlessHost();
        var goal = Goal(0, 1);
        // Copied, because forming the goal again changes what KeyImageObjects holds.
        var old = goal.KeyImageObjects.ToList();
        var sprite = new Sprite(new Texture2D(4, 4), "key 6");

        goal.CreateForm([new GoalCreatData { ColorId = 6, KeySprite = sprite }]);
        // Gives the removal of the old images a frame to finish before they are checked.
        host.Step();

        Assert.All(old, image => Assert.False(image.IsAlive()));
        var image = Assert.Single(goal.KeyImageObjects);
        Assert.Equal((6, true), (image.ColorID, image.IsUsable));
        Assert.Same(sprite, image.KeyImage.Sprite);
        Assert.Same(goal.Item.KeyRow.Transform, image.Transform.Parent);
    }

    [Fact]
    public void A_goal_formed_from_no_keys_offers_nothing()
    {
        using var host = new HeadlessHost();

        var goal = Goal();

        Assert.Equal(0, goal.GetKeyImageObjectCount());
        Assert.False(goal.IsContainColorID(0));
    }

    [Fact]
    public void A_goal_enters_from_its_first_anchor_and_slides_to_the_parent_in_the_time_it_is_given()
    {
        using var host = new HeadlessHost();
        var goal = Goal(2);
        var parent = new GameObject("goal parent");
        parent.Transform.Position = new Vector3(0f, 5f, 0f);
        var entry = new GameObject("entry");
        entry.Transform.Position = new Vector3(10f, 5f, 0f);

        goal.SetPerent(parent, entry, new GameObject("exit"));
        // Taken before any animation: SetPerent attaches the goal to the parent yet stands it at
        // the entry anchor in world space.
        var placed = goal.Item.Transform.Position;
        var sliding = goal.PlayStartAnimation(0.5f);
        // 0.4 s falls short of the 0.5 s slide, and the further 0.15 s brings the total to 0.55 s,
        // just past it.
        host.RunFor(0.4f);
        var midway = sliding.IsCompleted;
        host.RunFor(0.15f);

        Assert.Same(parent.Transform, goal.Item.Transform.Parent);
        Assert.Equal(entry.Transform.Position, placed);
        Assert.False(midway);
        Assert.True(sliding.IsCompleted);
        Assert.Equal(Vector3.Zero, goal.Item.Transform.LocalPosition);
    }

    [Fact]
    public void A_goal_leaves_for_its_second_anchor_as_slowly_as_it_came_then_drops_its_images_and_frees_its_view()
    {
        using var host = new HeadlessHost();
        var goal = Goal(2, 4);
        var exit = new GameObject("exit");
        exit.Transform.Position = new Vector3(-10f, 0f, 0f);
        goal.SetPerent(new GameObject("goal parent"), new GameObject("entry"), exit);
        // View and images are kept aside here, as the goal lets go of them when it leaves.
        var view = goal.Item;
        var images = goal.KeyImageObjects.ToList();
        goal.PlayStartAnimation(0.5f).Forget();
        host.RunFor(0.6f);

        // Takes no duration of its own: it reuses the 0.5 s passed to PlayStartAnimation, so the
        // same 0.4 s and 0.55 s samples apply.
        var leaving = goal.PlayEndAnimation();
        host.RunFor(0.4f);
        var midway = leaving.IsCompleted;
        host.RunFor(0.15f);
        host.Step();

        Assert.False(midway);
        Assert.True(leaving.IsCompleted);
        Assert.Equal(exit.Transform.Position, view.Transform.Position);
        Assert.All(images, image => Assert.False(image.IsAlive()));
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Null(view.ItemModel);
    }

    [Fact]
    public void A_goal_that_never_slid_in_leaves_at_once()
    {
        using var host = new HeadlessHost();
        var goal = Goal(1);
        goal.SetPerent(new GameObject("goal parent"), new GameObject("entry"), new GameObject("exit"));

        var leaving = goal.PlayEndAnimation();
        host.Step(2);

        // With no earlier slide there is no duration to reuse, so the exit finishes within two
        // frames instead of waiting.
        Assert.True(leaving.IsCompleted);
    }
}
