namespace Padlocks.Game;

/// <summary>The sound cue of a feedback message; each value names one entry of the tuning asset's clips.</summary>
public enum PlaySound
{
    None = -1,
    Win = 0,
    Fail = 1,
    CantTap = 2,
    Tap = 3,
    Connect = 4,
    CloseItem = 5,
    MoveSlot = 6,
    ButtonClick = 7,

    /// <summary>Never published: the low-time ticking is an audio object of its own.</summary>
    TimeOut = 8,
    KeyMove = 9,
    KeyOpen = 10,
}
