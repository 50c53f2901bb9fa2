/*
 * Formats types recursively, so nested and generic types read much as in source.
 */
namespace Padlocks.Engine;

/// <summary>Short, readable type names for the container's error messages.</summary>
internal static class TypeNames
{
    public static string Of(Type type)
    {
        if (type.IsGenericParameter || !type.IsGenericType)
        {
            return type.IsNested && type.DeclaringType is { } outer && !type.IsGenericParameter
                ? $"{Of(outer)}.{type.Name}"
                : type.Name;
        }

        var name = type.Name;
        // Reflection names carry the arity after a backtick: Dictionary`2 is cut to Dictionary.
        var tick = name.IndexOf('`', StringComparison.Ordinal);
        if (tick >= 0)
        {
            name = name[..tick];
        }

        // An open type shows only commas, one fewer than its parameters: Dictionary<,>. A closed
        // one names its arguments: Dictionary<String, Int32>.
        var arguments = type.IsGenericTypeDefinition
            ? string.Join(",", type.GetGenericArguments().Select(_ => string.Empty))
            : string.Join(", ", type.GetGenericArguments().Select(Of));
        return $"{name}<{arguments}>";
    }

    public static string Chain(IEnumerable<Type> chain) => string.Join(" -> ", chain.Select(Of));
}
