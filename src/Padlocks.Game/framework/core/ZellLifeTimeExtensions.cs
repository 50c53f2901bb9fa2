namespace Padlocks.Game;

/// <summary>The registrations a root scope makes for the framework's conventions.</summary>
public static class ZellLifeTimeExtensions
{
    /// <summary>
    /// Registers a service under every interface it implements, which makes the container create,
    /// initialise and dispose it. It is not exposed as itself: add that to the result when needed.
    /// </summary>
    public static RegistrationBuilder RegisterSubscribable<T>(this ContainerBuilder builder, Lifetime lifetime)
        where T : BaseSubscribable =>
        builder.Register<T>(lifetime).AsImplementedInterfaces();

    /// <summary>
    /// Registers a function that creates game processes through the scope's
    /// <see cref="GameProcessProvider"/>, which is resolved once when the function is built.
    /// </summary>
    public static void RegisterGameProcessFactory<TProcessArgs, TProcess>(this ContainerBuilder builder, Lifetime lifeTime)
        where TProcessArgs : IProcessArgs
        where TProcess : IGameProcess<TProcessArgs>, new() =>
        builder.RegisterFactory<Func<TProcessArgs, TProcess>>(
            resolver =>
            {
                var provider = resolver.Resolve<GameProcessProvider>();
                return args => provider.CreateProcess<TProcessArgs, TProcess>(args);
            },
            lifeTime);
}
