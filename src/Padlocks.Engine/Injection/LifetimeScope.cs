namespace Padlocks.Engine;

/// <summary>
/// A scene component that owns a container: when its object wakes it builds the container from
/// <see cref="Configure"/>, and when it is destroyed it disposes the container.
/// </summary>
public class LifetimeScope : Component, IDisposable
{
    private IObjectResolver? _container;

    /// <summary>The built container; there is none before the object wakes or after it is destroyed.</summary>
    public IObjectResolver Container => _container ?? throw new InvalidOperationException(
        $"The lifetime scope on {Name} has no container: it builds when its object wakes and ends when it is destroyed.");

    public bool IsBuilt => _container is not null;

    /// <summary>Disposes the container, which ends the scope's services and entry points.</summary>
    public virtual void Dispose()
    {
        var container = _container;
        _container = null;
        container?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected override void Awake()
    {
        if (_container is not null)
        {
            return;
        }

        var builder = new ContainerBuilder(GameObject.World);
        Configure(builder);
        _container = builder.Build();
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>Adds the scope's registrations; runs once, while the container is being built.</summary>
    protected virtual void Configure(ContainerBuilder builder)
    {
    }

    // A copy of a scope builds a container of its own when it wakes.
    protected override void OnCloned(Component original) => _container = null;
}
