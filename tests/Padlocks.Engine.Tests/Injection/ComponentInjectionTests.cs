/*
 * Checks injection into components that the container does not construct: registered scene
 * components, copies made through the container and objects passed to InjectGameObject. The
 * registered List<string> is both the dependency to inject and the log. View writes to it when
 * injected, while Item notes in Awake whether its field was already filled, so order can be
 * checked as well as outcome.
 */
namespace Padlocks.Engine.Tests;

public sealed class ComponentInjectionTests
{
    [Fact]
    public void A_registered_component_is_injected_by_its_build_callback_in_registration_order()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var view = new GameObject("view").AddComponent<View>();
        using var container = Containers.Build(b =>
        {
            b.RegisterInstance(log);
            b.RegisterBuildCallback(_ => log.Add("before"));
            b.RegisterComponent(view);
            b.RegisterBuildCallback(_ => log.Add("after"));
        });

        Assert.Equal(["before", "View injected", "after"], log);
        Assert.Same(view, container.Resolve<View>());
        // Still three entries after Resolve, so resolving the view did not inject it again.
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Injecting_instantiation_fills_every_component_of_the_copy_before_it_wakes_and_leaves_the_template()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var template = GameObject.CreateTemplate("item");
        var root = template.AddComponent<Item>();
        var child = new GameObject("child", template.Transform);
        // The inactive child has an Item of its own, so the copy must be injected beyond its root
        // and its active objects.
        child.SetActive(false);
        child.AddComponent<Item>();
        var parent = new GameObject("parent").Transform;
        using var container = Containers.Build(b => b.RegisterInstance(log));

        // Injection has to happen between copying and waking: AwokeInjected is set only in Awake,
        // so a later injection could not make it true.
        var copy = container.Instantiate(root, parent);

        Assert.NotSame(root, copy);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.True(copy.AwokeInjected);
        Assert.Same(log, copy.GameObject.Transform.GetChild(0).GetComponent<Item>()!.Log);
        // Null here shows that the copy was injected, and not the template before copying.
        Assert.Null(root.Log);
        Assert.Null(child.GetComponent<Item>()!.Log);
    }

    [Fact]
    public void Injecting_an_object_reaches_its_inactive_descendants()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var holder = new GameObject("holder");
        var hidden = new GameObject("hidden", holder.Transform);
        hidden.SetActive(false);
        var item = hidden.AddComponent<Item>();
        using var container = Containers.Build(b => b.RegisterInstance(log));

        container.InjectGameObject(holder);

        Assert.Same(log, item.Log);
    }

    [Fact]
    public void A_component_type_cannot_be_registered_for_the_container_to_construct()
    {
        // The refusal comes at registration, before any container is built, and its message points
        // to the call to use instead.
        var error = Assert.Throws<ArgumentException>(() => new ContainerBuilder().Register<View>(Lifetime.Singleton));

        Assert.Contains("RegisterComponent", error.Message, StringComparison.Ordinal);
    }

    private sealed class View : Component
    {
        [Inject]
        public void Construct(List<string> log) => log.Add("View injected");
    }

    private sealed class Item : Component
    {
        /// <summary>
        /// Filled by the container although private and readonly; without injection it stays null.
        /// </summary>
        [Inject]
        private readonly List<string>? _log = null;

        public List<string>? Log => _log;

        public bool AwokeInjected { get; private set; }

        protected override void Awake() => AwokeInjected = _log is not null;
    }
}
