namespace Padlocks.Game;

/// <summary>The stage of a progression event of the game-analytics service.</summary>
public enum ProgressionStatus
{
    Start = 0,
    Complete = 1,
    Fail = 2,
}
