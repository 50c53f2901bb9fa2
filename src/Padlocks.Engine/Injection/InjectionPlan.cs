using System.Collections.Concurrent;
using System.Reflection;

namespace Padlocks.Engine;

/// <summary>
/// What the container calls on one type: the constructor it uses and the [Inject] members, base
/// class members first. Worked out once per type and shared by every container.
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        var fields = new List<FieldInfo>();
        var properties = new List<PropertyInfo>();
        var methods = new List<MethodInfo>();
        foreach (var level in Hierarchy(type))
        {
            fields.AddRange(level.GetFields(Declared).Where(IsMarked));
            foreach (var property in level.GetProperties(Declared).Where(IsMarked))
            {
                if (property.SetMethod is null)
                {
                    throw new ContainerException(
                        $"The [Inject] property {TypeNames.Of(level)}.{property.Name} has no setter.");
                }

                properties.Add(property);
            }

            // A virtual [Inject] method is called once, through its first declaration, so an
            // override marked again is not called twice.
            foreach (var method in level.GetMethods(Declared).Where(IsMarked))
            {
                var declaration = method.GetBaseDefinition();
                if (!methods.Contains(declaration))
                {
                    methods.Add(declaration);
                }
            }
        }

        Constructor = FindConstructor(type);
        ConstructorParameters = Constructor?.GetParameters() ?? [];
        Fields = [.. fields];
        Properties = [.. properties];
        Methods = [.. methods];
        MethodParameters = [.. methods.Select(m => m.GetParameters())];
        IsEmpty = Fields.Length == 0 && Properties.Length == 0 && Methods.Length == 0;
    }

    public ConstructorInfo? Constructor { get; }

    public ParameterInfo[] ConstructorParameters { get; }

    public FieldInfo[] Fields { get; }

    public PropertyInfo[] Properties { get; }

    public MethodInfo[] Methods { get; }

    /// <summary>The parameters of each of <see cref="Methods"/>, in the same order.</summary>
    public ParameterInfo[][] MethodParameters { get; }

    public bool IsEmpty { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, t => new InjectionPlan(t));

    /// <summary>The constructor marked [Inject], else the public one with the most parameters.</summary>
    public static ConstructorInfo? FindConstructor(Type type)
    {
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return all.FirstOrDefault(IsMarked)
            ?? all.Where(c => c.IsPublic).OrderByDescending(c => c.GetParameters().Length).FirstOrDefault();
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: true);

    private static IEnumerable<Type> Hierarchy(Type type)
    {
        var levels = new Stack<Type>();
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            levels.Push(current);
        }

        return levels;
    }
}
