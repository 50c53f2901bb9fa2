using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// The heads-up display of the level: coins, level, timer (or the locked-timer placeholder), the
/// settings and level-skip buttons, and the anchors under which the level flow places the slots
/// and the goal.
/// </summary>
public sealed class GamePlayView : BaseMenuView
{
    internal GameObject _slotParent = null!;
    internal GameObject _goalParent = null!;
    internal GameObject _ref1 = null!;
    internal GameObject _ref2 = null!;
    internal GameObject TimerParent = null!;
    internal GameObject UnlockTimerParent = null!;
    internal Text _coinText = null!;
    internal Text _levelText = null!;
    internal Text _timerText = null!;
    internal Image _timeFillImage = null!;
    internal Button _settingButton = null!;
    internal Button _N = null!;
    internal Button _P = null!;

    private const int MaxCachedTimerSeconds = 100 * 60;

    private string?[] _timerTexts = [];

    public event Action? OnSettingsButtonClick;

    public event Action? OnNButtonClick;

    public event Action? OnPButtonClick;

    /// <summary>Parent of the slot views and the master keys.</summary>
    public GameObject SlotParent => _slotParent;

    /// <summary>Parent of the goal view.</summary>
    public GameObject GoalParent => _goalParent;

    /// <summary>Where a goal comes in from.</summary>
    public GameObject GoalRef1 => _ref1;

    /// <summary>Where a spent goal goes out to.</summary>
    public GameObject GoalRef2 => _ref2;

    public void SetCoinText(int coin) => _coinText.Value = coin.ToString(CultureInfo.InvariantCulture);

    public void SetLevelText(int level) => _levelText.Value = string.Format(CultureInfo.InvariantCulture, "Level {0}", level);

    /// <summary>Shows the time left as minutes and seconds and the bar at <paramref name="fillAmount"/>; no time left keeps both as they are.</summary>
    public void UpdateTimer(float remainingTime, float fillAmount)
    {
        if (!(remainingTime > 0f))
        {
            return;
        }

        _timerText.Value = TimerText(remainingTime);
        _timeFillImage.FillAmount = fillAmount;
    }

    // The clock is set every frame but its text changes once a second, and it counts down from its
    // highest second, so the texts of every second below it are made together the first time it
    // shows a second it has no text for; later frames and restarts take them from the table.
    private string TimerText(float remainingTime)
    {
        var minutes = MathF.Floor(remainingTime / 60f);
        var seconds = MathF.Floor(remainingTime % 60f);
        var wholeSeconds = minutes * 60f + seconds;
        if (!(wholeSeconds < MaxCachedTimerSeconds))
            return FormatTimer(minutes, seconds);

        var index = (int)wholeSeconds;
        if (index >= _timerTexts.Length)
            Array.Resize(ref _timerTexts, index + 1);
        if (_timerTexts[index] is { } text)
            return text;

        for (var second = index; second >= 0 && _timerTexts[second] is null; second--)
            _timerTexts[second] = FormatTimer(MathF.Floor(second / 60f), second % 60);
        return _timerTexts[index]!;
    }

    private static string FormatTimer(float minutes, float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");

    public void TimeBarOpenClose(bool isOpen)
    {
        TimerParent.SetActive(isOpen);
        UnlockTimerParent.SetActive(!isOpen);
    }

    public void SettingsButtonClick() => OnSettingsButtonClick?.Invoke();

    protected override void Awake()
    {
        _settingButton.OnClick.AddListener(SettingsButtonClick);
        _N.OnClick.AddListener(() => OnNButtonClick?.Invoke());
        _P.OnClick.AddListener(() => OnPButtonClick?.Invoke());
    }
}
