namespace Padlocks.Engine;

/// <summary>
/// The container of one lifetime scope. Singletons live in the scope that registered them and
/// are made with its resolver; scoped services live in the scope that first resolves them.
/// </summary>
internal sealed partial class ObjectResolver : IObjectResolver
{
    private readonly ObjectResolver? _parent;
    private readonly IReadOnlyList<Registration> _registrations;
    private readonly Dictionary<Type, Registration> _byServiceType = [];
    private readonly Dictionary<Type, Registration> _closedGenerics = [];
    private readonly Dictionary<Registration, object> _instances = [];
    private readonly List<IDisposable> _ownedDisposables = [];
    private readonly List<ObjectResolver> _children = [];
    private readonly ResolutionStack _stack;
    private readonly CancellationTokenSource _lifetime = new();
    private bool _disposed;

    internal ObjectResolver(ObjectResolver? parent, IReadOnlyList<Registration> registrations, World? world)
    {
        _parent = parent;
        World = world;
        _registrations = registrations;
        _stack = parent?._stack ?? new ResolutionStack();

        // A later registration of the same service type replaces an earlier one.
        foreach (var registration in registrations)
        {
            foreach (var serviceType in registration.ServiceTypes)
            {
                _byServiceType[serviceType] = registration;
            }
        }

        parent?._children.Add(this);
    }

    /// <summary>The world whose frames tick the entry points; null for a container built outside any.</summary>
    internal World? World { get; }

    /// <summary>Cancelled when the scope ends; handed to asynchronous entry points.</summary>
    internal CancellationToken ScopeEnded => _lifetime.Token;

    public object Resolve(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        ObjectDisposedException.ThrowIf(_disposed, this);
        return ResolveDependency(type);
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public bool TryResolve<T>(out T value)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (typeof(T) == typeof(IObjectResolver) || Find(typeof(T), out _) is not null)
        {
            value = (T)ResolveDependency(typeof(T));
            return true;
        }

        value = default!;
        return false;
    }

    public void Inject(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ObjectDisposedException.ThrowIf(_disposed, this);
        InjectMembers(instance);
    }

    public IObjectResolver CreateScope(Action<ContainerBuilder>? configure = null)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var builder = new ContainerBuilder(this);
        configure?.Invoke(builder);
        return builder.Build();
    }

    internal bool IsRegistered(Type type) => Find(type, out _) is not null;

    /// <summary>
    /// Ends the scope: its child scopes first, then the cancellation of its asynchronous entry
    /// points, then every disposable service it created, the last created first.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _parent?._children.Remove(this);
        var children = Enumerable.Reverse(_children).ToArray();
        var owned = Enumerable.Reverse(_ownedDisposables).ToArray();
        _ownedDisposables.Clear();
        _instances.Clear();
        try
        {
            DisposalErrors.DisposeAll(
                [
                    .. children.Select(child => (Action)child.Dispose),
                    StopEntryPoints,
                    _lifetime.Cancel,
                    .. owned.Select(service => (Action)service.Dispose),
                ],
                "Several services failed to dispose.");
        }
        finally
        {
            _lifetime.Dispose();
        }
    }
}
