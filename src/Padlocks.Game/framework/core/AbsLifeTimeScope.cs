namespace Padlocks.Game;

/// <summary>
/// The root scope of a scene. Its <see cref="Configure"/> fixes the engine settings every game of
/// the framework shares and registers the framework's own services; a game's scope calls it first.
/// </summary>
public abstract class AbsLifeTimeScope : LifetimeScope
{
    /// <summary>The bus options every broker of this scope is registered with.</summary>
    protected MessageBusOptions PostlineOptions { get; private set; } = null!;

    protected override void Configure(ContainerBuilder builder)
    {
        // Off before anything else runs, so no diagnostic line of the game reaches the console.
        GameConsole.Enabled = false;
        Application.TargetFrameRate = 60;
        PostlineOptions = builder.RegisterMessageBus();
        RegisterSelfPublishing(builder);
        builder.RegisterMessageBroker<AppReadyEvent>(PostlineOptions);
        builder.Register<MenuFactoryService>(Lifetime.Singleton).AsSelf();
    }

    private void RegisterSelfPublishing(ContainerBuilder builder) =>
        builder.RegisterMessageBroker<AdsEventStatus, AdsEvent>(PostlineOptions);
}
