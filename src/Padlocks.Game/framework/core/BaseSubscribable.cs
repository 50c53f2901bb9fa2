namespace Padlocks.Game;

/// <summary>
/// A long-lived service. The container initialises it once after the build: <see cref="Init"/>,
/// then <see cref="Subscriptions"/>, whose handles go into one bag that <see cref="Dispose"/> ends.
/// A handle made there but never added to <see cref="_bagBuilder"/> lives as long as the bus.
/// </summary>
public abstract class BaseSubscribable : IInitializable, IDisposable
{
    private IDisposable? _subscription;

    /// <summary>Collects the subscriptions made during initialisation; built at its end.</summary>
    protected DisposableBagBuilder _bagBuilder = null!;

    protected BaseSubscribable()
    {
    }

    public virtual void Initialize()
    {
        _bagBuilder = DisposableBag.CreateBuilder();
        Init();
        Subscriptions();
        _subscription = _bagBuilder.Build();
    }

    protected virtual void Init()
    {
    }

    protected virtual void Subscriptions()
    {
    }

    public virtual void Dispose()
    {
        _subscription?.Dispose();
        GC.SuppressFinalize(this);
    }
}
