namespace Padlocks.Game;

/// <summary>The screen a restart was asked for from. The names travel as text in analytics events.</summary>
public enum RestartFrom
{
    GamePlayView = 0,
    SlotIsFullFailView = 1,
    TimeIsOutFailView = 2,
    TimeAndSlotFailView = 3,
    NoPossibleMoveFailView = 4,
}
