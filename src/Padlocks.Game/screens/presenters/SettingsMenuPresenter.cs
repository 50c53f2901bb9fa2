namespace Padlocks.Game;

/// <summary>
/// Drives the settings menu: while it is open the level timer is paused and the low-time ticking
/// is silent; its switches write the game model, and its restart starts the level again. Closing
/// it gives back the timer and the ticking only to the level it paused, and only while that level
/// is still in play: a level won, failed or replaced meanwhile keeps them off.
/// </summary>
public sealed class SettingsMenuPresenter : BaseMenuPresenter<MenuNames, SettingsMenuViewData, SettingsMenuView>
{
    [Inject]
    private IPublisher<CloseMenuEvent> _closeMenuPublisher = null!;

    [Inject]
    private IPublisher<RestartButtonClickEvent> _restartButtonClickEventPublisher = null!;

    [Inject]
    private IPublisher<FeelingEvent> _feelingEventPublisher = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private Containers _containers = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    private LevelModel? _pausedLevel;

    public override MenuMode MenuMode => MenuMode.Additive;

    public override MenuNames MenuName => MenuNames.SettingsMenu;

    /// <summary>Shows the game model's switches; the data the menu was opened with is not read.</summary>
    public void ButtonControl() => _view?.ButtonControl(new SettingsMenuViewData(_gameModel.Sound, _gameModel.Haptic));

    public void ButtonClicked(SettingsButton settingsButton)
    {
        var view = _view!;
        if (settingsButton == view.Sound)
        {
            _gameModel.Sound = _gameModel.Sound == 1 ? 0 : 1;
        }
        else if (settingsButton == view.Haptic)
        {
            _gameModel.Haptic = _gameModel.Haptic == 1 ? 0 : 1;
        }

        ButtonControl();
    }

    public void CloseButtonClicked()
    {
        _closeMenuPublisher.Publish(new CloseMenuEvent(MenuNames.SettingsMenu));
        _feelingEventPublisher.PublishButtonClick();
    }

    public void RestartButtonControl()
    {
        AnalyticEventHelper.LevelFailDesignEvent(_gameModel.Level, nameof(FailType.RestartButton));
        _closeMenuPublisher.Publish(new CloseMenuEvent(MenuNames.SettingsMenu));
        _feelingEventPublisher.PublishButtonClick();
        _restartButtonClickEventPublisher.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
    }

    protected override void OnShow(SettingsMenuViewData? data)
    {
        _containers.TimeAudioSource.GameObject.SetActive(false);
        Unbind();
        var view = _view!;
        view.OnSettingsButtonClicked += ButtonClicked;
        view.OnSettingsCloseButtonClicked += CloseButtonClicked;
        view.OnRestartButtonClicked += RestartButtonControl;
        if (_levelModelController.LevelModel is { } levelModel)
        {
            _pausedLevel = levelModel;
            levelModel.IsSettingsMenuOpen = true;
            levelModel.PauseLevelTimer();
        }

        ButtonControl();
    }

    /// <summary>Gives back the ticking when time is low and sound is on, and lets the timer run on where levels have one.</summary>
    protected override void OnHide()
    {
        var levelModel = _pausedLevel;
        _pausedLevel = null;
        if (levelModel is not null)
        {
            levelModel.IsSettingsMenuOpen = false;
        }

        var inPlay = levelModel is { IsLevelStarted: true, Lifetime.IsEnded: false };
        if (inPlay && _gameModel.Sound == 1
            && levelModel!.LevelTimer.TimerModel.RemainingTime <= _gameHelper.TimeAndSlotFailTime)
        {
            _containers.TimeAudioSource.GameObject.SetActive(true);
        }

        Unbind();
        if (inPlay && _gameModel.Level >= _gameHelper.LevelTimerOpenLevel)
        {
            levelModel!.ResumeLevelTimer();
        }
    }

    private void Unbind()
    {
        if (_view is { } view)
        {
            view.OnSettingsButtonClicked -= ButtonClicked;
            view.OnSettingsCloseButtonClicked -= CloseButtonClicked;
            view.OnRestartButtonClicked -= RestartButtonControl;
        }
    }
}
