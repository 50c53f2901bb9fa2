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

    /// <summary>Injects every component of the object and of its descendants, inactive ones included.</summary>
    void InjectGameObject(GameObject gameObject);

    /// <summary>
    /// Copies the template under <paramref name="parent"/>, keeping its local placement, and
    /// injects every component of the copy before any of them wakes.
    /// </summary>
    GameObject Instantiate(GameObject template, Transform? parent = null);

    /// <summary>Copies the component's object as <see cref="Instantiate(GameObject, Transform?)"/> does and returns the copy's counterpart.</summary>
    T Instantiate<T>(T component, Transform? parent = null)
        where T : Component;

    /// <summary>Makes a child scope that sees this scope's registrations and adds its own.</summary>
    IObjectResolver CreateScope(Action<ContainerBuilder>? configure = null);
}
