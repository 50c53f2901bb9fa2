namespace Padlocks.Engine;

/// <summary>
/// A service could not be resolved: it is not registered, it is exposed only through its
/// interfaces, or its dependencies form a cycle. The message names the type and the chain of
/// services that asked for it.
/// </summary>
public sealed class ContainerException : Exception
{
    public ContainerException()
    {
    }

    public ContainerException(string message)
        : base(message)
    {
    }

    public ContainerException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    internal ContainerException(string message, Type serviceType, IReadOnlyList<Type> chain)
        : base(message)
    {
        ServiceType = serviceType;
        Chain = chain;
    }

    /// <summary>The type that could not be resolved, when there is one.</summary>
    public Type? ServiceType { get; }

    /// <summary>The services being resolved, outermost first, ending with <see cref="ServiceType"/>.</summary>
    public IReadOnlyList<Type> Chain { get; } = [];
}
