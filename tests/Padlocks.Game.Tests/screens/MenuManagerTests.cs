/*
 * Sends open and close requests over the message bus of a ScreenGame and checks which menus are
 * open afterwards. The fail and win menus open after a delay, so those tests run the host before
 * looking, while a close request or a new level model is checked at once. CreateLevel has to come
 * first, because it brings up the game-play menu that the others open over.
 */
namespace Padlocks.Game.Tests;

public sealed class MenuManagerTests
{
    [Theory]
    [InlineData(MenuNames.FailMenu)]
    [InlineData(MenuNames.WinMenu)]
    public void The_fail_and_win_menus_open_half_a_second_after_they_are_asked_for_over_the_game_play_menu(MenuNames menu)
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        IMenuData data = menu == MenuNames.FailMenu ? new FailPanelViewData(FailType.SlotIsFull) : new WinMenuViewData();
        IMenuPresenter<MenuNames> presenter = menu == MenuNames.FailMenu ? game.Fail : game.Win;

        game.Publish(new OpenMenuEvent(menu, data));
        // 0.45 seconds stops short of the half second and the next 0.1 brings the total to 0.55,
        // so the delay is held from both sides.
        game.Host.RunFor(0.45f);
        Assert.False(presenter.IsAlreadyOpened);

        game.Host.RunFor(0.1f);
        Assert.True(presenter.IsAlreadyOpened);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }

    [Fact]
    public void A_fail_asked_for_just_before_the_level_is_replaced_does_not_open_over_the_new_level()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        game.Publish(new OpenMenuEvent(MenuNames.FailMenu, new FailPanelViewData(FailType.NoPossibleMove)));

        game.CreateLevel();
        // No time has run since the request, so this wait outlasts its half second: a request
        // still pending would have opened the menu by now.
        game.Host.RunFor(0.55f);

        Assert.False(game.Fail.IsAlreadyOpened);
    }

    [Fact]
    public void A_new_level_model_closes_every_other_menu_and_reopens_the_game_play_menu()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        game.Tap(game.GamePlay.View!._settingButton);
        game.OpenWinMenu();
        game.OpenFailMenu(FailType.TimeIsOut);

        game.CreateLevel();

        Assert.Equal((true, false, false, false),
            (game.GamePlay.IsAlreadyOpened, game.Settings.IsAlreadyOpened, game.Win.IsAlreadyOpened, game.Fail.IsAlreadyOpened));
    }

    [Fact]
    public void An_open_request_for_the_home_menu_and_a_close_request_for_a_closed_menu_do_nothing()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        // The child count of the menu root shows whether a view was built, which the open flags
        // alone would not tell for the home menu.
        var views = game.MenuRoot.ChildCount;

        game.Publish(new OpenMenuEvent(MenuNames.HomeMenu, null));
        game.Publish(new CloseMenuEvent(MenuNames.WinMenu));
        game.Host.RunFor(1f);

        Assert.Equal(views, game.MenuRoot.ChildCount);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }

    [Fact]
    public void A_close_others_request_keeps_the_named_menus_open()
    {
        using var game = new ScreenGame();
        game.CreateLevel();
        game.Tap(game.GamePlay.View!._settingButton);

        game.Publish(new CloseOtherMenuEvent([MenuNames.GamePlayMenu]));

        Assert.Equal((true, false), (game.GamePlay.IsAlreadyOpened, game.Settings.IsAlreadyOpened));
    }
}
