/*
 * Turns a requested type into an instance. Find walks from this scope up to the root, closing open
 * generic registrations on demand, and InstanceOf picks the scope that makes and keeps the
 * instance. Create then calls a provider or constructs the type, and its dependencies come back
 * through ResolveDependency, so resolution is recursive. The shared stack holds what is being
 * made, for cycle detection and error messages.
 */
using System.Reflection;

namespace Padlocks.Engine;

internal sealed partial class ObjectResolver
{
    /// <summary>
    /// Lets an exception from a constructor, setter or method arrive as itself instead of inside a
    /// TargetInvocationException.
    /// </summary>
    private const BindingFlags Invoke = BindingFlags.DoNotWrapExceptions;

    private object ResolveDependency(Type serviceType)
    {
        // Answered before any lookup, so a registration cannot override it; a service receives the
        // resolver of the scope that makes it.
        if (serviceType == typeof(IObjectResolver))
        {
            return this;
        }

        var registration = Find(serviceType, out var owner) ?? throw Missing(serviceType);
        return InstanceOf(registration, owner, serviceType);
    }

    /// <summary>Finds the registration of a service in this scope or the nearest scope above it.</summary>
    private Registration? Find(Type serviceType, out ObjectResolver owner)
    {
        for (var scope = this; scope is not null; scope = scope._parent)
        {
            if (scope.FindOwn(serviceType) is { } registration)
            {
                owner = scope;
                return registration;
            }
        }

        // Only fills the out parameter; the owner has no meaning when the result is null.
        owner = this;
        return null;
    }

    private Registration? FindOwn(Type serviceType)
    {
        if (_byServiceType.TryGetValue(serviceType, out var registration))
        {
            return registration;
        }

        // Only a fully closed generic such as IStore<int> can be served by an open registration.
        if (!serviceType.IsConstructedGenericType || serviceType.ContainsGenericParameters)
        {
            return null;
        }

        if (_closedGenerics.TryGetValue(serviceType, out var closed))
        {
            return closed;
        }

        if (!_byServiceType.TryGetValue(serviceType.GetGenericTypeDefinition(), out var open) || !open.IsOpenGeneric)
        {
            return null;
        }

        closed = Close(open, serviceType.GetGenericArguments());

        // Every service type of one closed form shares the one registration, and so its instance.
        foreach (var closedServiceType in closed.ServiceTypes)
        {
            _closedGenerics.TryAdd(closedServiceType, closed);
        }

        // The key is present because the open registration was found under this type's definition
        // and closed with the same arguments.
        return _closedGenerics[serviceType];
    }

    /// <summary>
    /// With Store&lt;&gt; exposed as IStore&lt;&gt;, a request for IStore&lt;int&gt; yields
    /// Store&lt;int&gt; as IStore&lt;int&gt;. Arguments that break a constraint make
    /// MakeGenericType throw, which is reported as a ContainerException.
    /// </summary>
    private Registration Close(Registration open, Type[] arguments)
    {
        Type implementation;
        try
        {
            implementation = open.ImplementationType.MakeGenericType(arguments);
        }
        catch (ArgumentException error)
        {
            throw new ContainerException(
                $"{TypeNames.Of(open.ImplementationType)} cannot be closed over {string.Join(", ", arguments.Select(TypeNames.Of))}: {error.Message}",
                error);
        }

        return open.With(implementation, [.. open.ServiceTypes.Select(s => s.MakeGenericType(arguments))]);
    }

    /// <summary>
    /// A singleton is made by its owner, so its dependencies never come from a child scope. A
    /// scoped service registered in the root but resolved in a child is made and kept by the child.
    /// </summary>
    private object InstanceOf(Registration registration, ObjectResolver owner, Type serviceType) =>
        registration.Lifetime switch
        {
            Lifetime.Singleton => owner.SharedInstance(registration, serviceType),
            Lifetime.Scoped => SharedInstance(registration, serviceType),
            _ => Create(registration, serviceType),
        };

    private object SharedInstance(Registration registration, Type serviceType)
    {
        if (_instances.TryGetValue(registration, out var instance))
        {
            return instance;
        }

        // Stored only once creation succeeds, so a failed attempt is retried at the next
        // resolution. Dependencies finish first: if A needs B in the same scope, B is listed
        // before A, and the reversed disposal ends A before B.
        instance = Create(registration, serviceType);
        _instances[registration] = instance;
        if (registration.IsOwned && instance is IDisposable disposable)
        {
            _ownedDisposables.Add(disposable);
        }

        return instance;
    }

    private object Create(Registration registration, Type serviceType)
    {
        // Stays outside the try: on a cycle Push throws without adding a frame, and the finally
        // would then remove the caller's frame.
        _stack.Push(registration, serviceType);
        try
        {
            return registration.Kind == RegistrationKind.Type
                ? Construct(registration.ImplementationType)
                : registration.Provider!(this);
        }
        finally
        {
            _stack.Pop();
        }
    }

    private object Construct(Type type)
    {
        var plan = InjectionPlan.For(type);
        var constructor = plan.Constructor
            ?? throw new ContainerException($"{TypeNames.Of(type)} has no public constructor and none marked [Inject].");
        var instance = constructor.Invoke(Invoke, null, ResolveParameters(plan.ConstructorParameters), null);
        // Members are filled after the constructor returns, so a constructor cannot use them yet.
        InjectMembers(instance, plan);
        return instance;
    }

    /// <summary>
    /// Plans by the runtime type, so members of a derived class count even when the caller holds a
    /// base reference.
    /// </summary>
    private void InjectMembers(object instance) => InjectMembers(instance, InjectionPlan.For(instance.GetType()));

    private void InjectMembers(object instance, InjectionPlan plan)
    {
        if (plan.IsEmpty)
        {
            return;
        }

        // Fields come first, then properties, then methods, so an injected method can use the
        // members set before it.
        foreach (var field in plan.Fields)
        {
            field.SetValue(instance, ResolveDependency(field.FieldType));
        }

        foreach (var property in plan.Properties)
        {
            property.SetMethod!.Invoke(instance, Invoke, null, [ResolveDependency(property.PropertyType)], null);
        }

        for (var i = 0; i < plan.Methods.Length; i++)
        {
            plan.Methods[i].Invoke(instance, Invoke, null, ResolveParameters(plan.MethodParameters[i]), null);
        }
    }

    private object?[] ResolveParameters(ParameterInfo[] parameters)
    {
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            // A registration wins over the default value. The default serves only when no scope
            // has one; a registered service that fails to build still throws.
            values[i] = parameter.HasDefaultValue && !IsResolvable(parameter.ParameterType)
                ? DefaultOf(parameter)
                : ResolveDependency(parameter.ParameterType);
        }

        return values;
    }

    private bool IsResolvable(Type type) => type == typeof(IObjectResolver) || Find(type, out _) is not null;

    /// <summary>
    /// Reflection reports null for a struct parameter declared with default, so a zeroed value is
    /// created for it.
    /// </summary>
    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.DefaultValue ?? (parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null);

    private ContainerException Missing(Type serviceType)
    {
        var chain = _stack.ChainTo(serviceType);
        // The chain ends with the missing type itself, so a count of one means it was requested
        // directly and there is no path to show.
        var askedBy = chain.Count > 1 ? $" (resolving {TypeNames.Chain(chain)})" : string.Empty;
        if (FindByImplementation(serviceType) is { } hidden)
        {
            return new ContainerException(
                $"{TypeNames.Of(serviceType)} is registered only as {string.Join(", ", hidden.ServiceTypes.Select(TypeNames.Of))}; "
                    + $"expose it with AsSelf to resolve it as itself{askedBy}.",
                serviceType,
                chain);
        }

        return new ContainerException($"No registration for {TypeNames.Of(serviceType)}{askedBy}.", serviceType, chain);
    }

    /// <summary>
    /// Serves only the error message: it finds a service whose concrete type was requested but not
    /// exposed.
    /// </summary>
    private Registration? FindByImplementation(Type implementationType)
    {
        for (var scope = this; scope is not null; scope = scope._parent)
        {
            if (scope._registrations.LastOrDefault(r => r.ImplementationType == implementationType) is { } registration)
            {
                return registration;
            }
        }

        return null;
    }
}
