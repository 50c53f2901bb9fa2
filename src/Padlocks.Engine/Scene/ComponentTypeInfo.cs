/*
 * Finds by reflection whether a component type overrides Component's parameterless Update or
 * LateUpdate, and keeps the answer per type so the search is not repeated for each component.
 * Scene.Register reads the two flags to choose the lists a component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Padlocks.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so the loop calls only those.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            // GetBaseDefinition follows an override back to its first declaration, so a method
            // that only shares the name, or hides it with new, does not count.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component))
            {
                return true;
            }
        }

        return false;
    }
}
