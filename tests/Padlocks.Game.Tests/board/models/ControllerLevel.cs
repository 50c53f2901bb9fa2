/*
 * Wires a LevelModelController into a container with the game's own registrations and records what
 * it publishes. Tests write data files through Files, call Create to publish the creation message,
 * then read the model from Controller and the outcomes from Created, Fails and StartedWhenFailed.
 */
namespace Padlocks.Game.Tests;

/// <summary>A level-model controller in a real container over a data folder of its own.</summary>
public sealed class ControllerLevel : IDisposable
{
    private readonly IObjectResolver _resolver;

    /// <param name="configure">Adds further registrations before the container is built.</param>
    public ControllerLevel(Action<ContainerBuilder>? configure = null)
    {
        Host = new HeadlessHost();
        Files = new TestDataFolder();
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        GameLifetime.RegisterLevelMessages(builder, options);
        GameLifetime.RegisterModelAndTimers(builder);
        GameLifetime.RegisterService<LevelModelController>(builder);
        configure?.Invoke(builder);
        _resolver = builder.Build();
        // Subscribed before any test can publish, so no creation or failure is missed.
        _resolver.Resolve<ISubscriber<LevelModelCreatedEvent>>().Subscribe(_ => Created++);
        _resolver.Resolve<ISubscriber<LevelFailEvent>>().Subscribe(e =>
        {
            Fails.Add(e.FailType);
            // Read while the fail message is being delivered, to show whether play still counted
            // as started at that moment. It is null when there is no model, and its index matches
            // the entry in Fails.
            StartedWhenFailed.Add(Controller.LevelModel?.IsLevelStarted);
        });
    }

    public HeadlessHost Host { get; }

    public TestDataFolder Files { get; }

    public int Created { get; private set; }

    public List<FailType> Fails { get; } = [];

    public List<bool?> StartedWhenFailed { get; } = [];

    public LevelModelController Controller => _resolver.Resolve<LevelModelController>();

    public ZellTimerFactory Timers => _resolver.Resolve<ZellTimerFactory>();

    public GameModel GameModel => _resolver.Resolve<GameModel>();

    public T Resolve<T>() => _resolver.Resolve<T>();

    public void Create() => _resolver.Resolve<IPublisher<LevelModelCreatEvent>>().Publish(default);

    /// <summary>Creates level 1 from a complete set of files.</summary>
    public LevelModel CreatePlayable()
    {
        // The files must exist before Create, because creating the level loads them.
        Files.Playable(1);
        Create();
        return Controller.LevelModel!;
    }

    public void Dispose()
    {
        // Reverse order of construction: the services go first, while their files and world still
        // exist.
        _resolver.Dispose();
        Files.Dispose();
        Host.Dispose();
    }
}
