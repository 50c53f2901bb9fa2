namespace Padlocks.Engine;

internal sealed partial class ObjectResolver
{
    public void InjectGameObject(GameObject gameObject)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var component in gameObject.GetComponentsInChildren<Component>(includeInactive: true))
        {
            InjectMembers(component);
        }
    }

    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return GameObject.Instantiate(template, parent, worldPositionStays: false, beforeAwake: InjectGameObject);
    }

    public T Instantiate<T>(T component, Transform? parent = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return GameObject.Instantiate(component, parent, beforeAwake: InjectGameObject);
    }
}
