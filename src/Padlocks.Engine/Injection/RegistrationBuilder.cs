namespace Padlocks.Engine;

/// <summary>
/// Chooses the types under which one registration resolves. Without a choice it resolves as the
/// type it was registered with; once any exposure is chosen, only the chosen ones count, so a
/// service registered under its interfaces alone cannot be resolved as its concrete type.
/// </summary>
public sealed class RegistrationBuilder
{
    private readonly Type _defaultServiceType;
    private readonly RegistrationKind _kind;
    private readonly Func<ObjectResolver, object>? _provider;
    private readonly List<Type> _serviceTypes = [];

    internal RegistrationBuilder(
        Type implementationType,
        Lifetime lifetime,
        Type defaultServiceType,
        RegistrationKind kind,
        Func<ObjectResolver, object>? provider = null)
    {
        ImplementationType = implementationType;
        Lifetime = lifetime;
        _defaultServiceType = defaultServiceType;
        _kind = kind;
        _provider = provider;
    }

    public Type ImplementationType { get; }

    public Lifetime Lifetime { get; }

    internal bool Exposes(Type serviceType) =>
        _serviceTypes.Count == 0 ? _defaultServiceType == serviceType : _serviceTypes.Contains(serviceType);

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

    internal Registration Build()
    {
        IReadOnlyList<Type> serviceTypes = _serviceTypes.Count == 0 ? [_defaultServiceType] : [.. _serviceTypes];
        return new Registration(ImplementationType, Lifetime, serviceTypes, _kind, _provider);
    }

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
