/*
 * Calls Open on the presenter directly and follows its view from the first copy to reuse and
 * replacement. A first opening spawns a view, runs OnShow while it is still hidden, then activates
 * it. A later one keeps a live view, resets its placement and runs UpdatePresenter before OnShow.
 * A destroyed view counts as none, so the next opening spawns again and skips UpdatePresenter.
 */
namespace Padlocks.Game.Tests;

public class MenuPresenterOpeningTests
{
    [Fact]
    public void A_first_opening_makes_one_view_under_the_root_and_shows_it_to_the_hook_before_activating_it()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        host.Step();

        rig.First.Open(new TestMenuData(7));

        // "Inactive" is the state while the hook runs; the view is active by the time Open
        // returns.
        Assert.Equal(["First OnShow inactive 7"], rig.Take());
        var view = Assert.IsType<FirstView>(rig.First.View);
        Assert.Same(view.Transform, Assert.Single(rig.Root.Children));
        Assert.True(view.ActiveSelf);
        Assert.True(rig.First.IsAlreadyOpened);
        Assert.Equal(7, rig.First.Data!.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_later_opening_reuses_the_view_resets_it_and_refreshes_the_presenter_before_the_show_hook(bool closedBetween)
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        var view = rig.First.View!;
        if (closedBetween)
        {
            rig.First.Close();
        }

        // Moves the view away from its defaults so that the reset done by the next opening can be
        // seen.
        view.Transform.LocalPosition = new Vector3(4f, 5f, 6f);
        view.Transform.LocalScale = new Vector3(3f, 3f, 3f);
        view.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
        rig.Take();

        rig.First.Open(new TestMenuData(2));

        // Reopening without closing does not hide the view first, so the hook then finds it
        // active.
        var shown = closedBetween ? "inactive" : "active";
        Assert.Equal(["First UpdatePresenter", $"First OnShow {shown} 2"], rig.Take());
        Assert.Same(view, rig.First.View);
        Assert.Single(rig.Root.Children);
        Assert.True(view.ActiveSelf);
        Assert.Equal(2, rig.First.Data!.Value);
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        // Position and scale are checked in local terms, but rotation in world terms.
        Assert.Equal(Quaternion.Identity, view.Transform.Rotation);
    }

    [Fact]
    public void A_view_destroyed_from_outside_is_replaced_by_a_new_copy_at_the_next_opening()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        var destroyed = rig.First.View!;
        GameObject.Destroy(destroyed.GameObject);
        host.Step();
        // The presenter still holds a reference to the destroyed view, yet does not count as open.
        Assert.False(rig.First.IsAlreadyOpened);
        rig.Take();

        rig.First.Open(new TestMenuData(2));

        // No UpdatePresenter entry: a fresh copy is treated as a first opening.
        Assert.Equal(["First OnShow inactive 2"], rig.Take());
        Assert.NotSame(destroyed, rig.First.View);
        Assert.Same(rig.First.View!.Transform, Assert.Single(rig.Root.Children));
        Assert.True(rig.First.IsAlreadyOpened);
    }

    [Fact]
    public void Data_of_another_type_reaches_the_presenter_as_none()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        rig.Take();

        // The explicit type argument lets data of a foreign type through the compiler; the
        // presenter then turns it into null rather than throwing.
        rig.First.Open<IMenuData>(new OtherMenuData());

        Assert.Equal(["First UpdatePresenter", "First OnShow active none"], rig.Take());
        Assert.Null(rig.First.Data);
    }

    [Fact]
    public void An_active_view_under_an_inactive_root_is_not_opened()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));

        rig.Root.GameObject.SetActive(false);

        // The view's own flag is still set, so being open also depends on its parents being
        // active.
        Assert.True(rig.First.View!.GameObject.ActiveSelf);
        Assert.False(rig.First.IsAlreadyOpened);
    }

    [Fact]
    public void Asking_for_the_view_never_makes_one_and_answers_none_for_another_view_type()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        host.Step();

        Assert.Null(rig.First.GetView<FirstView>());
        Assert.Equal(0, rig.Root.ChildCount);
        rig.First.Open(new TestMenuData(1));
        Assert.Same(rig.First.View, rig.First.GetView<FirstView>());
        // A view is held, but it is a FirstView, so asking for another type gives null instead of
        // a failed cast.
        Assert.Null(rig.First.GetView<SecondView>());
    }
}
