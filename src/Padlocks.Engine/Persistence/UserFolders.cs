namespace Padlocks.Engine;

/// <summary>
/// The per-user folders for preferences and saved data. <c>PADLOCKS_HOME</c> moves both under one
/// folder, so that tests and several players on one account do not share a file. A folder is
/// always a full path: with no usable home folder and no XDG folder set there is none, and the
/// game plays without saving rather than writing under whatever folder it was started from.
/// </summary>
public static class UserFolders
{
    internal const string HomeVariable = "PADLOCKS_HOME";
    private const string AppFolder = "padlocks";

    /// <summary>Where the preference file lives; none when there is nowhere to keep it.</summary>
    public static string? ConfigDirectory => ResolveConfig(Environment.GetEnvironmentVariable, HomeFolder(), OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <summary>Where the game keeps data it writes; none when there is nowhere to keep it.</summary>
    public static string? DataDirectory => ResolveData(Environment.GetEnvironmentVariable, HomeFolder(), OperatingSystem.IsWindows() || OperatingSystem.IsMacOS());

    /// <param name="home">The user's home folder, a full path that exists, or none.</param>
    internal static string? ResolveConfig(Func<string, string?> environment, string? home, bool useSpecialFolders) =>
        Resolve(environment, home, useSpecialFolders, "config", Environment.SpecialFolder.ApplicationData, "XDG_CONFIG_HOME", ".config");

    /// <param name="home">The user's home folder, a full path that exists, or none.</param>
    internal static string? ResolveData(Func<string, string?> environment, string? home, bool useSpecialFolders) =>
        Resolve(environment, home, useSpecialFolders, "data", Environment.SpecialFolder.LocalApplicationData, "XDG_DATA_HOME", Path.Combine(".local", "share"));

    private static string? Resolve(
        Func<string, string?> environment, string? home, bool useSpecialFolders, string padlocksHomeFolder, Environment.SpecialFolder special, string xdgVariable, string underHome)
    {
        if (FromPadlocksHome(environment, padlocksHomeFolder) is { } chosen)
            return chosen;
        if (useSpecialFolders)
            return InSpecialFolder(special);
        return FromXdg(environment, xdgVariable) ?? (home is null ? null : Path.Combine(home, underHome, AppFolder));
    }

    // The platform answers an empty path for a folder that does not exist.
    private static string? InSpecialFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder) is { Length: > 0 } path && Path.IsPathRooted(path) ? Path.Combine(path, AppFolder) : null;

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

    // The platform answers an empty path when HOME names a folder that does not exist; making one
    // there, or under the working folder, would put the player's files where nobody looks.
    internal static string? HomeFolder(string? home) =>
        home is { Length: > 0 } && Path.IsPathRooted(home) && Directory.Exists(home) ? home : null;

    private static string? HomeFolder() =>
        HomeFolder(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));
}
