namespace Padlocks.Game;

/// <summary>The category of a tagged log line, which decides its colour and console level.</summary>
public enum LogState
{
    None = -1,
    Development = 0,
    Info = 1,
    Warning = 2,
    Error = 3,
    Fatal = 4,
    Game = 5,
    Pause = 6,
    Process = 7,
    Analytics = 8,
    Booster = 9,
    Timer = 10,
}
