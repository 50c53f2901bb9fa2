namespace Padlocks.Engine;

/// <summary>
/// The per-user folders for preferences and saved data. <c>PADLOCKS_HOME</c> moves both under one
/// folder, so that tests and several players on one account do not share a file.
/// </summary>
public static class UserFolders
{
    internal const string HomeVariable = "PADLOCKS_HOME";
    private const string AppFolder = "padlocks";

    /// <summary>Where the preference file lives.</summary>
    public static string ConfigDirectory => ResolveConfig(Environment.GetEnvironmentVariable, HomeFolder(), OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <summary>Where the game keeps data it writes.</summary>
    public static string DataDirectory => ResolveData(Environment.GetEnvironmentVariable, HomeFolder(), OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    internal static string ResolveConfig(Func<string, string?> environment, string home, bool useSpecialFolders)
    {
        if (FromPadlocksHome(environment, "config") is { } chosen)
            return chosen;
        if (useSpecialFolders)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolder);
        return FromXdg(environment, "XDG_CONFIG_HOME") ?? Path.Combine(home, ".config", AppFolder);
    }

    internal static string ResolveData(Func<string, string?> environment, string home, bool useSpecialFolders)
    {
        if (FromPadlocksHome(environment, "data") is { } chosen)
            return chosen;
        if (useSpecialFolders)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolder);
        return FromXdg(environment, "XDG_DATA_HOME") ?? Path.Combine(home, ".local", "share", AppFolder);
    }

    private static string? FromPadlocksHome(Func<string, string?> environment, string folder)
    {
        var home = environment(HomeVariable);
        return string.IsNullOrEmpty(home) ? null : Path.Combine(Path.GetFullPath(home), folder);
    }

    // The XDG rules ask to ignore a relative base directory rather than resolve it.
    private static string? FromXdg(Func<string, string?> environment, string variable)
    {
        var value = environment(variable);
        return string.IsNullOrEmpty(value) || !Path.IsPathRooted(value) ? null : Path.Combine(value, AppFolder);
    }

    private static string HomeFolder() => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
