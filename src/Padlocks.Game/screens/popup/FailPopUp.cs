using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// The panel of the fail menu that explains a loss and offers the ways on, one page at a time.
/// Closing a page scales it out and then opens the page it names, or hides the panel. A request
/// for a page the list lacks shows nothing and offers no button, so no click can go on without a
/// page.
/// </summary>
public sealed class FailPopUp : Component
{
    private const float ScaleSeconds = 0.5f;

    internal GameObject _failPopUp = null!;
    internal Button _restartButton = null!;
    internal RewardButton _rewardButton = null!;
    internal Button _playOnButton = null!;
    internal Button _closeButton = null!;
    internal Image DescriptionTitleImage = null!;
    internal Image IconImage = null!;
    internal Text DescriptionText = null!;
    internal Text _priceText = null!;

    /// <summary>The pages; the first of a type is the one shown for it.</summary>
    public List<FailPopUpData> FailPopUpDatas = [];

    private FailPopUpData? _currentFailPopUpData;
    private bool _isHaveCoin;
    private int _price;

    public event Action<FailPopUpData>? OnPlayOnButtonClick;

    public event Action<FailPopUpData>? OnRestartButtonClick;

    public event Action<FailPopUpData>? OnRewardButtonClicked;

    /// <summary>The page on show; none before the first page and after a request for a missing one.</summary>
    public FailPopUpData? CurrentFailPopUpData => _currentFailPopUpData;

    /// <summary>
    /// Shows the first page of the type, pricing its coin continue at <paramref name="price"/>; the
    /// coin button shows when <paramref name="isHaveCoin"/>, the reward button otherwise.
    /// </summary>
    public void OpenPopUp(FailPopUpType failPopUpType, bool isHaveCoin, int price)
    {
        var page = FailPopUpDatas.Find(data => data.FailPopUpType == failPopUpType);
        if (page is null)
        {
            ShowNothing(failPopUpType);
            return;
        }

        _rewardButton.SetStartSettings(true);
        var root = _failPopUp.Transform;
        // A scale-out still running would otherwise open its next page over this one.
        root.KillTweens();
        root.LocalScale = Vector3.Zero;

        _currentFailPopUpData = page;
        _isHaveCoin = isHaveCoin;
        _price = price;
        DescriptionTitleImage.Sprite = page.descriptionTitleSprite;
        IconImage.Sprite = page.iconSprite;
        DescriptionText.Value = page.descriptionText;
        _priceText.Value = price.ToString(CultureInfo.InvariantCulture);
        _closeButton.GameObject.SetActive(page.IsClose);
        _restartButton.GameObject.SetActive(page.IsRestart);
        _playOnButton.GameObject.SetActive(page.IsRewarded && isHaveCoin);
        _rewardButton.GameObject.SetActive(page.IsRewarded && !isHaveCoin);

        _failPopUp.SetActive(true);
        root.ScaleTo(1f, ScaleSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Scales the page out, then opens its next page with the same coin terms, or hides the panel.</summary>
    public void CloseButtonClick()
    {
        _rewardButton.SetCloseSettings();
        var root = _failPopUp.Transform;
        root.KillTweens();
        root.ScaleTo(0f, ScaleSeconds).SetEase(Ease.InBack).OnComplete(OpenNextPage);
    }

    public void PlayOnButtonClick() => Raise(OnPlayOnButtonClick);

    public void RestartButtonClick() => Raise(OnRestartButtonClick);

    public void RewardButtonOnRewardButtonClicked() => Raise(OnRewardButtonClicked);

    protected override void Awake()
    {
        _closeButton.OnClick.AddListener(CloseButtonClick);
        _restartButton.OnClick.AddListener(RestartButtonClick);
        _playOnButton.OnClick.AddListener(PlayOnButtonClick);
        _rewardButton.OnRewardButtonClicked += RewardButtonOnRewardButtonClicked;
    }

    private void Raise(Action<FailPopUpData>? clicked)
    {
        if (_currentFailPopUpData is null)
        {
            return;
        }

        clicked?.Invoke(_currentFailPopUpData);
        _rewardButton.SetCloseSettings();
    }

    private void OpenNextPage()
    {
        var next = _currentFailPopUpData?.NextFailPopUpType ?? FailPopUpType.None;
        if (next != FailPopUpType.None)
        {
            OpenPopUp(next, _isHaveCoin, _price);
        }
        else
        {
            _failPopUp.SetActive(false);
        }
    }

    private void ShowNothing(FailPopUpType failPopUpType)
    {
        GameConsole.LogError($"The fail pop-up has no page {failPopUpType}; it shows nothing.");
        _currentFailPopUpData = null;
        _rewardButton.SetCloseSettings();
        _failPopUp.Transform.KillTweens();
        _closeButton.GameObject.SetActive(false);
        _restartButton.GameObject.SetActive(false);
        _playOnButton.GameObject.SetActive(false);
        _rewardButton.GameObject.SetActive(false);
        _failPopUp.SetActive(false);
    }
}
