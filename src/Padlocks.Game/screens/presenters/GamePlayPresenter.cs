using System.ComponentModel;

namespace Padlocks.Game;

/// <summary>
/// Drives the heads-up display of the level: coins, level, the timer text and bar with the
/// low-time ticking, and the settings and level-skip buttons. The level flow reads the four scene
/// anchors of its view, under which it places the slots, the master keys and the goal.
/// </summary>
public sealed class GamePlayPresenter : BaseMenuPresenter<MenuNames, GamePlayViewData, GamePlayView>
{
    [Inject]
    private ISubscriber<LevelModelCreatedEvent> _levelModelCreatedEventSubscriber = null!;

    [Inject]
    private IPublisher<OpenMenuEvent> _openMenuEventPublisher = null!;

    [Inject]
    private IPublisher<LevelDestroyEvent> _levelDestroyEventPublisher = null!;

    [Inject]
    private IPublisher<FeelingEvent> _feelingEventPublisher = null!;

    [Inject]
    private IPublisher<CreateGamePlaySceneEvent> _crateGamePlaySceneEventPublisher = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    [Inject]
    private Containers _containers = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    public override MenuMode MenuMode => MenuMode.Single;

    public override MenuNames MenuName => MenuNames.GamePlayMenu;

    /// <summary>Parent of the slot views and master keys; none until the menu first opens.</summary>
    public GameObject? SlotParent => LiveView?.SlotParent;

    /// <summary>Parent of the goal view; none until the menu first opens.</summary>
    public GameObject? GoalParent => LiveView?.GoalParent;

    /// <summary>Where a goal comes in from; none until the menu first opens.</summary>
    public GameObject? GoalRef1 => LiveView?.GoalRef1;

    /// <summary>Where a spent goal goes out to; none until the menu first opens.</summary>
    public GameObject? GoalRef2 => LiveView?.GoalRef2;

    private GamePlayView? LiveView => _view.IsAlive() ? _view : null;

    // Lives as long as the root scope, so it stays out of the disposable bag.
    protected override void Subscriptions() => _levelModelCreatedEventSubscriber.Subscribe(LevelModelCreated);

    public void LevelModelCreated(LevelModelCreatedEvent levelModelCreatedEvent) =>
        _levelModelController.LevelModel?.LevelTimer.OnUpdateTimer(TimerUpdated);

    /// <summary>
    /// Binds the display to the game model and the view's buttons. Handlers are unbound first, so
    /// an opening over an open menu still binds each of them once.
    /// </summary>
    protected override void OnShow(GamePlayViewData? data)
    {
        Unbind();
        var view = _view!;
        _gameModel.PropertyChanged += OnPropertyChanged;
        view.OnSettingsButtonClick += SettingsButtonClick;
        view.TimeBarOpenClose(_gameModel.Level >= _gameHelper.LevelTimerOpenLevel);
        view.UpdateTimer(_levelModelController.LevelModel?.LevelTime ?? 0f, 1f);
        view.SetCoinText(_gameModel.CoinCount);
        view.SetLevelText(_gameModel.Level);
        view.OnNButtonClick += NButton;
        view.OnPButtonClick += PButton;
    }

    protected override void OnHide() => Unbind();

    private void Unbind()
    {
        _gameModel.PropertyChanged -= OnPropertyChanged;
        if (_view is { } view)
        {
            view.OnSettingsButtonClick -= SettingsButtonClick;
            view.OnNButtonClick -= NButton;
            view.OnPButtonClick -= PButton;
        }
    }

    public void SettingsButtonClick()
    {
        if (_gameModel.Tutorial != -1)
        {
            return;
        }

        _feelingEventPublisher.PublishButtonClick();
        _openMenuEventPublisher.Publish(new OpenMenuEvent(MenuNames.SettingsMenu, new SettingsMenuViewData(_gameModel.Sound, _gameModel.Haptic)));
    }

    /// <summary>The last level number stays the last: one more would wrap round below 1.</summary>
    public void NButton()
    {
        if (_gameModel.Level < int.MaxValue)
        {
            _gameModel.Level += 1;
        }

        RebuildLevel();
    }

    public void PButton()
    {
        _gameModel.Level -= 1;
        if (_gameModel.Level <= 0)
        {
            _gameModel.Level = 1;
        }

        RebuildLevel();
    }

    public void OnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        ArgumentNullException.ThrowIfNull(e);
        switch (e.PropertyName)
        {
            case nameof(GameModel.CoinCount):
                LiveView?.SetCoinText(_gameModel.CoinCount);
                break;
            case nameof(GameModel.Level):
                LiveView?.SetLevelText(_gameModel.Level);
                break;
        }
    }

    private void RebuildLevel()
    {
        _levelDestroyEventPublisher.Publish(default);
        _crateGamePlaySceneEventPublisher.Publish(default);
    }

    /// <summary>Redraws the timer, and the first time a level's time falls to the low-time mark, starts the ticking if sound is on.</summary>
    private void TimerUpdated(string timerId, float remainingTime, float elapsedTime)
    {
        var levelModel = _levelModelController.LevelModel;
        if (levelModel is null)
        {
            return;
        }

        LiveView?.UpdateTimer(remainingTime, remainingTime / levelModel.LevelTime);
        if (remainingTime <= _gameHelper.TimeAndSlotFailTime && !levelModel.IsTimeAnimation)
        {
            if (_gameModel.Sound == 1)
            {
                _containers.TimeAudioSource.GameObject.SetActive(true);
            }

            levelModel.IsTimeAnimation = true;
        }
    }
}
