/*
 * Checks that a tap message hands on the very cell instance it was built with.
 */
namespace Padlocks.Game.Tests;

public sealed class TapITableItemEventTests
{
    [Fact]
    public void A_tap_message_carries_the_tapped_cell()
    {
        var cell = new NormalCellItemModel();

        var message = new TapITableItemEvent(cell);

        Assert.Same(cell, message.tapableCellModelItem);
    }
}
