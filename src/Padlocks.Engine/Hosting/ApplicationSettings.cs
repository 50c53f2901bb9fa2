using System.Reflection;

namespace Padlocks.Engine;

/// <summary>The application's settings of a world; see <see cref="Application"/>.</summary>
public sealed class ApplicationSettings
{
    private string? _version;
    private string? _dataPath;
    private string? _persistentDataPath;

    /// <summary>Frames a second the backend aims for; -1 leaves it to the backend.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>The entry assembly's informational version without build metadata ("1.2.0", not "1.2.0+abc").</summary>
    public string Version
    {
        get => _version ??= ReadVersion();
        set => _version = value;
    }

    /// <summary>The read-only folder of packaged data files.</summary>
    public string DataPath
    {
        get => _dataPath ??= Path.Combine(AppContext.BaseDirectory, "data");
        set => _dataPath = value;
    }

    /// <summary>The user's writable data folder; empty when the user has none.</summary>
    public string PersistentDataPath
    {
        get => _persistentDataPath ??= UserFolders.DataDirectory ?? string.Empty;
        set => _persistentDataPath = value;
    }

    public bool KeepScreenAwake { get; set; }

    public bool SupportsVibration => false;

    private static string ReadVersion()
    {
        var assembly = Assembly.GetEntryAssembly();
        var informational = assembly?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational))
        {
            var plus = informational.IndexOf('+', StringComparison.Ordinal);
            return plus > 0 ? informational[..plus] : informational;
        }

        return assembly?.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
