namespace Padlocks.Game;

/// <summary>
/// The framework's stored on/off switches. Every read goes to the preference store; a write
/// always stores, but notifies only when it differs from the last value this model read or wrote.
/// </summary>
public class BaseGameModel : NotifyPropertyChangedBase
{
    private readonly string prefKey_IsMusicOn;
    private bool _isMusicOn;
    private readonly string prefKey_IsSoundOn;
    private bool _isSoundOn;
    private readonly string prefKey_IsHapticOn;
    private bool _isHapticOn;
    private readonly string prefKey_IsJoystickOn;
    private bool _isJoystickOn;
    private readonly string prefKey_IsAdminOn;
    private bool _isAdminOn;

    public BaseGameModel()
    {
        prefKey_IsMusicOn = nameof(IsMusicOn);
        prefKey_IsSoundOn = nameof(IsSoundOn);
        prefKey_IsHapticOn = nameof(IsHapticOn);
        prefKey_IsJoystickOn = nameof(IsJoystickOn);
        prefKey_IsAdminOn = nameof(IsAdminOn);
    }

    public bool IsMusicOn
    {
        get => _isMusicOn = ReadSwitch(prefKey_IsMusicOn, 1);
        set => WriteSwitch(prefKey_IsMusicOn, ref _isMusicOn, value);
    }

    public bool IsSoundOn
    {
        get => _isSoundOn = ReadSwitch(prefKey_IsSoundOn, 1);
        set => WriteSwitch(prefKey_IsSoundOn, ref _isSoundOn, value);
    }

    public bool IsHapticOn
    {
        get => _isHapticOn = ReadSwitch(prefKey_IsHapticOn, 0);
        set => WriteSwitch(prefKey_IsHapticOn, ref _isHapticOn, value);
    }

    public bool IsJoystickOn
    {
        get => _isJoystickOn = ReadSwitch(prefKey_IsJoystickOn, 1);
        set => WriteSwitch(prefKey_IsJoystickOn, ref _isJoystickOn, value);
    }

    public bool IsAdminOn
    {
        get => _isAdminOn = ReadSwitch(prefKey_IsAdminOn, 1);
        set => WriteSwitch(prefKey_IsAdminOn, ref _isAdminOn, value);
    }

    private static bool ReadSwitch(string key, int defaultValue) => PlayerPrefs.GetInt(key, defaultValue) == 1;

    // The key is the property's name, so it doubles as the name listeners receive.
    private void WriteSwitch(string key, ref bool cached, bool value)
    {
        PlayerPrefs.SetInt(key, value ? 1 : 0);
        SetField(ref cached, value, key);
    }
}
