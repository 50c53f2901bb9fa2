namespace Padlocks.Levels;

/// <summary>What a tap on a board cell does.</summary>
public enum TapResult
{
    /// <summary>No padlock there, or a closed cell: the tap is refused before it reaches play.</summary>
    Refused,

    /// <summary>An opened half of a pair: only the end check runs.</summary>
    AlreadyOpen,

    Bumped,

    Opened,

    Parked,

    /// <summary>A free padlock the goal does not want and no free slot: the level is lost.</summary>
    SlotsFull,
}
