namespace Padlocks.Game;

/// <summary>The pointing hand's animations, by the name of the trigger that plays each.</summary>
public enum HandAnimEnum
{
    Tap = 0,
    Open = 1,
    Idle = 2,
    Close = 3,
}
