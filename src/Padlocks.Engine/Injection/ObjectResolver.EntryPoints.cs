namespace Padlocks.Engine;

internal sealed partial class ObjectResolver
{
    /// <summary>
    /// Creates and initialises, in registration order, every registration of this scope exposed
    /// as <see cref="IInitializable"/>; each is initialised once.
    /// </summary>
    internal void DispatchEntryPoints()
    {
        foreach (var registration in OwnEntryPoints<IInitializable>())
        {
            ((IInitializable)InstanceOf(registration, this, typeof(IInitializable))).Initialize();
        }
    }

    private IEnumerable<Registration> OwnEntryPoints<T>() =>
        _registrations.Where(r => !r.IsOpenGeneric && r.Exposes(typeof(T)));

    private void StopEntryPoints()
    {
    }
}
