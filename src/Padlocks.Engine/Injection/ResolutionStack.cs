namespace Padlocks.Engine;

/// <summary>
/// The services being made right now, outermost first, shared by a root scope and its children so
/// that a cycle is found even when it passes through a factory or another scope.
/// </summary>
internal sealed class ResolutionStack
{
    private readonly List<(Registration Registration, Type ServiceType)> _frames = [];

    public IReadOnlyList<Type> ChainTo(Type serviceType) => [.. _frames.Select(f => f.ServiceType), serviceType];

    public void Push(Registration registration, Type serviceType)
    {
        var start = _frames.FindIndex(f => f.Registration == registration);
        if (start >= 0)
        {
            IReadOnlyList<Type> chain = ChainTo(serviceType);
            throw new ContainerException(
                $"Circular dependency: {TypeNames.Chain(chain.Skip(start))}.",
                serviceType,
                chain);
        }

        _frames.Add((registration, serviceType));
    }

    public void Pop() => _frames.RemoveAt(_frames.Count - 1);
}
