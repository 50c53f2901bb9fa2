namespace Padlocks.Game;

/// <summary>Component look-ups that add or remove on demand.</summary>
public static class GetOrAddComponentUtility
{
    public static T GetOrAddComponent<T>(this GameObject gameObject)
        where T : Component, new()
    {
        var component = gameObject.GetComponent<T>();
        return component.IsAlive() ? component! : gameObject.AddComponent<T>();
    }

    /// <summary>Destroys the component at the end of the frame, if the object has one.</summary>
    public static void RemoveComponent<T>(this GameObject gameObject)
        where T : Component
    {
        var component = gameObject.GetComponent<T>();
        if (component is not null)
        {
            GameObject.Destroy(component);
        }
    }
}
