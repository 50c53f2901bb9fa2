/*
 * Copies the built assemblies into a fresh temporary folder without a data folder, runs the game
 * from there through GameProcess, and checks the exit code and the single error line.
 */
namespace Padlocks.App.Tests;

/// <summary>The built game, started as a player starts it, from a folder that lacks its data.</summary>
public sealed class StartWithoutDataTests : IDisposable
{
    /// <summary>
    /// Copied from the test's own output folder. An assembly the game needs before its data check
    /// has to be listed, or the run fails for another reason than the missing data.
    /// </summary>
    private static readonly string[] Assemblies =
    [
        "Padlocks.App.dll", "Padlocks.App.deps.json", "Padlocks.App.runtimeconfig.json",
        "Padlocks.Engine.dll", "Padlocks.Game.dll", "Padlocks.Raylib.dll", "Raylib-cs.dll",
    ];

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "padlocks-install-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_without_its_data_folder_ends_with_one_line_and_exit_code_3()
    {
        Directory.CreateDirectory(_folder);
        foreach (var name in Assemblies)
        {
            File.Copy(Path.Combine(AppContext.BaseDirectory, name), Path.Combine(_folder, name));
        }

        var (exitCode, _, errors) = GameProcess.Run(new() { ["PADLOCKS_HOME"] = Path.Combine(_folder, "home") }, appFolder: _folder);

        // With the next check, this also keeps StartupCheck.NothingToPlay from being zero.
        Assert.NotEqual(0, exitCode);
        Assert.Equal(StartupCheck.NothingToPlay, exitCode);
        var line = Assert.Single(errors);
        Assert.Equal($"Padlocks cannot start: the data folder {Path.Combine(_folder, "data")} does not exist.", line);
    }
}
