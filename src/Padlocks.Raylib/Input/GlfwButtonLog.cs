using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// Counts every change of the left mouse button that the window system reports between two
/// reads. Raylib keeps only the button's state at each frame, so a press and a release that both
/// arrive between two frames leave no trace there; the window system's button callback sees
/// both. The log sits in front of Raylib's own callback and passes every call on to it.
/// </summary>
internal static unsafe class GlfwButtonLog
{
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string KnownExport = "InitWindow";
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private static nint? _setCallback;
    private static nint? _ours;
    private static int _changes;

    /// <summary>
    /// Puts the log on the open window; false where the window system's call cannot be found,
    /// and the mouse is then read from Raylib's frame state alone. Call it once per window: a
    /// new window may reuse the address of a closed one, so the address tells nothing.
    /// </summary>
    public static bool TryInstall()
    {
        var window = (nint)Rl.Raylib.GetWindowHandle();
        var set = window == 0 ? 0 : _setCallback ??= FindSetCallback();
        if (set == 0)
        {
            return false;
        }

        var install = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)set;
        var ours = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)(_ours ??= (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        var previous = install(window, ours);

        // The same window, given the log again, hands back the log itself; calling that on would never end.
        if ((nint)previous != (nint)ours)
        {
            _raylibCallback = previous;
        }

        _changes = 0;
        return true;
    }

    /// <summary>The button changes since the last call.</summary>
    public static int TakeChanges()
    {
        var changes = _changes;
        _changes = 0;
        return changes;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_raylibCallback != null)
        {
            _raylibCallback(window, button, action, mods);
        }

        if (button == LeftButton && action is Press or Release)
        {
            _changes++;
        }
    }

    private static nint FindSetCallback()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Rl.Raylib).Assembly, null, out var library))
        {
            return 0;
        }

        if (NativeLibrary.TryGetExport(library, SetCallback, out var exported))
        {
            return exported;
        }

        // The Linux build keeps the window system's calls to itself, but its symbol table still
        // says where each one lies relative to the calls it does export.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, KnownExport, out var known) || LoadedFileOf(known) is not { } file)
        {
            return 0;
        }

        return ElfSymbols.Find(file, KnownExport, known, SetCallback) ?? 0;
    }

    /// <summary>The file mapped at the address in this process, from the process's own memory map.</summary>
    private static string? LoadedFileOf(nint address)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines("/proc/self/maps");
        }
        catch (IOException)
        {
            return null;
        }

        foreach (var line in lines)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length < 6 || range.Length != 2 ||
                !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start) ||
                !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end))
            {
                continue;
            }

            if ((ulong)address >= start && (ulong)address < end)
            {
                return fields[5].Trim();
            }
        }

        return null;
    }
}
