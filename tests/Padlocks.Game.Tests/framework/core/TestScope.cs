namespace Padlocks.Game.Tests;

/// <summary>
/// A root scope that keeps what the base configured and lets a test add registrations. Add it to
/// an inactive object, set <see cref="Extra"/>, then activate the object to build it.
/// </summary>
public sealed class TestScope : AbsLifeTimeScope
{
    public Action<ContainerBuilder, MessageBusOptions>? Extra { get; set; }

    public IReadOnlyList<Registration> BaseRegistrations { get; private set; } = [];

    public MessageBusOptions Options => PostlineOptions;

    public static TestScope Build(Action<ContainerBuilder, MessageBusOptions>? extra = null)
    {
        var holder = new GameObject("scope");
        holder.SetActive(false);
        var scope = holder.AddComponent<TestScope>();
        scope.Extra = extra;
        holder.SetActive(true);
        return scope;
    }

    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        BaseRegistrations = builder.GetRegistrations();
        Extra?.Invoke(builder, PostlineOptions);
    }
}
