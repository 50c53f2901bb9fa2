using System.Diagnostics;

namespace Padlocks.App.Tests;

/// <summary>The X pointer as a player's mouse moves it, through the xdotool program.</summary>
internal static class XdoTool
{
    public static string? Path { get; } = Environment.GetEnvironmentVariable("PATH")?
        .Split(System.IO.Path.PathSeparator)
        .Select(folder => System.IO.Path.Combine(folder, "xdotool"))
        .FirstOrDefault(File.Exists);

    /// <summary>Runs xdotool with the arguments and waits until the X server has taken its requests.</summary>
    public static void Run(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(Path ?? throw new InvalidOperationException("xdotool is not installed"), arguments)
        {
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
    }
}
