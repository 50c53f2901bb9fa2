using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// The continue-without-paying button, with a ready look and a not-ready look that counts down.
/// It holds at most one click listener of its own, however often it is armed, so one click can
/// never continue twice.
/// </summary>
public sealed class RewardButton : Component
{
    internal Button _rewardButton = null!;
    internal GameObject _rewardActiveGO = null!;
    internal GameObject _rewardInactiveGO = null!;
    internal Image _rewardButtonImage = null!;
    internal Sprite? _activeSprite;
    internal Sprite? _inactiveSprite;
    internal Text _rewardTimerText = null!;
    private Tween? _rewardTimerTween;
    private Action? _raiseClicked;

    public event Action? OnRewardButtonClicked;

    /// <summary>The countdown of the not-ready look, or none.</summary>
    internal Tween? RewardTimerTween => _rewardTimerTween;

    public void SetStartSettings(bool isReady)
    {
        _raiseClicked ??= () => OnRewardButtonClicked?.Invoke();
        _rewardButton.OnClick.RemoveListener(_raiseClicked);
        _rewardButton.OnClick.AddListener(_raiseClicked);
        StatusChanged(isReady);
    }

    public void StatusChanged(bool isReady)
    {
        KillCountdown();
        if (isReady)
        {
            _rewardButton.Interactable = true;
            _rewardActiveGO.SetActive(true);
            _rewardInactiveGO.SetActive(false);
            _rewardButtonImage.Sprite = _activeSprite;
            return;
        }

        _rewardButton.Interactable = false;
        _rewardActiveGO.SetActive(false);
        _rewardInactiveGO.SetActive(true);
        _rewardButtonImage.Sprite = _inactiveSprite;
        _rewardTimerTween = Tweens.To(() => 5, value => _rewardTimerText.Value = value.ToString(CultureInfo.InvariantCulture), 0, 6f)
            .SetEase(Ease.Linear)
            .SetDelay(1f)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(this);
    }

    public void SetCloseSettings()
    {
        _rewardButton.OnClick.RemoveAllListeners();
        KillCountdown();
    }

    private void KillCountdown()
    {
        _rewardTimerTween?.Kill();
        _rewardTimerTween = null;
    }
}
