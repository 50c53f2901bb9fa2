namespace Padlocks.Game;

/// <summary>The fail menu's view: it opens the pop-up page of a fail and passes the pop-up's clicks on.</summary>
public sealed class FailPanelView : BaseMenuView
{
    internal FailPopUp _failPopUp = null!;

    public event Action<FailPopUpData>? OnRestartButtonClick;

    public event Action<FailPopUpData>? OnPlayOnButtonClick;

    public event Action<FailPopUpData>? OnRewardButtonClicked;

    public FailPopUp FailPopUp => _failPopUp;

    /// <summary>Opens the first pop-up page of the fail; a fail type without one opens nothing.</summary>
    public void SetFailType(FailType failType, bool isHaveCoin, int price)
    {
        var firstPage = failType switch
        {
            FailType.SlotIsFull => FailPopUpType.SlotIsFullReward,
            FailType.TimeIsOut => FailPopUpType.TimeIsOutReward,
            FailType.TimeAndSlot => FailPopUpType.TimeAndSlotReward,
            FailType.NoPossibleMove => FailPopUpType.NoPossibleMove,
            _ => FailPopUpType.None,
        };
        if (firstPage != FailPopUpType.None)
        {
            _failPopUp.OpenPopUp(firstPage, isHaveCoin, price);
        }
    }

    protected override void Awake()
    {
        _failPopUp.OnRestartButtonClick += page => OnRestartButtonClick?.Invoke(page);
        _failPopUp.OnPlayOnButtonClick += page => OnPlayOnButtonClick?.Invoke(page);
        _failPopUp.OnRewardButtonClicked += page => OnRewardButtonClicked?.Invoke(page);
    }
}
