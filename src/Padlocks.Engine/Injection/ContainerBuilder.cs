namespace Padlocks.Engine;

/// <summary>
/// Collects the registrations of one lifetime scope and builds its container. Build callbacks and
/// the entry-point dispatch run in the order they were registered: the dispatch takes the place of
/// the first entry-point registration, or comes after every callback when there is none.
/// </summary>
public sealed partial class ContainerBuilder
{
    private readonly ObjectResolver? _parent;
    private readonly World? _world;
    private readonly List<RegistrationBuilder> _registrations = [];
    private readonly List<Action<ObjectResolver>> _buildSteps = [];
    private bool _dispatchPlaced;
    private bool _built;

    /// <summary>A builder for a container whose entry points run in the current world, if there is one.</summary>
    public ContainerBuilder()
        : this(World.Current)
    {
    }

    /// <summary>A builder for a container whose tickable and asynchronous entry points run in <paramref name="world"/>.</summary>
    public ContainerBuilder(World? world)
    {
        _world = world;
    }

    internal ContainerBuilder(ObjectResolver parent)
    {
        _parent = parent;
        _world = parent.World;
    }

    /// <summary>Builds the registrations so far, in registration order; each call makes a new list.</summary>
    public IReadOnlyList<Registration> GetRegistrations() => [.. _registrations.Select(r => r.Build())];

    public RegistrationBuilder Register<T>(Lifetime lifetime) => Register(typeof(T), lifetime);

    public RegistrationBuilder Register<TInterface, TImplementation>(Lifetime lifetime)
        where TImplementation : TInterface =>
        Register(typeof(TImplementation), lifetime).As<TInterface>();

    /// <summary>Registers a concrete class, or an open generic class whose closed forms resolve on demand.</summary>
    public RegistrationBuilder Register(Type type, Lifetime lifetime)
    {
        ArgumentNullException.ThrowIfNull(type);
        CheckLifetime(lifetime);
        if (!type.IsClass || type.IsAbstract || (type.ContainsGenericParameters && !type.IsGenericTypeDefinition))
        {
            throw new ArgumentException($"{TypeNames.Of(type)} is not a concrete class that the container can construct.", nameof(type));
        }

        if (type.IsSubclassOf(typeof(Component)))
        {
            throw new ArgumentException(
                $"{TypeNames.Of(type)} is a scene component; register its scene instance with RegisterComponent.",
                nameof(type));
        }

        CheckConstructible(type);
        return Add(new Registration(type, lifetime, [type], RegistrationKind.Type, null));
    }

    /// <summary>Registers an existing object; the container returns it as it is and never disposes it.</summary>
    public RegistrationBuilder RegisterInstance<T>(T instance)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        return Add(new Registration(instance.GetType(), Lifetime.Singleton, [typeof(T)], RegistrationKind.Instance, _ => instance));
    }

    /// <summary>
    /// Registers a function of the resolver of the scope that resolves the service; the lifetime
    /// decides how often it is called (scoped: once per scope, capturing that scope's resolver).
    /// </summary>
    public RegistrationBuilder RegisterFactory<T>(Func<IObjectResolver, T> factory, Lifetime lifetime)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(factory);
        CheckLifetime(lifetime);
        return Add(new Registration(
            typeof(T),
            lifetime,
            [typeof(T)],
            RegistrationKind.Factory,
            resolver => factory(resolver)
                ?? throw new ContainerException($"The factory of {TypeNames.Of(typeof(T))} returned null.")));
    }

    /// <summary>Registers an entry point under every interface it implements (not as itself).</summary>
    public RegistrationBuilder RegisterEntryPoint<T>(Lifetime lifetime = Lifetime.Singleton)
        where T : class
    {
        var registration = Register<T>(lifetime).AsImplementedInterfaces();
        PlaceDispatch();
        return registration;
    }

    public void RegisterBuildCallback(Action<IObjectResolver> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _buildSteps.Add(callback);
    }

    /// <summary>Whether this builder, or the scope it builds under, registers a service of <paramref name="type"/>.</summary>
    public bool Exists(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var open = type.IsGenericType && !type.IsGenericTypeDefinition ? type.GetGenericTypeDefinition() : null;
        return _registrations.Any(r => r.Exposes(type) || (open is not null && r.Exposes(open)))
            || (_parent is not null && _parent.IsRegistered(type));
    }

    /// <summary>
    /// Builds the container, then runs the build callbacks and the entry-point dispatch. A builder
    /// builds once; a failed build disposes what it had created.
    /// </summary>
    public IObjectResolver Build()
    {
        if (_built)
        {
            throw new InvalidOperationException("This container builder has already built its container.");
        }

        _built = true;
        PlaceDispatch();
        var resolver = new ObjectResolver(_parent, [.. _registrations.Select(r => r.Build())], _world);
        try
        {
            foreach (var step in _buildSteps)
            {
                step(resolver);
            }
        }
        catch
        {
            resolver.Dispose();
            throw;
        }

        return resolver;
    }

    private RegistrationBuilder Add(Registration unexposed)
    {
        if (_built)
        {
            throw new InvalidOperationException("Registrations cannot be added after the container is built.");
        }

        var registration = new RegistrationBuilder(unexposed);
        _registrations.Add(registration);
        return registration;
    }

    private void PlaceDispatch()
    {
        if (!_dispatchPlaced)
        {
            _dispatchPlaced = true;
            _buildSteps.Add(resolver => resolver.DispatchEntryPoints());
        }
    }

    private static void CheckLifetime(Lifetime lifetime)
    {
        if (!Enum.IsDefined(lifetime))
        {
            throw new ArgumentOutOfRangeException(nameof(lifetime), lifetime, "Unknown lifetime.");
        }
    }

    private static void CheckConstructible(Type type)
    {
        if (InjectionPlan.FindConstructor(type) is null)
        {
            throw new ArgumentException($"{TypeNames.Of(type)} has no public constructor and none marked [Inject].", nameof(type));
        }
    }
}
