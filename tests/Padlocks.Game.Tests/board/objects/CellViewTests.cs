/*
 * Covers the BaseCellItem view: its colour and closed looks, the connector, its two animations and
 * its reuse for another model. ReInitialize is the point of reuse, so those tests first leave
 * visible traces on a view and then check that the next call clears them. The views are copies of
 * CellTemplate, which gives them the Shackle and Crate children that the animations move.
 */
namespace Padlocks.Game.Tests;

public sealed class CellViewTests
{
    private static BaseCellItem NewView() => GameObject.Instantiate(CellTemplate.Create());

    [Fact]
    public void A_reused_cell_view_shows_neither_cover_nor_connector_nor_padlock_until_its_new_model_sets_its_look()
    {
        using var host = new HeadlessHost();
        var view = NewView();
        view.ReInitialize(new CloseCellModelItemModel());
        view.SetCloseMaterial();
        view.OpenConnectObject(new Vector3(0.5f, 0f, 0f), Vector3.Zero);
        view.ConnectItemScaleZero().Forget();
        host.RunFor(0.5f);
        // Confirms that the connector has really shrunk to zero, so the scale of one checked after
        // the reuse must come from ReInitialize.
        Assert.Equal(Vector3.Zero, view.ConnectObject.Transform.LocalScale);

        var next = new NormalCellItemModel();
        view.ReInitialize(next);

        Assert.Same(next, view.ItemModel);
        Assert.Same(view, next.BaseCellItem);
        Assert.False(view.CloseObject.ActiveSelf);
        Assert.False(view.ConnectObject.ActiveSelf);
        // The padlock stays hidden until SetColor is called, which is what turns it on in the next
        // test.
        Assert.False(view.DirectionObject.ActiveSelf);
        Assert.Equal(Vector3.One, view.ConnectObject.Transform.LocalScale);
    }

    [Fact]
    public void The_colour_then_the_closed_look_leaves_the_colour_material_on_the_padlock_but_shows_only_the_cover()
    {
        using var host = new HeadlessHost();
        var view = NewView();
        var colour = new Material("Orange");

        view.SetColor(colour, new Material("Dark orange"));
        Assert.True(view.DirectionObject.ActiveSelf);
        view.SetCloseMaterial();

        Assert.Same(colour, view._renderer.Materials[0]);
        // The two materials passed in fill a list of three entries, with the main colour first.
        // Hiding the padlock leaves that list as it was.
        Assert.Equal(3, view._renderer.Materials.Length);
        Assert.True(view.CloseObject.ActiveSelf);
        Assert.False(view.DirectionObject.ActiveSelf);
    }

    /// <summary>
    /// The two clip lengths lie on either side of 0.3 seconds, so a wait tied to the clip would
    /// fail in one of the cases.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(2f)]
    public void The_cover_animation_completes_three_tenths_of_a_second_after_its_trigger_whatever_the_clip_lasts(float clipSeconds)
    {
        using var host = new HeadlessHost(0.01f);
        var view = NewView();
        // The clip is registered under the start trigger, which is why the animator reports "Test"
        // once that trigger is fired.
        view._closeAnimator.AddClip(CellTemplate.StartTrigger, new AnimationClip.Builder("Test").Duration(clipSeconds).Build());

        var change = view.TriggerCloseAnimation();
        // With steps of 0.01 this stops just short of 0.3 seconds; the next 0.03 takes the total
        // to 0.31.
        host.RunFor(0.28f);
        Assert.False(change.IsCompleted);
        host.RunFor(0.03f);

        Assert.True(change.IsCompleted);
        Assert.Equal("Test", view._closeAnimator.CurrentClip);
    }

    [Fact]
    public void The_padlock_faces_its_direction_and_the_connector_stands_where_it_is_opened()
    {
        using var host = new HeadlessHost();
        var view = NewView();

        view.SetDirection(Vector3.UnitX);
        view.OpenConnectObject(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 0f, 90f));

        // The padlock object's forward axis points against the direction: UnitX gives a forward of
        // (-1, 0, 0), while Direction still returns UnitX.
        Assert.Equal(-1f, view.DirectionObject.Transform.Forward.X, 4);
        Assert.Equal(Vector3.UnitX, view.Direction);
        Assert.True(view.ConnectObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), view.ConnectObject.Transform.LocalPosition);
        // A turn of 90 degrees about z carries the right axis from X to Y, so its Y part becomes
        // 1.
        Assert.Equal(1f, view.ConnectObject.Transform.Right.Y, 4);
        view.CloseConnectObject();
        Assert.False(view.ConnectObject.ActiveSelf);
    }

    [Fact]
    public void A_reused_cell_view_has_its_shackle_closed_and_its_cover_whole_again()
    {
        using var host = new HeadlessHost();
        var view = NewView();
        view.ReInitialize(new NormalCellItemModel());
        view.SetColor(new Material("Red"), new Material("Dark red"));
        var shackle = view.DirectionObject.Transform.Find("Shackle")!;
        // The resting pose is recorded before any animation, as the value to return to.
        var rest = (shackle.LocalPosition, shackle.LocalRotation);
        view.TriggerAnimation();
        view.TriggerCloseAnimation().Forget();
        // This stops partway through the cover animation. The check below makes sure the shackle
        // has moved; without it, a view that never animated would pass.
        host.RunFor(0.2f);
        Assert.NotEqual(rest.LocalPosition, shackle.LocalPosition);

        view.ReInitialize(new NormalCellItemModel());

        Assert.Equal(rest, (shackle.LocalPosition, shackle.LocalRotation));
        Assert.Equal(Vector3.One, view.CloseObject.Transform.Find("Crate")!.LocalScale);
    }
}
