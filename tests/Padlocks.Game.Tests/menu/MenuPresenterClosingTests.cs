/*
 * Calls Close and DestroyView on the presenter itself, without going through the manager. Closing
 * normally keeps the view hidden for reuse; a view whose DestroyWhenClosed flag is set is
 * destroyed and forgotten instead. DestroyView makes the presenter forget its view in either case,
 * so the flag decides whether the old object survives. Destruction completes at the next host
 * step, which is why tests step before checking that a view is alive or gone.
 */
namespace Padlocks.Game.Tests;

public class MenuPresenterClosingTests
{
    [Fact]
    public void Closing_a_presenter_that_never_opened_only_runs_its_hide_hook()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        host.Step();

        rig.First.Close();

        // The hook runs even though there is no view to hide.
        Assert.Equal(["First OnHide"], rig.Take());
        Assert.Null(rig.First.View);
        Assert.Equal(0, rig.Root.ChildCount);
    }

    [Fact]
    public void Closing_keeps_the_view_hidden_for_the_next_opening()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        var view = rig.First.View!;
        rig.Take();

        rig.First.Close();
        // Gives any pending destruction the chance to happen, so the later check that the view is
        // alive means something.
        host.Step();

        Assert.Equal(["First OnHide"], rig.Take());
        Assert.Same(view, rig.First.View);
        Assert.True(view.IsAlive());
        Assert.False(view.GameObject.ActiveSelf);
        Assert.False(rig.First.IsAlreadyOpened);
    }

    [Fact]
    public void Closing_a_view_meant_to_go_on_close_hides_twice_destroys_it_and_forgets_it()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build(TestMenuName.First);
        rig.First.Open(new TestMenuData(1));
        var view = rig.First.View!;
        rig.Take();

        rig.First.Close();

        // One Close gives two entries: the hook runs for the closing and again as the view is
        // given up, just as DestroyView runs it once by itself.
        Assert.Equal(["First OnHide", "First OnHide"], rig.Take());
        Assert.Null(rig.First.View);
        Assert.False(rig.First.IsAlreadyOpened);
        // The presenter has dropped its reference already, but the object itself goes with this
        // step.
        host.Step();
        Assert.False(view.IsAlive());
        Assert.Equal(0, rig.Root.ChildCount);

        rig.First.Open(new TestMenuData(2));
        Assert.Equal(["First OnShow inactive 2"], rig.Take());
        Assert.NotSame(view, rig.First.View);
    }

    [Fact]
    public void Destroying_a_view_not_meant_to_go_on_close_forgets_it_and_the_next_opening_makes_a_second_copy()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        var first = rig.First.View!;
        rig.Take();

        rig.First.DestroyView();
        host.Step();

        Assert.Equal(["First OnHide"], rig.Take());
        Assert.Null(rig.First.View);
        // Without DestroyWhenClosed the object is merely hidden and stays under the root, no
        // longer held by the presenter.
        Assert.True(first.IsAlive());
        Assert.False(first.GameObject.ActiveSelf);
        rig.First.Open(new TestMenuData(2));
        // The forgotten view and the new copy both lie under the root, hence two children.
        Assert.Equal(2, rig.Root.ChildCount);
        Assert.NotSame(first, rig.First.View);
        Assert.False(first.GameObject.ActiveSelf);
    }

    [Fact]
    public void Destroying_without_a_view_does_nothing()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();

        rig.First.DestroyView();

        Assert.Empty(rig.Take());
    }
}
