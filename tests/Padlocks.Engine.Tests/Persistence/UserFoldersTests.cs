namespace Padlocks.Engine.Tests;

public sealed class UserFoldersTests
{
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
}
