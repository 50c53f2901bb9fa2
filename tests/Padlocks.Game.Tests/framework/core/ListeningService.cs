namespace Padlocks.Game.Tests;

/// <summary>
/// A service that keeps two subscriptions in its bag and, when asked to, one outside it.
/// </summary>
public sealed class ListeningService : BaseSubscribable, IListeningService
{
    [Inject]
    private ISubscriber<PingEvent> _pingSubscriber = null!;

    [Inject]
    private ISubscriber<PongEvent> _pongSubscriber = null!;

    [Inject]
    private ListeningOptions _options = null!;

    public List<string> Received { get; } = [];

    protected override void Init() => Received.Add("init");

    protected override void Subscriptions()
    {
        Received.Add("subscriptions");
        _pingSubscriber.Subscribe(ping => Received.Add("ping " + ping.Value)).AddTo(_bagBuilder);
        var pong = _pongSubscriber.Subscribe(pong => Received.Add("pong " + pong.Value));
        if (!_options.KeepPongOutsideTheBag)
        {
            pong.AddTo(_bagBuilder);
        }
    }
}
