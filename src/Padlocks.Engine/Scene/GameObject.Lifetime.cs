namespace Padlocks.Engine;

public sealed partial class GameObject
{
    /// <summary>Creates an object outside the scene, to be copied with <see cref="Instantiate(GameObject, Transform?, bool, Action{GameObject}?)"/>.</summary>
    public static GameObject CreateTemplate(string name)
    {
        var template = new GameObject(RequireWorld(), name, RootKind.Template);
        template.RefreshActivation();
        return template;
    }

    /// <summary>
    /// Copies <paramref name="original"/> and its descendants. The copy keeps the original's local
    /// placement under <paramref name="parent"/> (its world placement when
    /// <paramref name="worldPositionStays"/>), its active flags and its components' fields, with
    /// references into the copied hierarchy pointing at the copy. <paramref name="beforeAwake"/>
    /// runs on the copy before any of its components wakes.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false, Action<GameObject>? beforeAwake = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original._destroyed)
        {
            throw new InvalidOperationException($"{original.Name} is destroyed and cannot be copied.");
        }

        return InstanceCloner.Clone(original, parent, worldPositionStays, beforeAwake);
    }

    /// <summary>Copies the object of <paramref name="original"/> and returns the copy's counterpart of it.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, Action<GameObject>? beforeAwake = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        T? counterpart = null;
        var owner = original.GameObject;
        var index = owner._components.IndexOf(original);
        Instantiate(owner, parent, false, copy =>
        {
            counterpart = (T)copy._components[index];
            beforeAwake?.Invoke(copy);
        });
        return counterpart!;
    }

    /// <summary>Destroys the object and its descendants at the end of the current frame; until then it stays as it is.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj is null || obj._destroyed || obj._destroyQueued)
        {
            return;
        }

        obj._destroyQueued = true;
        obj._world.Scene.QueueDestroy(obj);
    }

    /// <summary>Removes the component at the end of the current frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || component.DestroyQueued)
        {
            return;
        }

        if (component is Transform transform)
        {
            throw new InvalidOperationException($"The Transform of {transform.Name} cannot be removed; destroy the object instead.");
        }

        component.DestroyQueued = true;
        component.GameObject._world.Scene.QueueDestroy(component);
    }

    public static void DestroyImmediate(GameObject? obj) => obj?.DestroyNow();

    public static void DestroyImmediate(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        if (component is Transform transform)
        {
            throw new InvalidOperationException($"The Transform of {transform.Name} cannot be removed; destroy the object instead.");
        }

        var owner = component.GameObject;
        component.Teardown();
        owner.RemoveComponent(component);
    }

    internal void DestroyNow()
    {
        if (_destroyed || _destroying)
        {
            return;
        }

        _destroying = true;
        RefreshActivation();

        // A snapshot, so that OnDestroy code which destroys or moves children cannot make us skip any.
        var subtree = new List<GameObject>();
        CollectSubtree(subtree);
        foreach (var go in subtree)
        {
            for (var i = 0; i < go._components.Count; i++)
            {
                go._components[i].Teardown();
            }
        }

        var parent = _transform.Parent;
        if (parent is null)
        {
            LeaveRoot();
        }
        else
        {
            parent.ChildList.Remove(_transform);
        }

        foreach (var go in subtree)
        {
            go._destroyed = true;
            go._activeInHierarchy = false;
        }
    }

    private void CollectSubtree(List<GameObject> into)
    {
        into.Add(this);
        foreach (var child in _transform.ChildList)
        {
            child.GameObject.CollectSubtree(into);
        }
    }
}
