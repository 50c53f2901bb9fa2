namespace Padlocks.Engine;

/// <summary>
/// Chooses the types under which one registration resolves. Without a choice it resolves as the
/// type it was registered with; once any exposure is chosen, only the chosen ones count, so a
/// service registered under its interfaces alone cannot be resolved as its concrete type.
/// </summary>
public sealed class RegistrationBuilder
{
    private readonly Registration _unexposed;
    private readonly List<Type> _serviceTypes = [];

    /// <summary>Starts from <paramref name="unexposed"/>, whose service type is the default exposure.</summary>
    internal RegistrationBuilder(Registration unexposed)
    {
        _unexposed = unexposed;
    }

    public Type ImplementationType => _unexposed.ImplementationType;

    public Lifetime Lifetime => _unexposed.Lifetime;

    internal bool Exposes(Type serviceType) =>
        _serviceTypes.Count == 0 ? _unexposed.Exposes(serviceType) : _serviceTypes.Contains(serviceType);

    public RegistrationBuilder As<T>() => As(typeof(T));

    public RegistrationBuilder As(Type serviceType)
    {
        ArgumentNullException.ThrowIfNull(serviceType);
        if (!CanExposeAs(serviceType))
        {
            throw new ArgumentException(
                $"{TypeNames.Of(ImplementationType)} cannot be exposed as {TypeNames.Of(serviceType)}.",
                nameof(serviceType));
        }

        if (!_serviceTypes.Contains(serviceType))
        {
            _serviceTypes.Add(serviceType);
        }

        return this;
    }

    public RegistrationBuilder AsSelf() => As(ImplementationType);

    /// <summary>Exposes the registration under every interface its type implements.</summary>
    public RegistrationBuilder AsImplementedInterfaces()
    {
        foreach (var contract in ImplementationType.GetInterfaces())
        {
            As(ImplementationType.IsGenericTypeDefinition && contract.ContainsGenericParameters
                ? contract.GetGenericTypeDefinition()
                : contract);
        }

        return this;
    }

    internal Registration Build() =>
        _serviceTypes.Count == 0 ? _unexposed : _unexposed.With(ImplementationType, [.. _serviceTypes]);

    private bool CanExposeAs(Type serviceType)
    {
        if (!ImplementationType.IsGenericTypeDefinition)
        {
            return !serviceType.ContainsGenericParameters && serviceType.IsAssignableFrom(ImplementationType);
        }

        // An open registration is closed with the requested type's arguments, so the exposed type
        // must be an open type of the same arity that the implementation derives from.
        if (!serviceType.IsGenericTypeDefinition
            || serviceType.GetGenericArguments().Length != ImplementationType.GetGenericArguments().Length)
        {
            return false;
        }

        var parameters = ImplementationType.GetGenericArguments();
        return serviceType == ImplementationType
            || ImplementationType.GetInterfaces().Concat(BaseTypes(ImplementationType)).Any(t =>
                t.IsGenericType
                && t.GetGenericTypeDefinition() == serviceType
                && t.GetGenericArguments().SequenceEqual(parameters));
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var current = type.BaseType; current is not null; current = current.BaseType)
        {
            yield return current;
        }
    }
}
