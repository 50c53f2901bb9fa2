/*
 * Reacts to a lost level and passes on the player's choice. The base presenter's opening calls
 * OnShow once a view is held but before opening that view; there the level is quieted, the page is
 * filled and the view's three click events are bound. A click then reaches a handler here, which
 * only publishes messages and changes no coins or level itself. OnHide takes the handlers off
 * again when the menu closes.
 */
namespace Padlocks.Game;

/// <summary>
/// Drives the fail menu: it freezes the level, prices the continue for the fail, opens the
/// pop-up's first page, and turns the pop-up's continue and restart clicks into messages.
/// </summary>
public sealed class FailPanelPresenter : BaseMenuPresenter<MenuNames, FailPanelViewData, FailPanelView>
{
    [Inject]
    private IPublisher<RestartButtonClickEvent> _restartButtonClickEventPublisher = null!;

    [Inject]
    private IPublisher<CloseMenuEvent> _closeMenuEventPublisher = null!;

    [Inject]
    private IPublisher<PlayOnButtonClickEvent> _playOnButtonClickEventPublisher = null!;

    [Inject]
    private IPublisher<RewardPlayOnButtonClickEvent> _rewardPlayOnButtonClickEventPublisher = null!;

    [Inject]
    private IPublisher<FeelingEvent> _feelingEventPublisher = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private GameHelper _gameHelper = null!;

    [Inject]
    private GameModel _gameModel = null!;

    [Inject]
    private Containers _containers = null!;

    public override MenuMode MenuMode => MenuMode.Additive;

    public override MenuNames MenuName => MenuNames.FailMenu;

    public void RewardButtonClicked(FailPopUpData failPopUpData)
    {
        _rewardPlayOnButtonClickEventPublisher.Publish(new RewardPlayOnButtonClickEvent(failPopUpData));
        _feelingEventPublisher.PublishButtonClick();
    }

    public void PlayOnButtonClick(FailPopUpData failPopUpData)
    {
        _playOnButtonClickEventPublisher.Publish(new PlayOnButtonClickEvent(failPopUpData));
        _feelingEventPublisher.PublishButtonClick();
    }

    /// <summary>
    /// The null check comes before the first message, so a null page publishes nothing. The request
    /// to close the menu goes out ahead of the restart message.
    /// </summary>
    public void RestartButtonClick(FailPopUpData failPopUpData)
    {
        ArgumentNullException.ThrowIfNull(failPopUpData);
        _feelingEventPublisher.PublishButtonClick();
        _closeMenuEventPublisher.Publish(new CloseMenuEvent(MenuNames.FailMenu));
        _restartButtonClickEventPublisher.Publish(new RestartButtonClickEvent(RestartOrigin(failPopUpData.FailPopUpType)));
    }

    /// <summary>
    /// A fail that no continue can mend (the settings menu's restart cause) shows no page and binds
    /// no button. Handlers are unbound first, so a second fail asked for while the menu is open
    /// still leaves one continue per click.
    /// </summary>
    protected override void OnShow(FailPanelViewData? data)
    {
        // These three steps precede the data check, so a fail that shows no page still silences
        // the time audio, plays the cue and pauses the timer. Without a level model only the pause
        // is skipped.
        _containers.TimeAudioSource.GameObject.SetActive(false);
        _feelingEventPublisher.PublishFeel(PlaySound.Fail, HapticPreset.Failure);
        _levelModelController.LevelModel?.PauseLevelTimer();
        if (data is null || !HasContinue(data.FailType))
        {
            return;
        }

        var price = _gameHelper.GetPlayOnPrice(data.FailType);
        var view = _view!;
        // Coins equal to the price are enough: at a price of 100, 100 coins pass true and 99 pass
        // false.
        view.SetFailType(data.FailType, _gameModel.CoinCount >= price, price);
        Unbind();
        view.OnRestartButtonClick += RestartButtonClick;
        view.OnPlayOnButtonClick += PlayOnButtonClick;
        view.OnRewardButtonClicked += RewardButtonClicked;
    }

    protected override void OnHide() => Unbind();

    private static bool HasContinue(FailType failType) =>
        failType is FailType.SlotIsFull or FailType.TimeIsOut or FailType.TimeAndSlot or FailType.NoPossibleMove;

    /// <summary>
    /// The reward page and the plain page of one cause share an origin: TimeIsOutReward and
    /// TimeIsOut both give TimeIsOutFailView. A page type with no arm throws, so a new page that
    /// offers a restart needs one.
    /// </summary>
    private static RestartFrom RestartOrigin(FailPopUpType page) => page switch
    {
        FailPopUpType.SlotIsFullReward or FailPopUpType.SlotIsFull => RestartFrom.SlotIsFullFailView,
        FailPopUpType.TimeIsOutReward or FailPopUpType.TimeIsOut => RestartFrom.TimeIsOutFailView,
        FailPopUpType.TimeAndSlotReward or FailPopUpType.TimeAndSlot => RestartFrom.TimeAndSlotFailView,
        FailPopUpType.NoPossibleMove => RestartFrom.NoPossibleMoveFailView,
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, "No fail page restarts from here."),
    };

    private void Unbind()
    {
        // Tests only for null, not for a live view, so a destroyed view still held loses its
        // handlers too. Removing a handler that is not bound does nothing, which makes repeated
        // calls harmless.
        if (_view is { } view)
        {
            view.OnRestartButtonClick -= RestartButtonClick;
            view.OnPlayOnButtonClick -= PlayOnButtonClick;
            view.OnRewardButtonClicked -= RewardButtonClicked;
        }
    }
}
