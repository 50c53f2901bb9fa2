/*
 * Drives SpawnMenu directly, without a manager or an opening presenter. Build makes a small
 * container in which the factory service and the test can reach the same singleton presenter, and
 * Spawn fixes the type arguments. SpawnMenu looks at the view that presenter holds and either
 * returns it or copies the template, so the tests steer it by setting presenter.View themselves.
 */
namespace Padlocks.Game.Tests;

public class MenuFactoryServiceTests
{
    /// <summary>
    /// The presenter is a singleton, so the instance returned here is the one whose view the
    /// factory checks.
    /// </summary>
    private static (MenuFactoryService Factory, TestMenuPresenter Presenter, TestService Service) Build()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new TestService());
        builder.Register<TestMenuPresenter>(Lifetime.Singleton).AsSelf();
        builder.Register<MenuFactoryService>(Lifetime.Singleton).AsSelf();
        var container = builder.Build();
        return (container.Resolve<MenuFactoryService>(), container.Resolve<TestMenuPresenter>(), container.Resolve<TestService>());
    }

    private static TestMenuView Spawn(MenuFactoryService factory, TestMenuView template, Transform root) =>
        factory.SpawnMenu<TestMenuName, TestMenuView, TestMenuPresenter>(template, root);

    [Fact]
    public void A_presenter_holding_a_live_view_gets_that_view_and_nothing_is_copied()
    {
        using var host = new HeadlessHost();
        var (factory, presenter, _) = Build();
        var root = new GameObject("root").Transform;
        var template = GameObject.CreateTemplate("view").AddComponent<TestMenuView>();
        var first = Spawn(factory, template, root);
        // SpawnMenu leaves the presenter's view unset; without this assignment the second call
        // would find nothing to reuse and make another copy.
        presenter.View = first;

        var second = Spawn(factory, template, root);

        Assert.Same(first, second);
        Assert.Equal(1, root.ChildCount);
    }

    [Fact]
    public void A_destroyed_view_is_replaced_by_a_plain_copy_of_the_template_under_the_root()
    {
        using var host = new HeadlessHost();
        var (factory, presenter, _) = Build();
        var root = new GameObject("root").Transform;
        root.Position = new Vector3(5f, 5f, 0f);
        var template = GameObject.CreateTemplate("view").AddComponent<TestMenuView>();
        template.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        presenter.View = Spawn(factory, template, root);
        GameObject.Destroy(presenter.View.GameObject);
        host.Step();

        var copy = Spawn(factory, template, root);

        Assert.NotSame(presenter.View, copy);
        Assert.True(copy.IsAlive());
        Assert.Same(root, copy.Transform.Parent);
        // The copy keeps the template's local position, (1, 0, 0), relative to the root at (5, 5,
        // 0), rather than being placed at the origin.
        Assert.Equal(new Vector3(1f, 0f, 0f), copy.Transform.LocalPosition);
        // The container holds a TestService, but the copy is not injected with it.
        Assert.Null(copy.Service);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_takes_the_active_flag_of_the_template_which_stays_unchanged(bool active)
    {
        using var host = new HeadlessHost();
        var (factory, _, _) = Build();
        var template = GameObject.CreateTemplate("view").AddComponent<TestMenuView>();
        template.GameObject.SetActive(active);

        var copy = Spawn(factory, template, new GameObject("root").Transform);

        // The flag is read on the object itself, so it reflects what was copied from the template
        // and not the state of the root.
        Assert.Equal(active, copy.GameObject.ActiveSelf);
        Assert.Equal(active, template.GameObject.ActiveSelf);
    }
}
