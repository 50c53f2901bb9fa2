/*
 * Passes every property through to the settings of the world current on the calling thread, looked
 * up at each access, so a change of world changes the values seen.
 */
namespace Padlocks.Engine;

/// <summary>The current world's application settings (see <see cref="ApplicationSettings"/>).</summary>
public static class Application
{
    public static int TargetFrameRate
    {
        get => Settings.TargetFrameRate;
        set => Settings.TargetFrameRate = value;
    }

    public static string Version
    {
        get => Settings.Version;
        set => Settings.Version = value;
    }

    public static string DataPath
    {
        get => Settings.DataPath;
        set => Settings.DataPath = value;
    }

    public static string PersistentDataPath => Settings.PersistentDataPath;

    public static bool KeepScreenAwake
    {
        get => Settings.KeepScreenAwake;
        set => Settings.KeepScreenAwake = value;
    }

    public static bool SupportsVibration => Settings.SupportsVibration;

    /// <summary>
    /// Throws InvalidOperationException when the thread has no current world, for reads and writes
    /// alike.
    /// </summary>
    private static ApplicationSettings Settings => World.Require().App;
}
