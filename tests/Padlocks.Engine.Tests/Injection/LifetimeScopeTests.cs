/*
 * Checks a container that belongs to a component: it is built when the object wakes and disposed
 * when the object is destroyed. LoggingScope registers its own Log list, so Configure and the
 * service write their lines into one place. The host comes first in each test because the objects
 * live in its world.
 */
namespace Padlocks.Engine.Tests;

public sealed class LifetimeScopeTests
{
    [Fact]
    public void A_scope_builds_its_container_when_its_object_wakes_and_disposes_it_when_destroyed()
    {
        using var host = new HeadlessHost();
        var holder = new GameObject("scope");
        // Inactive before the component is added, so the scope does not wake yet and the test can
        // still set Log. Configure registers whichever list is there on waking.
        holder.SetActive(false);
        var scope = holder.AddComponent<LoggingScope>();
        scope.Log = [];
        Assert.False(scope.IsBuilt);

        holder.SetActive(true);
        var service = scope.Container.Resolve<Service>();
        GameObject.Destroy(holder);
        // Destroy is followed by one frame before the test looks at the result, so the object has
        // had time to go.
        host.Step();

        Assert.Equal(["Configure", "Service.Initialize", "Service.Dispose"], scope.Log);
        Assert.False(scope.IsBuilt);
        // After the end, Container throws rather than handing out a disposed container or null.
        Assert.Throws<InvalidOperationException>(() => scope.Container);
        Assert.NotNull(service);
    }

    [Fact]
    public void A_copy_of_a_built_scope_builds_a_container_of_its_own()
    {
        using var host = new HeadlessHost();
        // The object is active, so the scope is already built when the copy is made, and the copy
        // must not share that container.
        var original = new GameObject("scope").AddComponent<LoggingScope>();

        var copy = GameObject.Instantiate(original);

        Assert.NotSame(original.Container, copy.Container);
        Assert.NotSame(original.Container.Resolve<Service>(), copy.Container.Resolve<Service>());
    }

    private sealed class LoggingScope : LifetimeScope
    {
        public List<string> Log { get; set; } = [];

        protected override void Configure(ContainerBuilder builder)
        {
            Log.Add("Configure");
            builder.RegisterInstance(Log);
            builder.Register<Service>(Lifetime.Singleton).AsImplementedInterfaces().AsSelf();
        }
    }

    private sealed class Service(List<string> log) : IInitializable, IDisposable
    {
        public void Initialize() => log.Add("Service.Initialize");

        public void Dispose() => log.Add("Service.Dispose");
    }
}
