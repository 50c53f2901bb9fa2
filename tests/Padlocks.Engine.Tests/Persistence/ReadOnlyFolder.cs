/*
 * Locks a folder so that tests can provoke failing writes, and finds out whether that is possible
 * here. The constructor locks and Dispose unlocks, both through SetLocked, which uses mode bits
 * for an ordinary account and chattr for a superuser. The first read of SkipReason runs Probe,
 * which locks a scratch folder with this same class and tries to write into it; later reads get
 * the stored answer.
 */
using System.Diagnostics;

namespace Padlocks.Engine.Tests;

/// <summary>
/// Makes a folder refuse new files and renames until disposed. File modes do not bind the
/// superuser, so a superuser locks it with the immutable attribute instead.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private static readonly Lazy<string?> SkipReasonOnce = new(Probe);

    private readonly string _path;

    public ReadOnlyFolder(string path)
    {
        _path = path;
        SetLocked(path, locked: true);
    }

    /// <summary>Null when folders can be made read-only here; otherwise why not.</summary>
    public static string? SkipReason => SkipReasonOnce.Value;

    public void Dispose() => SetLocked(_path, locked: false);

    private static bool IsSuperuser => Environment.IsPrivilegedProcess;

    private static void SetLocked(string path, bool locked)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("Folder modes are a Unix test aid.");
        }

        if (!IsSuperuser)
        {
            // Read and execute stay set while locked, so the folder can still be listed and
            // entered. Unlocking sets the owner's three bits and no group or other bits.
            File.SetUnixFileMode(path, locked
                ? UnixFileMode.UserRead | UnixFileMode.UserExecute
                : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return;
        }

        using var chattr = Process.Start(new ProcessStartInfo("chattr", [locked ? "+i" : "-i", path])
        {
            UseShellExecute = false,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException("chattr did not start");
        // The flag has to be in place before the caller's next write, and gone before the folder
        // is deleted.
        chattr.WaitForExit();
    }

    private static string? Probe()
    {
        if (OperatingSystem.IsWindows())
        {
            return "Folder modes are a Unix test aid.";
        }

        var folder = Directory.CreateTempSubdirectory("padlocks-locked-").FullName;
        try
        {
            // This inner using unlocks the folder before the outer finally deletes it; a folder
            // still locked could not be emptied.
            using (new ReadOnlyFolder(folder))
            {
                try
                {
                    File.WriteAllText(Path.Combine(folder, "probe"), "");
                    return "This account can write into any folder, so none can be made read-only.";
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // A Win32Exception comes from Process.Start when chattr cannot be run, for example
            // because it is not installed.
            return "No way to make a folder read-only: " + e.Message;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
