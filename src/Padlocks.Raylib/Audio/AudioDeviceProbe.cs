namespace Padlocks.Raylib;

/// <summary>
/// Guesses, before touching the sound library, whether this machine can play sound at all: on a
/// Linux box with no sound card and no sound server, opening the device only fills the terminal
/// with driver errors.
/// </summary>
internal static class AudioDeviceProbe
{
    public const string Variable = "PADLOCKS_AUDIO";

    public static bool LooksAvailable(Func<string, string?> environment, Func<string, bool> exists, bool isLinux)
    {
        if (string.Equals(environment(Variable), "off", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        if (!isLinux)
        {
            return true;
        }

        if (exists("/dev/snd") || !string.IsNullOrEmpty(environment("PULSE_SERVER")))
        {
            return true;
        }

        var runtime = environment("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) &&
            (exists(Path.Combine(runtime, "pulse", "native")) || exists(Path.Combine(runtime, "pipewire-0")));
    }

    public static bool LooksAvailable() =>
        LooksAvailable(Environment.GetEnvironmentVariable, path => Directory.Exists(path) || File.Exists(path), OperatingSystem.IsLinux());
}
