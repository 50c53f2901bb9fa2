namespace Padlocks.Game;

/// <summary>
/// Holds the current level model and its countdown. On each request it throws the old pair away
/// and builds a new model of the stored level with a paused timer, whose expiry reports the fail.
/// When a record cannot be read or played it holds no model, logs one line naming the file and
/// its fault, and announces nothing; the first such line reaches the player even with the console off.
/// </summary>
public sealed class LevelModelController : BaseSubscribable
{
    /// <summary>The first words of the line that says a level could not be built.</summary>
    public const string LevelNotCreated = "Level not created";

    private const float TimerBaseDuration = 1f;

    [Inject]
    private ISubscriber<LevelModelCreatEvent> _levelModelCreatEventSubscriber = null!;

    [Inject]
    private IPublisher<LevelModelCreatedEvent> _levelModelCreatedEventPublisher = null!;

    [Inject]
    private IPublisher<LevelFailEvent> _levelFailEventPublisher = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private ZellTimerFactory _zellTimerFactory = null!;

    private LevelModel? _levelModel;

    /// <summary>The level being played; none before the first level or after a failed load.</summary>
    public LevelModel? LevelModel => _levelModel;

    // Lives as long as the root scope, so it stays out of the disposable bag.
    protected override void Subscriptions() => _levelModelCreatEventSubscriber.Subscribe(LevelModelCreat);

    public void LevelModelCreat(LevelModelCreatEvent levelModelCreatEvent)
    {
        _zellTimerFactory.RemoveTimer<LevelTimer>(LevelTimer.TimerName);
        _levelModel?.DisposeLevelModel();
        _levelModel = null;

        var records = _gameModel.LoadLevelRecords(_gameModel.Level, out var error);
        if (records is null)
        {
            GameConsole.LogFailure(LevelNotCreated, error);
            return;
        }

        var levelModel = new LevelModel(records.Level, records.Board, records.Keys);
        _levelModel = levelModel;
        var timer = _zellTimerFactory.AddTimer<LevelTimer>(new TimerModel(LevelTimer.TimerName, TimerBaseDuration, 0));
        levelModel.LevelTimer = timer;
        timer.Pause();
        timer.OnCompleteTimer(OnLevelTimeOut);
        _levelModelCreatedEventPublisher.Publish(default);
    }

    // Only a level in play can run out of time: a won or failed one has already ended its play.
    private void OnLevelTimeOut(string timerId)
    {
        var levelModel = _levelModel;
        if (levelModel is null || !levelModel.IsLevelStarted)
        {
            return;
        }

        var failType = levelModel.IsEmptySlot() ? FailType.TimeIsOut : FailType.TimeAndSlot;
        _levelFailEventPublisher.Publish(new LevelFailEvent(failType));
        levelModel.IsLevelStarted = false;
    }
}
