using System.ComponentModel;

namespace Padlocks.Game.Tests;

public sealed class CompositionRootTests
{
    private static readonly Type[] Services =
    [
        typeof(LevelManager), typeof(PoolManager), typeof(InputController), typeof(ProcessSystemController),
        typeof(LevelModelController), typeof(HapticManager), typeof(SoundManager), typeof(TutorialManager),
        typeof(GamePlayPresenter), typeof(WinMenuPresenter), typeof(SettingsMenuPresenter), typeof(FailPanelPresenter),
    ];

    public static TheoryData<Type> ServiceTypes => [.. Services];

    [Fact]
    public void Services_are_registered_and_so_initialised_in_the_order_the_handlers_rely_on()
    {
        using var game = new GameRig(level: 5);

        var initialisable = game.Scene.Lifetime.Registrations
            .Where(registration => registration.ServiceTypes.Contains(typeof(IInitializable)))
            .Select(registration => registration.ImplementationType);

        Assert.Equal([typeof(AppManager), .. Services], initialisable);
    }

    [Fact]
    public void Scene_components_come_first_and_the_menu_manager_between_the_services_and_the_presenters()
    {
        using var game = new GameRig(level: 5);
        var types = game.Scene.Lifetime.Registrations.Select(registration => registration.ImplementationType).ToList();

        Type[] components =
        [
            typeof(FailPanelView), typeof(GamePlayView), typeof(Containers), typeof(WinMenuView),
            typeof(SettingsMenuView), typeof(TutorialCanvas), typeof(PickByFinger), typeof(GameHelper),
        ];
        Assert.Equal(components, types.Where(components.Contains));
        Assert.True(types.IndexOf(typeof(GameHelper)) < types.IndexOf(typeof(GameModel)));
        Assert.True(types.IndexOf(typeof(TutorialManager)) < types.IndexOf(typeof(MenuManager)));
        Assert.True(types.IndexOf(typeof(MenuManager)) < types.IndexOf(typeof(GamePlayPresenter)));
    }

    [Theory]
    [MemberData(nameof(ServiceTypes))]
    public void A_service_is_one_instance_as_itself_and_through_its_interfaces(Type service)
    {
        using var game = new GameRig(level: 5);

        var itself = game.Container.Resolve(service);

        Assert.Same(itself, game.Container.Resolve(service));
        foreach (var contract in service.GetInterfaces().Where(contract => !contract.IsGenericType))
        {
            Assert.Same(itself, Resolvable(game, contract, service));
        }
    }

    [Fact]
    public void The_app_manager_is_reached_only_through_its_interfaces_and_the_game_model_only_as_itself()
    {
        using var game = new GameRig(level: 5);

        Assert.False(game.Container.TryResolve<AppManager>(out _));
        Assert.IsType<AppManager>(game.Container.Resolve<IAsyncStartable>());
        Assert.NotNull(game.Container.Resolve<GameModel>());
        Assert.False(game.Container.TryResolve<INotifyPropertyChanged>(out _));
    }

    [Fact]
    public void The_menu_manager_subscribes_after_every_presenter_so_each_new_level_opens_the_game_play_menu_bound_to_its_timer()
    {
        using var game = new GameRig(level: 5);
        game.Host.Step();
        game.UntilStarted();

        var view = game.Resolve<GamePlayPresenter>().View!;
        Assert.True(view.GameObject.ActiveInHierarchy);
        Assert.False(game.Tutorial.GameObject.ActiveSelf);
        game.Host.RunFor(2f);
        Assert.Contains(GameText(view), text => text.Contains(":", StringComparison.Ordinal));
    }

    private static IEnumerable<string> GameText(Padlocks.Engine.Component view) =>
        view.GameObject.GetComponentsInChildren<Text>().Select(text => text.Value);

    // A service may share an interface with others (IDisposable); then the container's answer is one of them.
    private static object? Resolvable(GameRig game, Type contract, Type service)
    {
        var sharing = game.Scene.Lifetime.Registrations.Count(registration => registration.ServiceTypes.Contains(contract));
        return sharing == 1 ? game.Container.Resolve(contract) : game.Container.Resolve(service);
    }
}
