/*
 * Builds one tagged line from a category and a message, then lets the category pick the console
 * level and, for some, a colour tag. LogState.None matches no case and prints nothing. Pause can
 * also stop the program in a debugger.
 */
using System.Diagnostics;

namespace Padlocks.Game;

/// <summary>
/// Tagged console lines. Calls exist only in builds with ZELL_DEBUG defined; elsewhere the
/// compiler drops them together with their arguments.
/// </summary>
public static class ZLogger
{
    [Conditional("ZELL_DEBUG")]
    public static void Log(LogState logState, object? message)
    {
        // Timer with the message "tick" gives "[ZLog.Timer] : tick"; a null message leaves nothing
        // after the colon.
        var line = $"[ZLog.{logState}] : {message}";
        switch (logState)
        {
            case LogState.Info:
                GameConsole.Log(line);
                break;
            case LogState.Development:
            case LogState.Warning:
            case LogState.Process:
            case LogState.Analytics:
                GameConsole.LogWarning(line);
                break;
            case LogState.Error:
            case LogState.Fatal:
                GameConsole.LogError(line);
                break;
            case LogState.Game:
            case LogState.Booster:
                GameConsole.Log($"<color=magenta>{line}</color>");
                break;
            case LogState.Pause:
                GameConsole.Log($"<color=green>{line}</color>");
                // Without an attached debugger a Pause line is only printed.
                if (Debugger.IsAttached)
                {
                    Debugger.Break();
                }

                break;
            case LogState.Timer:
                GameConsole.Log($"<color=yellow>{line}</color>");
                break;
        }
    }
}
