namespace Padlocks.Game;

/// <summary>The key of one page of the fail pop-up.</summary>
public enum FailPopUpType
{
    /// <summary>No page; as a next page it means closing hides the pop-up.</summary>
    None = 0,
    SlotIsFullReward = 1,
    SlotIsFull = 2,
    TimeIsOutReward = 3,
    TimeIsOut = 4,
    TimeAndSlotReward = 5,
    TimeAndSlot = 6,
    NoPossibleMove = 7,
}
