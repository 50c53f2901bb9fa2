/*
 * Checks the spawner functions that RegisterObjectSpawner puts into a container, one taking a
 * parent and one without. Build registers both over the same template, and the tests resolve them
 * as Func delegates and call them. What was asked of a copy is read from TestItem.Calls, which
 * starts empty in a copy because Awake replaces the list. The tests create a HeadlessHost before
 * they make game objects.
 */
namespace Padlocks.Game.Tests;

public class ZellLifeTimeExtensionsTests
{
    private static TestItem Template()
    {
        var template = GameObject.CreateTemplate("item").AddComponent<TestItem>();
        // Position, rotation and scale all differ from the defaults, so a copy that lost one of
        // them would fail the comparison.
        template.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        template.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);
        template.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        return template;
    }

    private static IObjectResolver Build(TestItem template, bool isInjectable)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new TestService());
        // The two registrations differ in their delegate type, so one container can hold both over
        // the same template.
        builder.RegisterObjectSpawner<Transform, TestItemData, TestItem>(template, Lifetime.Scoped, isInjectable);
        builder.RegisterObjectSpawner<TestItemData, TestItem>(template, Lifetime.Scoped, isInjectable);
        return builder.Build();
    }

    private static Transform MovedParent()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.Rotation = Rotation.Euler(30f, 0f, 0f);
        parent.LocalScale = new Vector3(3f, 3f, 3f);
        return parent;
    }

    [Fact]
    public void A_copy_spawned_without_data_is_hidden_and_receives_nothing()
    {
        using var host = new HeadlessHost();
        using var container = Build(Template(), isInjectable: false);

        var copy = container.Resolve<Func<Transform, TestItemData, TestItem>>()(MovedParent(), null!);

        Assert.Equal(["hide"], copy.Calls);
        Assert.False(copy.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_copy_spawned_with_data_is_bound_but_not_asked_to_show()
    {
        using var host = new HeadlessHost();
        using var container = Build(Template(), isInjectable: false);

        // The single "bind a" entry shows that the spawner leaves showing to its caller, as a pool
        // does when it hands an item out.
        var copy = container.Resolve<Func<Transform, TestItemData, TestItem>>()(MovedParent(), new TestItemData("a"));

        Assert.Equal(["bind a"], copy.Calls);
        Assert.Equal("a", copy.ItemModel.Name);
    }

    [Fact]
    public void A_copy_keeps_the_template_placement_local_to_a_moved_rotated_and_scaled_parent()
    {
        using var host = new HeadlessHost();
        var template = Template();
        using var container = Build(template, isInjectable: false);
        var parent = MovedParent();

        // Keeping the world placement instead would change the local values: x would become (1 -
        // 10) / 3 = -3 under this parent, not 1.
        var copy = container.Resolve<Func<Transform, TestItemData, TestItem>>()(parent, new TestItemData("a"));

        Assert.Same(parent, copy.Transform.Parent);
        Assert.Equal(template.Transform.LocalPosition, copy.Transform.LocalPosition);
        Assert.Equal(template.Transform.LocalRotation, copy.Transform.LocalRotation);
        Assert.Equal(template.Transform.LocalScale, copy.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_injectable_copy_has_its_fields_filled_from_the_scope(bool isInjectable)
    {
        using var host = new HeadlessHost();
        var template = Template();
        using var container = Build(template, isInjectable);

        var parented = container.Resolve<Func<Transform, TestItemData, TestItem>>()(MovedParent(), new TestItemData("a"));
        var loose = container.Resolve<Func<TestItemData, TestItem>>()(new TestItemData("b"));

        // The service was registered as an instance, so resolving it gives the object an injected
        // copy must hold. Without injection the expected value is null, and the same assertions
        // cover both cases.
        var expected = isInjectable ? container.Resolve<TestService>() : null;
        Assert.Same(expected, parented.Service);
        Assert.Same(expected, loose.Service);
        // Injection goes to the copies and leaves the shared template as it was.
        Assert.Null(template.Service);
    }

    [Fact]
    public void The_unparented_spawner_makes_its_copies_at_the_top_of_the_hierarchy()
    {
        using var host = new HeadlessHost();
        using var container = Build(Template(), isInjectable: true);
        var spawn = container.Resolve<Func<TestItemData, TestItem>>();

        // The same resolved delegate serves both calls, and the data alone decides between hiding
        // and binding.
        var hidden = spawn(null!);
        var bound = spawn(new TestItemData("b"));

        Assert.Null(hidden.Transform.Parent);
        Assert.Equal(["hide"], hidden.Calls);
        Assert.Equal(["bind b"], bound.Calls);
    }
}
