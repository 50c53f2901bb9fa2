namespace Padlocks.Engine;

/// <summary>Builds the copy of a hierarchy for instantiation.</summary>
internal static class InstanceCloner
{
    // A level instantiates dozens of views at once; the map of originals to copies and the list of
    // copied components are kept for the next copy rather than grown anew each time. A copy made
    // while another is being made (from an OnCloned hook) finds them taken and makes its own.
    private const int MaxKeptEntries = 1024;

    [ThreadStatic]
    private static Dictionary<object, object>? _keptMap;

    [ThreadStatic]
    private static List<(Component Original, Component Copy)>? _keptPairs;

    public static GameObject Clone(GameObject original, Transform? parent, bool worldPositionStays, Action<GameObject>? beforeAwake)
    {
        var world = parent?.GameObject.World ?? original.World;
        var map = _keptMap ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = _keptPairs ?? [];
        _keptMap = null;
        _keptPairs = null;

        var root = new GameObject(world, original.Name + "(Clone)", GameObject.RootKind.Scene);
        root.Suspend();
        CopyNode(original, root, world, map, pairs);

        foreach (var (_, copy) in pairs)
        {
            FieldRemapper.Remap(copy, map);
        }

        foreach (var (from, copy) in pairs)
        {
            copy.RaiseCloned(from);
        }

        Keep(map, pairs);

        var source = original.Transform;
        if (worldPositionStays)
        {
            root.Transform.SetLocalPositionAndRotation(source.Position, source.Rotation);
            root.Transform.LocalScale = source.LossyScale;
        }

        world.Scene.AddRoot(root);
        if (parent is not null)
        {
            root.Transform.SetParent(parent, worldPositionStays);
        }

        beforeAwake?.Invoke(root);
        root.Resume();
        return root;
    }

    private static void Keep(Dictionary<object, object> map, List<(Component Original, Component Copy)> pairs)
    {
        if (map.Count > MaxKeptEntries)
        {
            return;
        }

        map.Clear();
        pairs.Clear();
        _keptMap = map;
        _keptPairs = pairs;
    }

    private static void CopyNode(GameObject source, GameObject copy, World world, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        copy.CopyFlagsFrom(source);
        copy.Transform.CopyLocalFrom(source.Transform);

        foreach (var component in source.ComponentList)
        {
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }

            var clone = component.CloneFor(copy);
            copy.ComponentList.Add(clone);
            map[component] = clone;
            pairs.Add((component, clone));
        }

        foreach (var child in source.Transform.ChildList)
        {
            var childCopy = new GameObject(world, child.GameObject.Name, GameObject.RootKind.Detached);
            copy.Transform.AddClonedChild(childCopy.Transform);
            CopyNode(child.GameObject, childCopy, world, map, pairs);
        }
    }
}
