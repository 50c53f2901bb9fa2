namespace Padlocks.Engine;

/// <summary>
/// The world's console. Every line is kept in a bounded history, marked with whether it was shown;
/// shown lines go to <see cref="Output"/> (standard error by default). While the console is off
/// nothing is shown, except the first failure of each kind (<see cref="LogFailure"/>).
/// </summary>
public sealed class ConsoleLog
{
    private readonly Queue<ConsoleEntry> _history = new();
    private readonly HashSet<string> _failuresShown = new(StringComparer.Ordinal);
    private ConsoleEntry[]? _snapshot;

    public bool Enabled { get; set; } = true;

    /// <summary>How many lines the history keeps; the oldest go first.</summary>
    public int Capacity { get; set; } = 2000;

    public TextWriter Output { get; set; } = Console.Error;

    public IReadOnlyList<ConsoleEntry> History => _snapshot ??= [.. _history];

    /// <summary>Raised for every line, shown or not.</summary>
    public event Action<ConsoleEntry>? LineWritten;

    public void Log(object? message) => Write(LogLevel.Info, Text(message));

    public void LogWarning(object? message) => Write(LogLevel.Warning, Text(message));

    public void LogError(object? message) => Write(LogLevel.Error, Text(message));

    public void LogException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        Write(LogLevel.Exception, exception.ToString(), exception);
    }

    /// <summary>
    /// A failure the player must hear of, such as progress that is not being saved: the first of
    /// its <paramref name="kind"/> is shown even while the console is off, later ones only while it
    /// is on, so a failure that repeats every frame says so once. A failure that play gets round,
    /// such as a font replaced by another, is a warning.
    /// </summary>
    public void LogFailure(string kind, object? message, LogLevel level = LogLevel.Error)
    {
        ArgumentNullException.ThrowIfNull(kind);
        var first = _failuresShown.Add(kind);
        Write(level, Text(message), shown: Enabled || first);
    }

    public void Clear()
    {
        _history.Clear();
        _snapshot = null;
    }

    /// <summary>Whether any kept line has exactly this text.</summary>
    public bool Contains(string message)
    {
        foreach (var entry in _history)
        {
            if (entry.Message == message)
            {
                return true;
            }
        }

        return false;
    }

    private static string Text(object? message) => message?.ToString() ?? "Null";

    private void Write(LogLevel level, string message, Exception? exception = null) =>
        Write(level, message, Enabled, exception);

    private void Write(LogLevel level, string message, bool shown, Exception? exception = null)
    {
        var entry = new ConsoleEntry(level, message, shown, exception);
        _history.Enqueue(entry);
        while (_history.Count > Math.Max(1, Capacity))
        {
            _history.Dequeue();
        }

        _snapshot = null;
        if (entry.Shown)
        {
            var prefix = level switch
            {
                LogLevel.Warning => "warning: ",
                LogLevel.Error => "error: ",
                LogLevel.Exception => "exception: ",
                _ => string.Empty,
            };
            Output.WriteLine(prefix + message);
        }

        LineWritten?.Invoke(entry);
    }
}
