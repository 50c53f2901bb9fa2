/*
 * Rewrites the reference fields of a freshly cloned component so that they point into the copied
 * hierarchy. InstanceCloner calls Remap once for each copied component, and only after the whole
 * hierarchy is copied, because the map must already hold each original with its copy. FindFields
 * picks the fields worth visiting once per type, and RemapValue decides what each value becomes.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Padlocks.Engine;

/// <summary>
/// Gives a copied component its own view of the copied hierarchy: references to objects and
/// components of the original hierarchy point at their copies; arrays and lists are copied
/// (then remapped) so the original keeps its own; event handlers are not carried over; every
/// other reference stays shared.
/// </summary>
internal static class FieldRemapper
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in Fields.GetOrAdd(copy.GetType(), FindFields))
        {
            var value = field.GetValue(copy);
            if (value is null)
            {
                continue;
            }

            // Delegates become null, since their targets would still be the objects the original
            // subscribed.
            var replaced = value is Delegate ? null : RemapValue(value, map);
            if (!ReferenceEquals(replaced, value))
            {
                field.SetValue(copy, replaced);
            }
        }
    }

    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        if (value is GameObject or Component)
        {
            // An object outside the copied hierarchy is not in the map and stays shared with the
            // original.
            return map.TryGetValue(value, out var mapped) ? mapped : value;
        }

        if (value is Array array)
        {
            // Arrays of higher rank are copied as they are; their elements are not remapped.
            if (array.Rank != 1)
            {
                return array.Clone();
            }

            var copy = (Array)array.Clone();
            if (!array.GetType().GetElementType()!.IsValueType)
            {
                // Only the elements themselves are looked up. With a inside the hierarchy and x
                // outside, [a, x] becomes [a's copy, x]; a list held as an element stays shared.
                for (var i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    if (item is not null && map.TryGetValue(item, out var mapped))
                    {
                        copy.SetValue(mapped, i);
                    }
                }
            }

            return copy;
        }

        var type = value.GetType();
        if (IsList(type))
        {
            var source = (IList)value;
            var list = (IList)Activator.CreateInstance(type, source.Count)!;
            foreach (var item in source)
            {
                list.Add(item is not null && map.TryGetValue(item, out var mapped) ? mapped : item);
            }

            return list;
        }

        if (map.TryGetValue(value, out var other))
        {
            return other;
        }

        return value;
    }

    /// <summary>
    /// Walks up the base types with DeclaredOnly because reflection does not return a base class's
    /// private fields from the derived type. It stops before Component, whose own fields are left
    /// alone.
    /// </summary>
    private static FieldInfo[] FindFields(Type type)
    {
        var found = new List<FieldInfo>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var ft = field.FieldType;
                if (ft.IsValueType || ft == typeof(string))
                {
                    continue;
                }

                // The declared type decides here. object and interface fields are included because
                // they may hold a component, array or list at run time; fields of other classes
                // are skipped and stay shared.
                if (ft == typeof(object) || ft.IsInterface || ft.IsArray || IsList(ft) || typeof(Delegate).IsAssignableFrom(ft) ||
                    typeof(Component).IsAssignableFrom(ft) || ft == typeof(GameObject))
                {
                    found.Add(field);
                }
            }
        }

        return [.. found];
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
