namespace Padlocks.Engine;

/// <summary>One console line: its level, its text, and whether it was shown (the console was on).</summary>
public readonly record struct ConsoleEntry(LogLevel Level, string Message, bool Shown, Exception? Exception = null);
