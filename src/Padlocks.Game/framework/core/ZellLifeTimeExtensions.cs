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
    /// Registers a function that makes a copy of <paramref name="item"/> under a parent, bound to
    /// the data or hidden when there is none; with a scoped lifetime it captures the resolver of
    /// the scope that first needs it.
    /// </summary>
    public static void RegisterObjectSpawner<TTransform, TItemData, TItem>(
        this ContainerBuilder builder, TItem item, Lifetime lifetime, bool isInjectable)
        where TTransform : Component
        where TItemData : ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemData> =>
        builder.RegisterFactory<Func<TTransform, TItemData, TItem>>(
            resolver => RegisterSpawner<TTransform, TItemData, TItem>(resolver, item, isInjectable),
            lifetime);

    /// <summary>The same as the parented form, for copies made at the top of the hierarchy.</summary>
    public static void RegisterObjectSpawner<TItemData, TItem>(
        this ContainerBuilder builder, TItem item, Lifetime lifetime, bool isInjectable)
        where TItemData : ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemData> =>
        builder.RegisterFactory<Func<TItemData, TItem>>(
            resolver => RegisterSpawner<TItemData, TItem>(resolver, item, isInjectable),
            lifetime);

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

    private static Func<TTransform, TItemModel, TItem> RegisterSpawner<TTransform, TItemModel, TItem>(
        IObjectResolver resolver, TItem item, bool isInjectable)
        where TTransform : Component
        where TItemModel : ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemModel> =>
        (parent, data) =>
        {
            var copy = isInjectable
                ? resolver.Instantiate(item, parent.Transform)
                : GameObject.Instantiate(item, parent.Transform);
            return Bind(copy, data);
        };

    private static Func<TItemModel, TItem> RegisterSpawner<TItemModel, TItem>(
        IObjectResolver resolver, TItem item, bool isInjectable)
        where TItemModel : ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemModel> =>
        data =>
        {
            var copy = isInjectable ? resolver.Instantiate(item) : GameObject.Instantiate(item);
            return Bind(copy, data);
        };

    // Showing and placing the copy is the caller's business; the pools show what they hand out.
    private static TItem Bind<TItemModel, TItem>(TItem copy, TItemModel data)
        where TItemModel : ISpawnItemModel
        where TItem : Component, ISpawnItem<TItemModel>
    {
        if (data is not null)
        {
            copy.ReInitialize(data);
        }
        else
        {
            copy.SetActive(false);
        }

        return copy;
    }
}
