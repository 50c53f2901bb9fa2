/*
 * Resolves the view function that RegisterMenuFactory puts in the container and checks what it
 * hands back. While the presenter holds a live view the function returns that one; once that view
 * is destroyed it copies the template under the registered root. The last test goes through the
 * presenter's Open instead, with a scope that has no menu root.
 */
namespace Padlocks.Game.Tests;

public class MenuFactoryRegistrationTests
{
    [Fact]
    public void The_registered_function_gives_back_the_live_view_its_presenter_holds()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));

        var view = rig.Resolve<Func<FirstView>>()();

        Assert.Same(rig.First.View, view);
        Assert.Single(rig.Root.Children);
    }

    [Fact]
    public void The_registered_function_copies_the_template_under_the_root_once_the_held_view_is_destroyed()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.First.Open(new TestMenuData(1));
        GameObject.Destroy(rig.First.View!.GameObject);
        // Destroy takes effect when the host steps, so without this the held view would still be
        // alive and be returned again.
        host.Step();

        var view = rig.Resolve<Func<FirstView>>()();

        Assert.NotSame(rig.First.View, view);
        Assert.True(view.IsAlive());
        Assert.Same(rig.Root, view.Transform.Parent);
    }

    [Fact]
    public void An_active_template_gives_a_copy_the_presenter_hides_at_once_and_the_template_stays_as_it_was()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("first view").AddComponent<FirstView>();
        template.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var log = new MenuLog();
        var presenter = MenuRig.Alone(log, builder =>
            builder.RegisterMenuFactory<TestMenuName, FirstView, FirstPresenter>(template, null, Lifetime.Scoped));

        presenter.Open(new TestMenuData(1));

        // The template is active, yet the hook sees an inactive view, so the copy was hidden
        // before OnShow ran.
        Assert.Equal(["First OnShow inactive 1"], log.Entries);
        Assert.True(presenter.View!.ActiveSelf);
        Assert.NotSame(template, presenter.View);
        Assert.True(template.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), template.Transform.LocalPosition);
        Assert.Null(presenter.View.Transform.Parent);
    }
}
