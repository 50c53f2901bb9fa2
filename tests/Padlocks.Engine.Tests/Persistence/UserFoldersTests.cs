/*
 * Pins down how UserFolders chooses the config and data folders from PADLOCKS_HOME, the XDG
 * variables and the home folder. The first two tests pass the environment in as a lookup over a
 * dictionary, so the process's real variables are neither read nor changed by the test. The last
 * one checks which home paths are accepted at all.
 */
namespace Padlocks.Engine.Tests;

public sealed class UserFoldersTests
{
    /// <summary>
    /// PADLOCKS_HOME wins and gets plain "config" and "data" below it, while an XDG folder gets
    /// "padlocks" appended. A relative XDG path counts as unset, so "relative/cfg" gives
    /// /home/ann/.config/padlocks.
    /// </summary>
    [Theory]
    [InlineData("/srv/p1", "/x/cfg", "/x/data", "/srv/p1/config", "/srv/p1/data")]
    [InlineData(null, "/x/cfg", "/x/data", "/x/cfg/padlocks", "/x/data/padlocks")]
    [InlineData(null, null, null, "/home/ann/.config/padlocks", "/home/ann/.local/share/padlocks")]
    [InlineData("", "", "", "/home/ann/.config/padlocks", "/home/ann/.local/share/padlocks")]
    [InlineData(null, "relative/cfg", "relative/data", "/home/ann/.config/padlocks", "/home/ann/.local/share/padlocks")]
    public void Folders_follow_the_environment_on_linux(string? padlocksHome, string? xdgConfig, string? xdgData, string config, string data)
    {
        var environment = new Dictionary<string, string?>
        {
            ["PADLOCKS_HOME"] = padlocksHome,
            ["XDG_CONFIG_HOME"] = xdgConfig,
            ["XDG_DATA_HOME"] = xdgData,
        };
        string? Lookup(string name) => environment.GetValueOrDefault(name);

        Assert.Equal(config, UserFolders.ResolveConfig(Lookup, "/home/ann", useSpecialFolders: false));
        Assert.Equal(data, UserFolders.ResolveData(Lookup, "/home/ann", useSpecialFolders: false));
    }

    /// <summary>
    /// The two folders are resolved independently: with only XDG_CONFIG_HOME set, config is found
    /// and data is null.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null)]
    [InlineData("/x/cfg", null, "/x/cfg/padlocks", null)]
    [InlineData(null, "/x/data", null, "/x/data/padlocks")]
    [InlineData("relative/cfg", "relative/data", null, null)]
    public void Without_a_home_folder_only_full_xdg_folders_are_used_and_otherwise_there_is_none(string? xdgConfig, string? xdgData, string? config, string? data)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = xdgConfig, ["XDG_DATA_HOME"] = xdgData };
        string? Lookup(string name) => environment.GetValueOrDefault(name);

        Assert.Equal(config, UserFolders.ResolveConfig(Lookup, home: null, useSpecialFolders: false));
        Assert.Equal(data, UserFolders.ResolveData(Lookup, home: null, useSpecialFolders: false));
    }

    /// <summary>
    /// "/" is the accepted case because it exists on any Unix system; "home/ann" fails for being
    /// relative.
    /// </summary>
    [Theory]
    [InlineData("/nonexistent-home-of-nobody", false)]
    [InlineData("", false)]
    [InlineData("home/ann", false)]
    [InlineData("/", true)]
    public void A_home_folder_counts_only_as_a_full_path_that_exists(string home, bool counts)
    {
        Assert.Equal(counts ? home : null, UserFolders.HomeFolder(home));
    }
}
