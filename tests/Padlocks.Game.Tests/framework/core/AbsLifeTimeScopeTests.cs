/*
 * Checks what the base scope sets up while its container is built: the shared registrations, in a
 * fixed order, and two global settings, the console switch and the frame rate. Each test creates a
 * headless host first, then builds the scope and reads the result.
 */
namespace Padlocks.Game.Tests;

public class AbsLifeTimeScopeTests
{
    [Fact]
    public void The_base_configuration_registers_the_bus_the_ad_broker_the_app_ready_broker_and_the_menu_factory_in_order()
    {
        using var host = new HeadlessHost();

        var scope = TestScope.Build();

        Assert.Equal(
            [typeof(MessageBusOptions), typeof(IPublisher<AdsEventStatus, AdsEvent>), typeof(IPublisher<AppReadyEvent>), typeof(MenuFactoryService)],
            scope.BaseRegistrations.Select(registration => registration.ServiceTypes[0]));
        Assert.Same(scope.Options, scope.Container.Resolve<MessageBusOptions>());
        Assert.Same(scope.Container.Resolve<MenuFactoryService>(), scope.Container.Resolve<MenuFactoryService>());
    }

    [Fact]
    public void The_base_configuration_switches_the_console_off_and_sets_sixty_frames_a_second()
    {
        using var host = new HeadlessHost();
        // Starts from another value, so the 60 can only come from the build.
        Application.TargetFrameRate = 30;

        TestScope.Build();
        GameConsole.Log("App Ready");

        Assert.False(GameConsole.Enabled);
        Assert.Equal(60, Application.TargetFrameRate);
        // Switching the console off hides a line but doesn't drop it: the history still holds the
        // entry, marked as not shown.
        Assert.False(Assert.Single(host.World.Console.History).Shown);
    }
}
