/*
 * Checks the views that the game screen fills from data: the goal with its row of key images, and
 * the slot with its model and texture. Each test instantiates a template in a headless host, calls
 * the view's methods directly and inspects the result at once, without stepping a frame. The goal
 * tests read KeyRow's children to see what CreateForm made and what Clear leaves behind.
 */
namespace Padlocks.Game.Tests;

public sealed class ScreenViewTests
{
    [Fact]
    public void A_goal_form_makes_one_key_image_per_entry_in_order_in_the_layout_row()
    {
        using var host = new HeadlessHost();
        var goal = GameObject.Instantiate(ScreenTemplates.Goal());
        var sprites = GameSprites.KeySprites();

        // The colours run 4 then 1, so a form that sorted its entries by colour would fail the
        // order checks below.
        var images = goal.CreateForm([new GoalCreatData { ColorId = 4, KeySprite = sprites[4] }, new GoalCreatData { ColorId = 1, KeySprite = sprites[1] }]);

        Assert.Equal([4, 1], images.Select(image => image.ColorID));
        Assert.Equal([sprites[4], sprites[1]], images.Select(image => image.KeyImage.Sprite));
        Assert.All(images, image => Assert.Same(goal.KeyRow.Transform, image.Transform.Parent));
        Assert.All(images, image => Assert.True(image.IsUsable));
    }

    [Fact]
    public void An_empty_goal_form_makes_no_key_image()
    {
        using var host = new HeadlessHost();
        var goal = GameObject.Instantiate(ScreenTemplates.Goal());

        Assert.Empty(goal.CreateForm([]));
        Assert.Equal(0, goal.KeyRow.Transform.ChildCount);
    }

    [Fact]
    public void A_cleared_goal_drops_its_model_and_hides_but_keeps_its_key_images()
    {
        using var host = new HeadlessHost();
        var goal = GameObject.Instantiate(ScreenTemplates.Goal());
        goal.ReInitialize(new GoalItemModel());
        // One entry without a sprite is enough here: the test needs a single child in the row,
        // which must still be there after Clear.
        goal.CreateForm([new GoalCreatData { ColorId = 2 }]);

        goal.Clear();

        Assert.Null(goal.ItemModel);
        Assert.False(goal.GameObject.ActiveSelf);
        Assert.Equal(1, goal.KeyRow.Transform.ChildCount);
    }

    [Fact]
    public void A_slot_binds_both_ways_and_shows_its_texture()
    {
        using var host = new HeadlessHost();
        var slot = GameObject.Instantiate(ScreenTemplates.Slot());
        var model = new SlotItemModel();
        var texture = new RenderTexture(64, 64);

        slot.ReInitialize(model);
        slot.SetRenderTexture(texture);

        // The slot was handed the model, yet the model must point back to the slot too, so
        // ReInitialize has to set both references.
        Assert.Same(slot, model.Item);
        Assert.Same(model, slot.ItemModel);
        Assert.Same(texture, slot.RawImage.Texture);
    }
}
