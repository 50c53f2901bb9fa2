/*
 * Describes the fail pop-up's seven pages as data: type, title, icon, text, button flags and the
 * page that follows. Build lists them in order, and two small builders set the flags, so a page's
 * kind is decided by which builder makes it.
 */
using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// The pages of the fail pop-up. Each first page offers a continue and can be closed to its
/// failed page, which offers the restart; a level without moves goes straight to the restart.
/// </summary>
internal static class FailPopUpPages
{
    public static List<FailPopUpData> Build(ScreenArt art, int addTimeSeconds)
    {
        // The number is written into the texts here, so a later change of the setting needs new
        // pages; 30 gives "Continue with 30 more seconds."
        var seconds = addTimeSeconds.ToString(CultureInfo.InvariantCulture);
        return
        [
            Continue(FailPopUpType.SlotIsFullReward, FailPopUpType.SlotIsFull, art.TitleNoSlots, art.SlotsFullIcon,
                "Every slot is full.\nContinue, and your parked padlocks\ngo back to the board."),
            Failed(FailPopUpType.SlotIsFull, art.TitleFailed, art.FailedIcon,
                "You ran out of slots.\nGive the level another go!"),
            Continue(FailPopUpType.TimeIsOutReward, FailPopUpType.TimeIsOut, art.TitleTimeUp, art.TimeOutIcon,
                $"The clock ran out.\nContinue with {seconds} more seconds."),
            Failed(FailPopUpType.TimeIsOut, art.TitleFailed, art.FailedIcon,
                "You ran out of time.\nGive the level another go!"),
            Continue(FailPopUpType.TimeAndSlotReward, FailPopUpType.TimeAndSlot, art.TitleTimeAndSlots, art.TimeAndSlotIcon,
                $"No time and no free slot left.\nContinue with {seconds} more seconds,\nand your padlocks go back to the board."),
            Failed(FailPopUpType.TimeAndSlot, art.TitleFailed, art.FailedIcon,
                "You ran out of time and slots.\nGive the level another go!"),
            Failed(FailPopUpType.NoPossibleMove, art.TitleNoMoves, art.NoMoveIcon,
                "No padlock can move any more.\nGive the level another go!"),
        ];
    }

    /// <summary>
    /// Each next type passed in belongs to a Failed page in the same list, so a new continue page
    /// needs such a partner. IsRestart is left unset.
    /// </summary>
    private static FailPopUpData Continue(FailPopUpType type, FailPopUpType next, Sprite title, Sprite icon, string description) => new()
    {
        FailPopUpType = type,
        IsRewarded = true,
        IsClose = true,
        NextFailPopUpType = next,
        descriptionTitleSprite = title,
        iconSprite = icon,
        descriptionText = description,
    };

    /// <summary>
    /// None ends the chain of pages. IsRewarded and IsClose are left unset, so the restart is the
    /// one choice this builder turns on.
    /// </summary>
    private static FailPopUpData Failed(FailPopUpType type, Sprite title, Sprite icon, string description) => new()
    {
        FailPopUpType = type,
        IsRestart = true,
        NextFailPopUpType = FailPopUpType.None,
        descriptionTitleSprite = title,
        iconSprite = icon,
        descriptionText = description,
    };
}
