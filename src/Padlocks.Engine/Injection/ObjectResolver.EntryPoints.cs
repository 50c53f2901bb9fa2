/*
 * Runs a scope's entry points: initialisers at once, tickables each frame through the world, and
 * asynchronous starts from an early update. Instances come from InstanceOf, so lifetimes and
 * injection apply as in any resolution. Dispose calls StopEntryPoints before it cancels
 * ScopeEnded, the token Start hands to each startable.
 */
namespace Padlocks.Engine;

internal sealed partial class ObjectResolver
{
    private IDisposable? _ticking;

    /// <summary>
    /// Creates and initialises, in registration order, every registration of this scope exposed
    /// as <see cref="IInitializable"/>; then schedules the tickables for every frame and the
    /// asynchronous starts for the next frame's early phase, which therefore follow every
    /// initialisation and every later build callback.
    /// </summary>
    internal void DispatchEntryPoints()
    {
        foreach (var registration in OwnEntryPoints<IInitializable>())
        {
            ((IInitializable)InstanceOf(registration, this, typeof(IInitializable))).Initialize();
        }

        // Both arrays are filled before the world is checked, so these services are already
        // constructed when a missing world throws. A transient exposed under both interfaces goes
        // through Create once for each.
        ITickable[] tickables = [.. OwnEntryPoints<ITickable>().Select(r => (ITickable)InstanceOf(r, this, typeof(ITickable)))];
        IAsyncStartable[] startables = [.. OwnEntryPoints<IAsyncStartable>().Select(r => (IAsyncStartable)InstanceOf(r, this, typeof(IAsyncStartable)))];
        if (tickables.Length == 0 && startables.Length == 0)
        {
            return;
        }

        var world = World ?? throw new ContainerException(
            "Tickable and asynchronous entry points need a running world; build the container inside a host.");
        if (tickables.Length > 0)
        {
            _ticking = world.AddTickable(() =>
            {
                foreach (var tickable in tickables)
                {
                    tickable.Tick();
                }
            });
        }

        if (startables.Length > 0)
        {
            world.AddEarlyUpdate(() => Start(startables));
        }
    }

    /// <summary>
    /// Goes by position rather than by service type, so it still reaches a registration that a
    /// later one replaced in the lookup.
    /// </summary>
    internal object ResolveOwn(int registrationIndex)
    {
        var registration = _registrations[registrationIndex];
        return InstanceOf(registration, this, registration.ServiceTypes[0]);
    }

    private void Start(IAsyncStartable[] startables)
    {
        foreach (var startable in startables)
        {
            // The scope may end before this callback runs, or during an earlier startable;
            // ScopeEnded would then throw, because its source is disposed.
            if (_disposed)
            {
                return;
            }

            GameTask task;
            try
            {
                task = startable.StartAsync(ScopeEnded);
            }
            catch (Exception error)
            {
                // A throw before any task is returned becomes a failed task, so it takes the same
                // path through Forget and the loop goes on.
                task = GameTask.FromException(error);
            }

            task.Forget();
        }
    }

    /// <summary>
    /// Reads the registration list, not the lookup by type, so two registrations exposed as
    /// ITickable both tick. Open generics are left out: nothing here supplies their type arguments.
    /// </summary>
    private IEnumerable<Registration> OwnEntryPoints<T>() =>
        _registrations.Where(r => !r.IsOpenGeneric && r.Exposes(typeof(T)));

    private void StopEntryPoints()
    {
        _ticking?.Dispose();
        _ticking = null;
    }
}
