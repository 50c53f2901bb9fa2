namespace Padlocks.Engine;

/// <summary>One registered service as the container sees it once its builder is done.</summary>
public sealed class Registration
{
    internal Registration(
        Type implementationType,
        Lifetime lifetime,
        IReadOnlyList<Type> serviceTypes,
        RegistrationKind kind,
        Func<ObjectResolver, object>? provider)
    {
        ImplementationType = implementationType;
        Lifetime = lifetime;
        ServiceTypes = serviceTypes;
        Kind = kind;
        Provider = provider;
    }

    /// <summary>The concrete type, or the declared type of an instance, component or factory.</summary>
    public Type ImplementationType { get; }

    public Lifetime Lifetime { get; }

    /// <summary>The types under which the service resolves.</summary>
    public IReadOnlyList<Type> ServiceTypes { get; }

    internal RegistrationKind Kind { get; }

    /// <summary>Makes the instance for kinds other than <see cref="RegistrationKind.Type"/>.</summary>
    internal Func<ObjectResolver, object>? Provider { get; }

    internal bool IsOpenGeneric => ImplementationType.IsGenericTypeDefinition;

    /// <summary>Whether the container made the instance and so disposes it with the scope.</summary>
    internal bool IsOwned => Kind is RegistrationKind.Type or RegistrationKind.Factory;

    internal bool Exposes(Type serviceType) => ServiceTypes.Contains(serviceType);

    /// <summary>The same registration for another type or other service types (a closed form, a chosen exposure).</summary>
    internal Registration With(Type implementationType, IReadOnlyList<Type> serviceTypes) =>
        new(implementationType, Lifetime, serviceTypes, Kind, Provider);

    public override string ToString() =>
        $"{TypeNames.Of(ImplementationType)} ({Lifetime}) as {string.Join(", ", ServiceTypes.Select(TypeNames.Of))}";
}
