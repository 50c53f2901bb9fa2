namespace Padlocks.Game;

/// <summary>Whether the device can vibrate; asked once per run.</summary>
public static class HapticSupport
{
    private static bool? _supportHaptic;

    public static bool SupportHaptic => _supportHaptic ??= Application.SupportsVibration;
}
