namespace Padlocks.Engine;

/// <summary>
/// The container of one lifetime scope: resolves services, injects existing objects and makes
/// child scopes. Disposing it ends the scope and disposes what it created.
/// </summary>
public interface IObjectResolver : IDisposable
{
    /// <summary>Resolves the service registered under <paramref name="type"/>; throws <see cref="ContainerException"/> when there is none.</summary>
    object Resolve(Type type);

    T Resolve<T>();

    /// <summary>Resolves the service when it is registered; errors of its construction still propagate.</summary>
    bool TryResolve<T>(out T value);

    /// <summary>Fills the [Inject] fields and properties of <paramref name="instance"/> and calls its [Inject] methods.</summary>
    void Inject(object instance);

    /// <summary>Makes a child scope that sees this scope's registrations and adds its own.</summary>
    IObjectResolver CreateScope(Action<ContainerBuilder>? configure = null);
}
