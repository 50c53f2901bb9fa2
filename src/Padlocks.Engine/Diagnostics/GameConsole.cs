namespace Padlocks.Engine;

/// <summary>The current world's console (see <see cref="ConsoleLog"/>).</summary>
public static class GameConsole
{
    /// <summary>The global switch: while off no line is shown (all are still kept in the history).</summary>
    public static bool Enabled
    {
        get => Sink.Enabled;
        set => Sink.Enabled = value;
    }

    public static void Log(object? message) => Sink.Log(message);

    public static void LogWarning(object? message) => Sink.LogWarning(message);

    public static void LogError(object? message) => Sink.LogError(message);

    /// <summary>See <see cref="ConsoleLog.LogFailure"/>: said once per kind even with the console off.</summary>
    public static void LogFailure(string kind, object? message, LogLevel level = LogLevel.Error) => Sink.LogFailure(kind, message, level);

    public static void LogException(Exception exception) => Sink.LogException(exception);

    private static ConsoleLog Sink => World.Require().Console;
}
