namespace Padlocks.Game;

/// <summary>The cause of a lost level. The names travel as text in analytics events.</summary>
public enum FailType
{
    SlotIsFull = 0,
    TimeIsOut = 1,
    TimeAndSlot = 2,
    NoPossibleMove = 3,

    /// <summary>Never the cause of a fail; the settings menu's restart reports under this name.</summary>
    RestartButton = 4,
}
