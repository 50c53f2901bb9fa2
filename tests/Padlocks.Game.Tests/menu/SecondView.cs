/*
 * Gives SecondPresenter a view type of its own, adding nothing to BaseMenuView.
 */
namespace Padlocks.Game.Tests;

public sealed class SecondView : BaseMenuView
{
}
