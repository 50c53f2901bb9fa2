namespace Padlocks.Game;

/// <summary>
/// Drives the win menu: it plays the win cue, shows the coin reward and opens the panel; its
/// next-level button raises the level, pays the reward and has the next level built.
/// </summary>
public sealed class WinMenuPresenter : BaseMenuPresenter<MenuNames, WinMenuViewData, WinMenuView>
{
    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    [Inject]
    private IPublisher<LevelDestroyEvent> _levelDestroyEventPublisher = null!;

    [Inject]
    private IPublisher<FeelingEvent> _feelingEventPublisher = null!;

    [Inject]
    private IPublisher<CreateGamePlaySceneEvent> _crateGamePlaySceneEventPublisher = null!;

    [Inject]
    private Containers _containers = null!;

    public override MenuMode MenuMode => MenuMode.Additive;

    public override MenuNames MenuName => MenuNames.WinMenu;

    /// <summary>The level and coins change before the next level is built, so the display shows both at once.</summary>
    public void NextLevelButtonClick()
    {
        _gameModel.Level += 1;
        _feelingEventPublisher.PublishButtonClick();
        _view?.KillPanelOpeningAnimation();
        _levelDestroyEventPublisher.Publish(default);
        _gameModel.AddCoin(_gameHelper.LevelCompleteCoin);
        _crateGamePlaySceneEventPublisher.Publish(default);
    }

    protected override void OnShow(WinMenuViewData? data)
    {
        var view = _view!;
        view.OnNextLevelButtonClick -= NextLevelButtonClick;
        view.OnNextLevelButtonClick += NextLevelButtonClick;
        _containers.TimeAudioSource.GameObject.SetActive(false);
        _feelingEventPublisher.PublishFeel(PlaySound.Win, HapticPreset.Success);
        view.SetCoinText(_gameHelper.LevelCompleteCoin);
        view.PlayPanelOpeningAnimation();
    }

    // However the menu closes, its endless turn must not outlive it.
    protected override void OnHide()
    {
        if (_view is { } view)
        {
            view.OnNextLevelButtonClick -= NextLevelButtonClick;
            view.KillPanelOpeningAnimation();
        }
    }
}
