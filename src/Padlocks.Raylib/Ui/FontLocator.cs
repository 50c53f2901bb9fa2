using System.Diagnostics;

namespace Padlocks.Raylib;

/// <summary>
/// Finds a TrueType font on the machine: the one named by <see cref="Variable"/>, else what
/// fontconfig picks for sans-serif, else a few well-known places; none means Raylib's own font.
/// </summary>
internal static class FontLocator
{
    public const string Variable = "PADLOCKS_FONT";

    private static readonly string[] Regular =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        "/Library/Fonts/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    private static readonly string[] Bold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    ];

    /// <summary>The chosen font when it names a file, else the system's, the order the labels try them in.</summary>
    public static string? Find(bool bold, Func<string, string?> environment, Func<string, bool> exists, Func<string, string?> fontConfig) =>
        Chosen(environment, exists) ?? FindSystem(bold, exists, fontConfig);

    /// <summary>The file <see cref="Variable"/> names, when it names one.</summary>
    public static string? Chosen() => Chosen(Environment.GetEnvironmentVariable, File.Exists);

    /// <summary>The system's sans-serif font, whatever <see cref="Variable"/> says.</summary>
    public static string? FindSystem(bool bold) => FindSystem(bold, File.Exists, FontConfigMatch);

    private static string? Chosen(Func<string, string?> environment, Func<string, bool> exists) =>
        environment(Variable) is { Length: > 0 } chosen && exists(chosen) ? chosen : null;

    private static string? FindSystem(bool bold, Func<string, bool> exists, Func<string, string?> fontConfig)
    {
        if (fontConfig(bold ? "sans-serif:bold" : "sans-serif") is { } matched && IsTrueType(matched) && exists(matched))
        {
            return matched;
        }

        return (bold ? Bold : Regular).FirstOrDefault(exists);
    }

    private static bool IsTrueType(string path) => path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase);

    private static string? FontConfigMatch(string pattern)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            });
            if (process is null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            return process.ExitCode == 0 && output.Length > 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
