/*
 * Follows the app manager from container build to the start-up announcement. The container starts
 * it as an entry point in the first frame; it runs its start-up work, then publishes the app ready
 * event, which it also hears itself and writes to its log. Tests either step the host to let the
 * container start it, or call StartAsync directly to inspect the returned task. The log shows both
 * the order of the steps and whether the announcement was made.
 */
namespace Padlocks.Game.Tests;

public class BaseAppManagerTests
{
    /// <summary>
    /// Resolves the same instance the container starts, which is why a change made through the
    /// prepare callback is seen by the test.
    /// </summary>
    private static TestAppManager Manager(TestScope scope) => scope.Container.Resolve<TestAppManager>();

    private static TestScope Scope(Action<TestAppManager>? prepare = null) => TestScope.Build((builder, _) =>
    {
        builder.RegisterEntryPoint<TestAppManager>().AsSelf();
        if (prepare is not null)
        {
            // Runs as the container is built, before the first frame, so a pending start is in
            // place by the time the manager is started.
            builder.RegisterBuildCallback(container => prepare(container.Resolve<TestAppManager>()));
        }
    });

    [Fact]
    public void The_container_starts_the_manager_in_the_first_frame_and_it_announces_start_up()
    {
        using var host = new HeadlessHost();
        var scope = Scope();
        var manager = Manager(scope);
        var heard = 0;
        scope.Container.Resolve<ISubscriber<AppReadyEvent>>().Subscribe(_ => heard++);
        Assert.Empty(manager.Log);

        host.Step();

        Assert.Equal(["initialize game", "app ready"], manager.Log);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void Start_up_work_that_finishes_at_once_is_announced_before_the_start_returns()
    {
        using var host = new HeadlessHost();
        var manager = Manager(Scope());
        manager.Log.Clear();

        // Called without stepping the host, so the task can be complete here only if no frame is
        // needed.
        var start = manager.StartAsync(CancellationToken.None);

        Assert.True(start.IsCompletedSuccessfully);
        Assert.Equal(["initialize game", "app ready"], manager.Log);
    }

    [Fact]
    public void Start_up_work_that_waits_is_announced_when_it_ends()
    {
        using var host = new HeadlessHost();
        var pending = new GameTaskCompletionSource();
        var manager = Manager(Scope(m => m.PendingStart = pending));
        host.Step(3);
        Assert.Equal(["initialize game"], manager.Log);

        // No step follows, so the announcement has to be made from within the completion of the
        // pending work.
        pending.TrySetResult();

        Assert.Equal(["initialize game", "app ready"], manager.Log);
    }

    [Fact]
    public void A_cancelled_start_stops_waiting_at_once_and_still_announces_start_up()
    {
        using var host = new HeadlessHost();
        var manager = Manager(Scope(m => m.PendingStart = new GameTaskCompletionSource()));
        using var cancellation = new CancellationTokenSource();
        var start = manager.StartAsync(cancellation.Token);

        // The pending work is never completed. Cancelling ends only the wait: the task finishes as
        // a success, not as cancelled, and start-up is still announced.
        cancellation.Cancel();

        Assert.True(start.IsCompletedSuccessfully);
        Assert.Equal("app ready", manager.Log[^1]);
    }

    [Fact]
    public void A_failed_start_is_not_announced_and_ends_with_its_error()
    {
        using var host = new HeadlessHost();
        var manager = Manager(Scope());
        manager.Log.Clear();
        manager.StartError = new InvalidOperationException("broken");

        var start = manager.StartAsync(CancellationToken.None);

        Assert.True(start.IsFaulted);
        // The task exposes the thrown error itself, so its message can be read without unwrapping.
        Assert.Equal("broken", start.Exception!.Message);
        Assert.Equal(["initialize game"], manager.Log);
    }

    [Fact]
    public void A_disposed_manager_no_longer_hears_start_up()
    {
        using var host = new HeadlessHost();
        var scope = Scope();
        var manager = Manager(scope);
        host.Step();

        manager.Dispose();
        // The broker still works after the manager is disposed. A subscription left alive would
        // add a second "app ready" to the log.
        scope.Container.Resolve<IPublisher<AppReadyEvent>>().Publish(new AppReadyEvent());

        Assert.Equal(["initialize game", "app ready"], manager.Log);
    }

    [Fact]
    public void A_banner_is_requested_under_the_request_key_only()
    {
        using var host = new HeadlessHost();
        var scope = Scope();
        var subscriber = scope.Container.Resolve<ISubscriber<AdsEventStatus, AdsEvent>>();
        var requests = new List<AdsEvent>();
        var others = 0;
        subscriber.Subscribe(AdsEventStatus.Request, requests.Add);
        // Listens under each remaining status too, so a banner published under a wrong or an
        // additional key would be counted.
        foreach (var status in Enum.GetValues<AdsEventStatus>().Where(status => status != AdsEventStatus.Request))
        {
            subscriber.Subscribe(status, _ => others++);
        }

        Manager(scope).Banner();

        var request = Assert.Single(requests);
        Assert.Equal((AdsType.Banner, "", -1, false), (request.AdsType, request.From, request.AdId, request.IsEarnedReward));
        Assert.Equal(0, others);
    }
}
