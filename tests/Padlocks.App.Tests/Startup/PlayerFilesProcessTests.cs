/*
 * Starts the built game through GameProcess and judges it from outside, by its exit code, its
 * output lines and the files it leaves. Each test has its own temporary home folder, handed over
 * in PADLOCKS_HOME and deleted with everything in it afterwards. Most runs get a frame count so
 * that they end by themselves; the test of two games at once leaves it out for the first, which
 * has to be killed.
 */
using System.Diagnostics;

namespace Padlocks.App.Tests;

/// <summary>The built game as a process, over a data folder of the test's own, when the player's files are not as they should be.</summary>
public sealed class PlayerFilesProcessTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory("padlocks-player-").FullName;

    public void Dispose() => Directory.Delete(_home, recursive: true);

    /// <summary>
    /// The game keeps its preferences in this folder under its home, and names it when another game
    /// holds it.
    /// </summary>
    private string ConfigFolder => Path.Combine(_home, "config");

    private Dictionary<string, string?> Playing(int frames) =>
        new() { ["PADLOCKS_HOME"] = _home, ["PADLOCKS_FRAMES"] = $"{frames}" };

    [DisplayFact]
    public void A_start_and_a_few_frames_show_nothing_of_the_games_own_log()
    {
        var (exitCode, output, errors) = GameProcess.Run(Playing(frames: 3));

        Assert.Equal(0, exitCode);
        Assert.Empty(output);
        Assert.Empty(errors);
    }

    [DisplayFact]
    public void A_second_game_on_a_held_data_folder_says_so_in_one_line_and_ends_at_once_while_the_first_plays_on()
    {
        using var first = GameProcess.Start(new() { ["PADLOCKS_HOME"] = _home });
        try
        {
            // The first game holds the folder before it writes its preferences.
            var waited = Stopwatch.StartNew();
            // The wait also ends when the first game exits or 30 seconds pass, so a failed start
            // leads to a failed assertion and not to a hang.
            while (!File.Exists(Path.Combine(ConfigFolder, "preferences.json")) && !first.HasExited && waited.Elapsed < TimeSpan.FromSeconds(30))
            {
                Thread.Sleep(50);
            }

            var (exitCode, output, errors) = GameProcess.Run(Playing(frames: 3));

            Assert.Equal(Program.AlreadyRunning, exitCode);
            Assert.Empty(output);
            Assert.Equal([$"Padlocks is already running with the data folder {ConfigFolder}; only one game at a time may use it."], errors);
            Assert.False(first.HasExited);
        }
        finally
        {
            // Waiting after the kill makes sure the process has let go of the folder before
            // Dispose deletes it.
            first.Kill();
            first.WaitForExit();
        }
    }

    [DisplayFact]
    public void A_game_that_ended_leaves_its_data_folder_free_for_the_next()
    {
        var ended = GameProcess.Run(Playing(frames: 2));
        // Run returns only once the process has exited, so the two never overlap; a hold left
        // behind by the first would show in the second exit code.
        var next = GameProcess.Run(Playing(frames: 2));

        Assert.Equal((0, 0), (ended.ExitCode, next.ExitCode));
    }

    [DisplayTheory]
    [InlineData("under a plain file")]
    [InlineData("under the kernel's folder")]
    [InlineData("of a kind no image is saved as")]
    public void A_screenshot_that_cannot_be_saved_is_one_line_and_a_failing_exit_code(string where)
    {
        var plainFile = Path.Combine(_home, "plain");
        File.WriteAllText(plainFile, "");
        // The first path needs a folder below a regular file and the second a new folder in /proc,
        // and neither can be made. The third is in a writable folder, so only its extension stands
        // in the way.
        var path = where switch
        {
            "under a plain file" => Path.Combine(plainFile, "shot.png"),
            "under the kernel's folder" => "/proc/padlocks/shot.png",
            _ => Path.Combine(_home, "shot.unknown"),
        };
        var environment = Playing(frames: 3);
        environment["PADLOCKS_SCREENSHOT"] = path;

        var (exitCode, output, errors) = GameProcess.Run(environment);

        Assert.Equal(Program.ScreenshotNotSaved, exitCode);
        Assert.Empty(output);
        var line = Assert.Single(errors);
        // Only the start is compared, because the reason that follows depends on the case.
        Assert.StartsWith($"error: Could not save the screenshot to {path}", line, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void A_screenshot_that_can_be_saved_is_a_picture_and_a_clean_exit()
    {
        // The shots folder does not exist yet, so the game has to create it.
        var path = Path.Combine(_home, "shots", "shot.png");
        var environment = Playing(frames: 3);
        environment["PADLOCKS_SCREENSHOT"] = path;

        var (exitCode, _, errors) = GameProcess.Run(environment);

        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
        // A PNG file opens with these four bytes, so an empty file or another format fails.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path)[..4]);
    }

    [Fact]
    public void A_home_folder_that_does_not_exist_gives_a_game_that_says_it_will_not_save_and_writes_nowhere()
    {
        var started = Path.Combine(_home, "started-here");
        Directory.CreateDirectory(started);
        var missingHome = Path.Combine(_home, "gone");
        // Null takes a variable away, which leaves the missing HOME as the only hint to a data
        // folder. Without the two display variables the game ends by itself, so it needs no frame
        // count and the test no screen.
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = missingHome,
            ["PADLOCKS_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["XDG_DATA_HOME"] = null,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
        };

        var (exitCode, _, errors) = GameProcess.Run(environment, workingDirectory: started);

        Assert.Equal(Program.NoDisplay, exitCode);
        Assert.Equal("Padlocks has no folder to keep your progress in (HOME is not a folder that exists, and XDG_CONFIG_HOME is not set); playing without saving.", errors[0]);
        // The game ran with this as its working folder, so a file saved under a relative path
        // would turn up here.
        Assert.Empty(Directory.EnumerateFileSystemEntries(started));
        Assert.False(Directory.Exists(missingHome));
    }
}
