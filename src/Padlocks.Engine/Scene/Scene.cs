/*
 * Keeps the root objects of a world and drives the callbacks of their components. Register puts a
 * component on the start list and on the update lists its type needs; RunStarts must start it
 * before RunUpdates or RunLateUpdates will call it. Unregister only blanks the update slots, and
 * Compact closes the gaps after a pass. Destruction requests collect in a queue until
 * FlushDestroys. Exceptions thrown in these passes go to the world, so one failing component does
 * not stop the rest.
 */
namespace Padlocks.Engine;

/// <summary>
/// The live objects of a world and the per-frame bookkeeping of their components: pending
/// starts, update lists and destruction queued for the end of the frame.
/// </summary>
public sealed class Scene
{
    private readonly World _world;
    private readonly List<GameObject> _roots = [];
    private readonly List<Component> _pendingStart = [];
    /// <summary>
    /// A component's UpdateSlot is its index in this list, and null marks a removed entry. The late
    /// list pairs with LateUpdateSlot in the same way.
    /// </summary>
    private readonly List<Component?> _updaters = [];
    private readonly List<Component?> _lateUpdaters = [];
    private readonly List<object> _pendingDestroy = [];
    private int _removedUpdaters;
    private int _removedLateUpdaters;

    internal Scene(World world) => _world = world;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    public int LiveObjectCount
    {
        // Walks the whole hierarchy on each read, inactive objects included.
        get
        {
            var count = 0;
            foreach (var _ in AllObjects())
            {
                count++;
            }

            return count;
        }
    }

    /// <summary>Every live object of the scene, parents before children; templates are not part of it.</summary>
    public IEnumerable<GameObject> AllObjects()
    {
        var stack = new Stack<GameObject>();
        // Pushed in reverse so that the first root is popped first; children are pushed the same
        // way below.
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            stack.Push(_roots[i]);
        }

        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (go.IsDestroyed)
            {
                continue;
            }

            yield return go;
            // Children are read only after the caller has handled the parent, so changes the
            // caller makes to them during the walk are seen.
            var children = go.Transform.ChildList;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                stack.Push(children[i].GameObject);
            }
        }
    }

    /// <summary>Every component of type <typeparamref name="T"/> on the scene's objects (active ones unless asked).</summary>
    public T[] FindAll<T>(bool includeInactive = false)
    {
        var result = new List<T>();
        FindAll(result, includeInactive);
        return [.. result];
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with what <see cref="FindAll{T}(bool)"/> returns, so a caller that runs every frame can keep one list.</summary>
    public void FindAll<T>(List<T> into, bool includeInactive = false)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        foreach (var root in _roots)
        {
            root.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>The first active object with this name.</summary>
    public GameObject? Find(string name)
    {
        foreach (var go in AllObjects())
        {
            if (go.ActiveInHierarchy && go.Name == name)
            {
                return go;
            }
        }

        return null;
    }

    /// <summary>
    /// The live components the scene keeps in its start and update lists, whether or not their
    /// object can still be reached from a root; one may appear more than once.
    /// </summary>
    public IEnumerable<Component> ListedComponents()
    {
        foreach (var list in new IEnumerable<Component?>[] { _pendingStart, _updaters, _lateUpdaters })
        {
            // The lists are read lazily, so registering a component during the enumeration makes
            // it throw.
            foreach (var component in list)
            {
                if (component is { IsDestroyed: false })
                {
                    yield return component;
                }
            }
        }
    }

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go))
        {
            _roots.Add(go);
        }
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        // The index applies to the list after removal: moving A to 2 in [A, B, C] gives [B, C, A].
        // An object that is not a root is left alone.
        if (_roots.Remove(go))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
        }
    }

    internal void Register(Component component)
    {
        if (component is Transform)
        {
            return;
        }

        _pendingStart.Add(component);
        var info = ComponentTypeInfo.Of(component.GetType());
        if (info.HasUpdate)
        {
            // The slot must be taken before the Add, while Count is still the index the component
            // will get.
            component.UpdateSlot = _updaters.Count;
            _updaters.Add(component);
        }

        if (info.HasLateUpdate)
        {
            component.LateUpdateSlot = _lateUpdaters.Count;
            _lateUpdaters.Add(component);
        }
    }

    /// <summary>
    /// Blanks the entries rather than removing them, so the slots of other components and the index
    /// of a running pass stay valid. The negative slot keeps a second call from counting the
    /// removal twice. The start list is not touched; RunStarts drops destroyed entries itself.
    /// </summary>
    internal void Unregister(Component component)
    {
        if (component.UpdateSlot >= 0)
        {
            _updaters[component.UpdateSlot] = null;
            component.UpdateSlot = -1;
            _removedUpdaters++;
        }

        if (component.LateUpdateSlot >= 0)
        {
            _lateUpdaters[component.LateUpdateSlot] = null;
            component.LateUpdateSlot = -1;
            _removedLateUpdaters++;
        }
    }

    /// <summary>Runs Start on every woken component that is active and enabled and has not started.</summary>
    internal void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        // Compacts the list in place while running it. With A started, B disabled and C ready, B
        // moves to index 0, C runs, and the last two entries are cut. Count is read on each turn,
        // so components registered by a Start are handled in this same pass.
        var keep = 0;
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.IsDestroyed || c.HasStarted)
            {
                continue;
            }

            if (!c.IsActiveAndEnabled)
            {
                _pendingStart[keep++] = c;
                continue;
            }

            try
            {
                // The entry is not kept even when Start throws, so it is not retried from this
                // list.
                c.RunStart();
            }
            catch (Exception e)
            {
                _world.ReportFrameError(e);
            }
        }

        _pendingStart.RemoveRange(keep, _pendingStart.Count - keep);
    }

    internal void RunUpdates() => RunEach(_updaters, ref _removedUpdaters, late: false);

    internal void RunLateUpdates() => RunEach(_lateUpdaters, ref _removedLateUpdaters, late: true);

    internal void QueueDestroy(object target) => _pendingDestroy.Add(target);

    /// <summary>Carries out the destruction asked for during the frame, including any that OnDestroy asks for.</summary>
    internal void FlushDestroys()
    {
        // An index loop, because OnDestroy code may add to the queue while it runs; a foreach
        // would throw.
        for (var i = 0; i < _pendingDestroy.Count; i++)
        {
            try
            {
                switch (_pendingDestroy[i])
                {
                    case GameObject go:
                        go.DestroyNow();
                        break;
                    case Component c:
                        GameObject.DestroyImmediate(c);
                        break;
                }
            }
            catch (Exception e)
            {
                _world.ReportFrameError(e);
            }
        }

        _pendingDestroy.Clear();
    }

    internal void DestroyAll()
    {
        while (_roots.Count > 0)
        {
            var root = _roots[^1];
            root.DestroyNow();
            // DestroyNow returns early for an object already being destroyed and then does not
            // leave the roots, so removing it here guarantees that the loop ends.
            _roots.Remove(root);
        }

        _pendingDestroy.Clear();
    }

    private void RunEach(List<Component?> list, ref int removed, bool late)
    {
        // The count is fixed up front, so components registered during the pass wait for the next
        // one. The list does not shrink before Compact runs below.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c is null || !c.HasStarted || !c.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (late)
                {
                    c.RunLateUpdate();
                }
                else
                {
                    c.RunUpdate();
                }
            }
            catch (Exception e)
            {
                _world.ReportFrameError(e);
            }
        }

        Compact(list, ref removed, late);
    }

    private static void Compact(List<Component?> list, ref int removed, bool late)
    {
        // Waits until about a quarter of the entries are blank, so the cost of moving them is
        // spread out: of 100 entries, 24 blanks are left and 25 trigger the work. Below four
        // entries the quarter rounds to 0, and a single blank is enough.
        if (removed == 0 || removed < list.Count / 4)
        {
            return;
        }

        var keep = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c is null)
            {
                continue;
            }

            if (late)
            {
                // Each moved component must learn its new index, or Unregister would blank
                // another's entry. [A, null, B] becomes [A, B] and B's slot goes from 2 to 1.
                c.LateUpdateSlot = keep;
            }
            else
            {
                c.UpdateSlot = keep;
            }

            list[keep++] = c;
        }

        list.RemoveRange(keep, list.Count - keep);
        removed = 0;
    }
}
