/*
 * Opens the fail menu over a level for each cause of fail and checks the page shown, its price,
 * its buttons and the messages logged. FailedLevel builds a game with known prices and coins, the
 * test opens the menu for a cause, and PopUp then reaches the page on show. Tests that compare the
 * whole log clear it after their setup, so the expected lines are those of the tested step alone.
 * Page changes are animated, so the tests run the host for part or all of the animation before
 * they look.
 */
namespace Padlocks.Game.Tests;

public sealed class FailMenuTests
{
    /// <summary>
    /// Takes a game to the point where a fail can be shown. The three prices differ from one
    /// another, so a page that took the wrong one would show it.
    /// </summary>
    private static ScreenGame FailedLevel(int coins)
    {
        var game = new ScreenGame(level: 6, tune: helper =>
        {
            helper.SlotIsFullPrice = 100;
            helper.TimeOutBoosterPrice = 110;
            helper.NoPossibleMoveBoosterPrice = 130;
        });
        // The coins are set before the menu can open, because the choice between coin button and
        // reward button depends on them.
        game.GameModel.CoinCount = coins;
        game.CreateLevel();
        game.Host.RunFor(1f);
        return game;
    }

    /// <summary>
    /// The view is taken as present, so call this only after OpenFailMenu.
    /// </summary>
    private static FailPopUp PopUp(ScreenGame game) => game.Fail.View!.FailPopUp;

    /// <summary>
    /// A fail by time and slot together is expected at 130, the no-move price, not at 100 or 110.
    /// </summary>
    [Theory]
    [InlineData(FailType.SlotIsFull, FailPopUpType.SlotIsFullReward, 100)]
    [InlineData(FailType.TimeIsOut, FailPopUpType.TimeIsOutReward, 110)]
    [InlineData(FailType.TimeAndSlot, FailPopUpType.TimeAndSlotReward, 130)]
    [InlineData(FailType.NoPossibleMove, FailPopUpType.NoPossibleMove, 130)]
    public void Each_fail_opens_its_first_page_at_its_price(FailType failType, FailPopUpType firstPage, int price)
    {
        using var game = FailedLevel(coins: 500);
        // Drops what building the level logged; the exact list below would not match otherwise.
        game.Log.Clear();

        game.OpenFailMenu(failType);

        var popUp = PopUp(game);
        Assert.Equal(firstPage, popUp.CurrentFailPopUpData!.FailPopUpType);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), popUp._priceText.Value);
        Assert.Equal(["Open FailMenu", "Feel Fail Failure"], game.Log);
        Assert.True(popUp._failPopUp.ActiveInHierarchy);
        Assert.Equal(Vector3.One, popUp._failPopUp.Transform.LocalScale);
    }

    /// <summary>
    /// The slot price is 100, so the rows sit on either side of the limit: 100 coins are just
    /// enough, 99 are one short.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void A_rewarded_page_offers_the_coin_button_to_a_player_holding_the_price_and_the_reward_button_otherwise(int coins, bool coinButton)
    {
        using var game = FailedLevel(coins);
        game.OpenFailMenu(FailType.SlotIsFull);

        var popUp = PopUp(game);
        Assert.Equal(coinButton, popUp._playOnButton.GameObject.ActiveSelf);
        Assert.Equal(!coinButton, popUp._rewardButton.GameObject.ActiveSelf);
        Assert.True(popUp._closeButton.GameObject.ActiveSelf);
        // Restart is not offered here; the player has to turn the continue down first.
        Assert.False(popUp._restartButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_page_without_a_continue_offers_neither_continue_button()
    {
        using var game = FailedLevel(coins: 500);
        // 500 coins would cover the price of 130, so the missing coin button is due to the page
        // and not to a lack of coins.
        game.OpenFailMenu(FailType.NoPossibleMove);

        var popUp = PopUp(game);
        Assert.Equal((false, false, true, false),
            (popUp._playOnButton.GameObject.ActiveSelf, popUp._rewardButton.GameObject.ActiveSelf,
             popUp._restartButton.GameObject.ActiveSelf, popUp._closeButton.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_menu_pauses_the_level_timer_and_keeps_the_ticking_off()
    {
        using var game = FailedLevel(coins: 500);
        // Switched on by hand, so that finding it off below shows the menu's doing and not merely
        // that it never ticked.
        game.Ticking.SetActive(true);
        game.OpenFailMenu(FailType.TimeIsOut);
        // Read once the menu is open; the exact comparison after two seconds then allows no
        // countdown at all.
        var left = game.RemainingTime;

        game.Host.RunFor(2f);

        Assert.Equal(left, game.RemainingTime);
        Assert.False(game.Ticking.ActiveSelf);
    }

    [Fact]
    public void Closing_a_page_scales_it_out_for_half_a_second_then_shows_its_next_page_on_the_same_coin_terms()
    {
        using var game = FailedLevel(coins: 120);
        game.OpenFailMenu(FailType.TimeIsOut);
        var popUp = PopUp(game);

        game.Tap(popUp._closeButton);
        // At 0.4 seconds the half second of scaling out is still under way: the old page is in
        // place and its scale lies strictly between 0 and 1.
        game.Host.RunFor(0.4f);
        Assert.Equal(FailPopUpType.TimeIsOutReward, popUp.CurrentFailPopUpData!.FailPopUpType);
        Assert.InRange(popUp._failPopUp.Transform.LocalScale.X, 0.01f, 0.99f);

        // Now 0.55 seconds after the tap, just past the half second, so the page has been swapped
        // while the price has stayed at 110.
        game.Host.RunFor(0.15f);
        Assert.Equal(FailPopUpType.TimeIsOut, popUp.CurrentFailPopUpData!.FailPopUpType);
        Assert.Equal("110", popUp._priceText.Value);

        // Leaves time for the next page to scale in to its full size.
        game.Host.RunFor(0.6f);
        Assert.Equal(Vector3.One, popUp._failPopUp.Transform.LocalScale);
        Assert.True(popUp._restartButton.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Closing_the_last_page_hides_the_pop_up_and_leaves_the_fail_menu_open()
    {
        using var game = FailedLevel(coins: 500);
        game.OpenFailMenu(FailType.SlotIsFull);
        var popUp = PopUp(game);
        game.Tap(popUp._closeButton);
        // Covers both halves of the change, the first page scaling out and the next scaling in.
        game.Host.RunFor(1.1f);

        // Calls the handler directly, so the test does not depend on the last page showing a close
        // button.
        popUp.CloseButtonClick();
        game.Host.RunFor(0.6f);

        Assert.False(popUp._failPopUp.ActiveSelf);
        Assert.True(game.Fail.IsAlreadyOpened);
    }

    /// <summary>
    /// The first page of a no-move fail already has the restart button; the other three causes show
    /// it only on their second page, so their first is closed beforehand.
    /// </summary>
    [Theory]
    [InlineData(FailType.SlotIsFull, true, RestartFrom.SlotIsFullFailView)]
    [InlineData(FailType.TimeIsOut, true, RestartFrom.TimeIsOutFailView)]
    [InlineData(FailType.TimeAndSlot, true, RestartFrom.TimeAndSlotFailView)]
    [InlineData(FailType.NoPossibleMove, false, RestartFrom.NoPossibleMoveFailView)]
    public void A_restart_clicks_closes_the_menu_and_restarts_from_the_screen_of_the_page_on_show(FailType failType, bool closeFirstPage, RestartFrom origin)
    {
        using var game = FailedLevel(coins: 500);
        game.OpenFailMenu(failType);
        var popUp = PopUp(game);
        if (closeFirstPage)
        {
            game.Tap(popUp._closeButton);
            game.Host.RunFor(1.1f);
        }

        // Cleared after the page change, so that the click which closed the first page is not
        // counted.
        game.Log.Clear();
        game.Tap(popUp._restartButton);

        Assert.Equal(["Feel ButtonClick SoftImpact", "Close FailMenu", $"Restart {origin}"], game.Log);
        Assert.False(game.Fail.IsAlreadyOpened);
        Assert.True(game.GamePlay.IsAlreadyOpened);
    }

    [Theory]
    [InlineData(500, "PlayOn SlotIsFullReward")]
    [InlineData(10, "RewardPlayOn SlotIsFullReward")]
    public void A_continue_sends_its_page_then_clicks_after_the_menu_has_closed(int coins, string continued)
    {
        using var game = FailedLevel(coins);
        game.OpenFailMenu(FailType.SlotIsFull);
        var popUp = PopUp(game);
        game.Log.Clear();

        // Taps whichever button the page shows: 500 coins cover the price of 100, 10 do not.
        game.Tap(coins >= 100 ? popUp._playOnButton : popUp._rewardButton._rewardButton);

        // The continue goes out before the menu closes and the click comes last, whereas a restart
        // clicks first and is sent last.
        Assert.Equal([continued, "Close FailMenu", "Feel ButtonClick SoftImpact"], game.Log);
        game.Host.RunFor(0.6f);
        Assert.Equal(Vector3.One, popUp._failPopUp.Transform.LocalScale);
    }

    [Fact]
    public void A_second_fail_asked_for_while_the_menu_is_open_still_gives_one_continue_per_click()
    {
        using var game = FailedLevel(coins: 10);
        game.OpenFailMenu(FailType.TimeIsOut);
        // Asking again must not hook the reward button up twice, or the single tap below would log
        // two continues. With 10 coins against a price of 110 it is the reward button that shows.
        game.OpenFailMenu(FailType.TimeIsOut);
        game.Log.Clear();

        game.Tap(PopUp(game)._rewardButton._rewardButton);

        Assert.Equal(1, game.Log.Count(line => line.StartsWith("RewardPlayOn", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_settings_restart_cause_opens_the_menu_without_a_page_or_a_button()
    {
        using var game = FailedLevel(coins: 500);
        // This cause has no page of its own, so the menu opens while the pop-up stays hidden and
        // holds no page data.
        game.OpenFailMenu(FailType.RestartButton);

        Assert.True(game.Fail.IsAlreadyOpened);
        Assert.False(PopUp(game)._failPopUp.ActiveSelf);
        Assert.Null(PopUp(game).CurrentFailPopUpData);
    }
}
