/*
 * Carries one tapped cell; a default instance skips the constructor, so its cell is null.
 */
namespace Padlocks.Game;

/// <summary>The player tapped this cell.</summary>
public readonly struct TapITableItemEvent
{
    public TapITableItemEvent(ITapableCellModel tapableCellModelItem) => this.tapableCellModelItem = tapableCellModelItem;

    public readonly ITapableCellModel tapableCellModelItem;
}
