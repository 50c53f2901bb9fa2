namespace Padlocks.Engine;

public sealed partial class GameObject
{
    public T AddComponent<T>()
        where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (which may be an interface).</summary>
    public T? GetComponent<T>()
    {
        foreach (var c in _components)
        {
            if (c is T match)
            {
                return match;
            }
        }

        return default;
    }

    public bool TryGetComponent<T>(out T component)
    {
        var found = GetComponent<T>();
        component = found!;
        return found is not null;
    }

    public T[] GetComponents<T>()
    {
        var result = new List<T>();
        CollectOwn(result);
        return [.. result];
    }

    /// <summary>Adds this object's components of type <typeparamref name="T"/> to <paramref name="into"/>, without allocating.</summary>
    public void GetComponents<T>(List<T> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        CollectOwn(into);
    }

    /// <summary>Searches this object, then its descendants depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
    {
        if (!includeInactive && !IsSearchable)
        {
            return default;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return default;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return [.. result];
    }

    /// <summary>Searches this object, then its parents; inactive objects only when asked.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
    {
        for (var t = _transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (!includeInactive && !go.IsSearchable)
            {
                continue;
            }

            var found = go.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return default;
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive)
    {
        if (!includeInactive && !IsSearchable)
        {
            return;
        }

        CollectOwn(into);
        foreach (var child in _transform.ChildList)
        {
            child.GameObject.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>
    /// Whether a search that skips inactive objects looks at this one. Templates never run, so
    /// for them the own flags of the object and its parents decide, as they will for the copies.
    /// </summary>
    private bool IsSearchable => _activeInHierarchy || (!_destroyed && IsTemplate && ActiveSelfChain);

    private bool ActiveSelfChain
    {
        get
        {
            for (var t = _transform; t is not null; t = t.Parent)
            {
                if (!t.GameObject._activeSelf)
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    private void CollectOwn<T>(List<T> into)
    {
        foreach (var c in _components)
        {
            if (c is T match)
            {
                into.Add(match);
            }
        }
    }

    private Component Attach(Component component)
    {
        if (_destroyed)
        {
            throw new InvalidOperationException($"{Name} is destroyed; no component can be added to it.");
        }

        if (component is Transform)
        {
            throw new InvalidOperationException($"{Name} already has its Transform.");
        }

        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }
}
