namespace Padlocks.Game;

/// <summary>
/// Owns a level's life from creation to its end: creates the level of the stored number, starts it
/// once the board is built, opens the win or fail menu, restarts, and runs the coin and reward
/// continues. Only the creation of the current level model may start a level, so a creation
/// overtaken by a newer one finishes its animations without starting anything.
/// </summary>
public sealed partial class LevelManager : BaseSubscribable
{
    [Inject]
    private ISubscriber<CreateGamePlaySceneEvent> _createGamePlaySceneEventSubscriber = null!;

    [Inject]
    private ISubscriber<LevelCompleteEvent> _levelCompleteEventSubscriber = null!;

    [Inject]
    private ISubscriber<LevelFailEvent> _levelFailEventSubscriber = null!;

    [Inject]
    private ISubscriber<RestartButtonClickEvent> _restartButtonClickEventSubscriber = null!;

    [Inject]
    private ISubscriber<LevelDestroyEvent> _levelDestroyEventSubscriber = null!;

    [Inject]
    private ISubscriber<PlayOnButtonClickEvent> _playOnButtonClickEventSubscriber = null!;

    [Inject]
    private ISubscriber<RewardPlayOnButtonClickEvent> _rewardPlayOnButtonClickEventSubscriber = null!;

    [Inject]
    private IPublisher<LevelCreatedEvent> _levelCreatedEventPublisher = null!;

    [Inject]
    private IPublisher<CloseMenuEvent> _closeMenuEventPublisher = null!;

    [Inject]
    private IPublisher<OpenMenuEvent> _openMenuEventPublisher = null!;

    [Inject]
    private IPublisher<LevelDestroyEvent> _levelDestroyEventPublisher = null!;

    [Inject]
    private IPublisher<LevelModelCreatEvent> _levelModelCreatEventPublisher = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private PoolManager _poolManager = null!;

    [Inject]
    private IObjectResolver _resolver = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    [Inject]
    private Containers _containers = null!;

    // Live as long as the root scope, so they stay out of the disposable bag.
    protected override void Subscriptions()
    {
        _createGamePlaySceneEventSubscriber.Subscribe(CreateGamePlayScene);
        _restartButtonClickEventSubscriber.Subscribe(RestartButtonClick);
        _levelCompleteEventSubscriber.Subscribe(LevelComplete);
        _levelFailEventSubscriber.Subscribe(LevelFail);
        _levelDestroyEventSubscriber.Subscribe(LevelDestroy);
        _playOnButtonClickEventSubscriber.Subscribe(PlayOnButtonClick);
        _rewardPlayOnButtonClickEventSubscriber.Subscribe(RewardPlayOnButtonClick);
    }

    private void CreateGamePlayScene(CreateGamePlaySceneEvent createGamePlaySceneEvent) => CreateLevel();

    private void LevelDestroy(LevelDestroyEvent levelDestroyEvent) => _poolManager.DisposeAllPool();

    private void RestartButtonClick(RestartButtonClickEvent restartButtonClickEvent)
    {
        AnalyticEventHelper.LevelRestartBase(_gameModel.Level, restartButtonClickEvent.From.ToString());
        _levelDestroyEventPublisher.Publish(default);
        CreateLevel();
    }

    private void LevelComplete(LevelCompleteEvent levelCompleteEvent)
    {
        var level = _gameModel.Level;
        var levelModel = _levelModelController.LevelModel;
        if (levelModel is not null)
        {
            var remainingTime = levelModel.LevelTimer.TimerModel.RemainingTime;
            AnalyticEventHelper.LevelComplete(level, (int)(levelModel.LevelTime - remainingTime), (int)remainingTime, _gameModel.CoinCount);
        }

        _openMenuEventPublisher.Publish(new OpenMenuEvent(MenuNames.WinMenu, new WinMenuViewData()));
    }

    private void LevelFail(LevelFailEvent levelFailEvent)
    {
        AnalyticEventHelper.LevelFailDesignEvent(_gameModel.Level, levelFailEvent.FailType.ToString());
        _openMenuEventPublisher.Publish(new OpenMenuEvent(MenuNames.FailMenu, new FailPanelViewData(levelFailEvent.FailType)));
    }
}
