namespace Padlocks.Game;

/// <summary>
/// The settings menu: the version, the sound and haptic switches, close and restart. The haptic
/// switch shows only on a device that can vibrate.
/// </summary>
public sealed class SettingsMenuView : BaseMenuView
{
    private static bool? _supportVibration;

    internal Text versionText = null!;
    internal Button SettingsCloseButton = null!;
    internal Button RestartButton = null!;
    internal SettingsButton SoundButton = null!;
    internal SettingsButton HapticButton = null!;

    public event Action<SettingsButton>? OnSettingsButtonClicked;

    public event Action? OnSettingsCloseButtonClicked;

    public event Action? OnRestartButtonClicked;

    /// <summary>Whether the device can vibrate; asked once per process.</summary>
    public static bool SupportVibration => _supportVibration ??= Application.SupportsVibration;

    public SettingsButton Sound => SoundButton;

    public SettingsButton Haptic => HapticButton;

    public void ButtonControl(SettingsMenuViewData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        HapticButton.SetSprite(data.Haptic == 1);
        SoundButton.SetSprite(data.Sound == 1);
        HapticButton.GameObject.SetActive(SupportVibration);
    }

    protected override void Awake()
    {
        versionText.Value = "v" + Application.Version;
        SoundButton.Button.OnClick.AddListener(() => OnSettingsButtonClicked?.Invoke(SoundButton));
        HapticButton.Button.OnClick.AddListener(() => OnSettingsButtonClicked?.Invoke(HapticButton));
        SettingsCloseButton.OnClick.AddListener(() => OnSettingsCloseButtonClicked?.Invoke());
        RestartButton.OnClick.AddListener(() => OnRestartButtonClicked?.Invoke());
    }
}
