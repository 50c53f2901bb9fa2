/*
 * Ends a level, changes it before the delayed end menu is due, and checks that neither end menu
 * shows over the new level. The four rows combine a win or a fail with a restart or a move to the
 * next level.
 */
namespace Padlocks.Game.Tests;

public sealed class LateEndMenuTests
{
    // The end menus open half a second after the level's end; a player may change the level first.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void An_end_menu_due_after_the_level_has_been_changed_does_not_open_over_the_new_level(bool won, bool byRestart)
    {
        using var game = GameRig.Playing(5);
        if (won)
        {
            game.Publish(new LevelCompleteEvent());
        }
        else
        {
            game.Publish(new LevelFailEvent(FailType.SlotIsFull));
        }

        if (byRestart)
        {
            game.Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        }
        else
        {
            game.TapButton(game.Resolve<GamePlayPresenter>().View!._N);
        }

        game.UntilStarted();
        // One second is twice the menu's delay, so a menu still pending would have opened by now.
        game.Host.RunFor(1f);

        // A menu whose view does not exist counts as closed.
        Assert.False(game.Resolve<WinMenuPresenter>().View?.GameObject.ActiveInHierarchy ?? false);
        Assert.False(game.Resolve<FailPanelPresenter>().View?.GameObject.ActiveInHierarchy ?? false);
        Assert.Equal(byRestart ? 5 : 6, game.GameModel.Level);
    }
}
