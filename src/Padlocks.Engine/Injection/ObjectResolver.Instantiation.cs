namespace Padlocks.Engine;

internal sealed partial class ObjectResolver
{
    // Views are instantiated by the dozen when a level is built; the list of a copy's components
    // is kept for the next one. An injection that instantiates again finds it taken and makes its own.
    [ThreadStatic]
    private static List<Component>? _keptComponents;

    private Action<GameObject>? _injectGameObject;

    public void InjectGameObject(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        ObjectDisposedException.ThrowIf(_disposed, this);
        var components = _keptComponents ?? [];
        _keptComponents = null;
        gameObject.CollectInChildren(components, includeInactive: true);
        try
        {
            foreach (var component in components)
            {
                InjectMembers(component);
            }
        }
        finally
        {
            components.Clear();
            _keptComponents = components;
        }
    }

    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return GameObject.Instantiate(template, parent, worldPositionStays: false, beforeAwake: _injectGameObject ??= InjectGameObject);
    }

    public T Instantiate<T>(T component, Transform? parent = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return GameObject.Instantiate(component, parent, beforeAwake: _injectGameObject ??= InjectGameObject);
    }
}
