using System.Diagnostics;

namespace Padlocks.App.Tests;

/// <summary>The built game started as a process, as a player starts it, in an environment of the test's own.</summary>
internal static class GameProcess
{
    /// <summary>How long a run of a few frames may take before the test calls it hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts the game; a null value removes the variable from the game's environment.</summary>
    public static Process Start(Dictionary<string, string?> environment, string? workingDirectory = null, string? appFolder = null)
    {
        appFolder ??= AppContext.BaseDirectory;
        var start = new ProcessStartInfo(DotnetHost(), [Path.Combine(appFolder, "Padlocks.App.dll")])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            WorkingDirectory = workingDirectory ?? appFolder,
        };
        start.Environment["PADLOCKS_AUDIO"] = "off";
        foreach (var (name, value) in environment)
        {
            if (value is null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }

        return Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
    }

    /// <summary>Runs the game to its end: its exit code and the lines it wrote to each stream.</summary>
    public static (int ExitCode, List<string> Output, List<string> Errors) Run(Dictionary<string, string?> environment, string? workingDirectory = null, string? appFolder = null)
    {
        using var game = Start(environment, workingDirectory, appFolder);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            game.WaitForExit();
            throw new TimeoutException($"the game was still running after {Patience.TotalSeconds} s");
        }

        return (game.ExitCode, Lines(output.Result), Lines(errors.Result));
    }

    public static string DotnetHost() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? Environment.ProcessPath! : "dotnet";

    private static List<string> Lines(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r'))];
}
