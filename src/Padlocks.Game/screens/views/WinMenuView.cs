using System.Globalization;

namespace Padlocks.Game;

/// <summary>The win menu: the success caption over a turning burst, the coin reward and the next-level button.</summary>
public sealed class WinMenuView : BaseMenuView
{
    private const float ScaleSeconds = 0.8f;
    private const float ScaleDelay = 0.3f;

    internal Button _nextLevelButton = null!;
    internal Text _coinText = null!;
    internal Image _successBG = null!;
    internal GameObject _successText = null!;
    internal GameObject _coinAmount = null!;

    public event Action? OnNextLevelButtonClick;

    public void SetCoinText(int coin) => _coinText.Value = coin.ToString(CultureInfo.InvariantCulture);

    /// <summary>Scales the parts in after a short delay and then turns the burst for as long as the menu shows.</summary>
    public void PlayPanelOpeningAnimation()
    {
        var button = _nextLevelButton.Transform;
        _successText.Transform.LocalScale = Vector3.Zero;
        _coinAmount.Transform.LocalScale = Vector3.Zero;
        _successBG.Transform.LocalScale = Vector3.Zero;
        button.LocalScale = Vector3.Zero;

        ScaleIn(_successBG.Transform);
        _successBG.Transform.LocalRotateTo(new Vector3(0f, 0f, 360f), 15f, RotateMode.FastBeyond360)
            .SetEase(Ease.Linear)
            .SetDelay(1.1f)
            .SetLoops(-1, LoopType.Restart);
        ScaleIn(_successText.Transform);
        ScaleIn(_coinAmount.Transform);
        ScaleIn(_coinText.Transform);
        ScaleIn(button);
    }

    /// <summary>Stops every part where it is, the endless turn included.</summary>
    public void KillPanelOpeningAnimation()
    {
        _successBG.Transform.KillTweens();
        _successText.Transform.KillTweens();
        _coinAmount.Transform.KillTweens();
        _coinText.Transform.KillTweens();
        _nextLevelButton.Transform.KillTweens();
    }

    protected override void Awake() => _nextLevelButton.OnClick.AddListener(() => OnNextLevelButtonClick?.Invoke());

    private static void ScaleIn(Transform part) => part.ScaleTo(1f, ScaleSeconds).SetEase(Ease.OutBack).SetDelay(ScaleDelay);
}
