/*
 * Drives the fail pop-up on its own, with no level or game around it. The constructor copies the
 * fail view from a freshly built template and records the continue, reward and restart events as
 * text in _clicks. The test framework makes a new instance of the class for each test, so pages
 * inserted or removed by one test and clicks recorded by it do not reach the next.
 */
namespace Padlocks.Game.Tests;

public sealed class FailPopUpTests : IDisposable
{
    /// <summary>
    /// Created by its initializer, so it exists before the constructor body builds any scene
    /// object.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly FailPopUp _popUp;
    private readonly List<string> _clicks = [];

    public FailPopUpTests()
    {
        var template = MenuTemplates.Build(new GameObject("Tuning").AddComponent<GameHelper>()).Fail;
        var view = GameObject.Instantiate(template, MenuTemplates.BuildMenuRoot());
        _popUp = view.FailPopUp;
        // Each handler notes the page type it was given, for example "Reward SlotIsFullReward", so
        // a test sees both which event came and for which page.
        _popUp.OnPlayOnButtonClick += page => _clicks.Add("PlayOn " + page.FailPopUpType);
        _popUp.OnRewardButtonClicked += page => _clicks.Add("Reward " + page.FailPopUpType);
        _popUp.OnRestartButtonClick += page => _clicks.Add("Restart " + page.FailPopUpType);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(FailPopUpType.SlotIsFullReward)]
    [InlineData(FailPopUpType.TimeIsOutReward)]
    [InlineData(FailPopUpType.TimeAndSlotReward)]
    [InlineData(FailPopUpType.NoPossibleMove)]
    public void Every_first_page_and_every_page_it_leads_to_has_a_title_an_icon_and_words_for_the_player(FailPopUpType first)
    {
        // Follows the chain of pages until None; TimeIsOutReward, for instance, leads on to
        // TimeIsOut. A chain that came back to an earlier page would keep this loop running for
        // ever.
        for (var type = first; type != FailPopUpType.None;)
        {
            // Single also fails the test when a page of the chain is missing or listed twice.
            var page = _popUp.FailPopUpDatas.Single(data => data.FailPopUpType == type);
            Assert.NotNull(page.descriptionTitleSprite);
            Assert.NotNull(page.iconSprite);
            // An exclamation mark counts as a full stop, so the text needs at least one of the
            // two.
            Assert.Contains('.', page.descriptionText.Replace('!', '.'));
            Assert.True(page.IsRewarded || page.IsRestart, $"{type} offers no way on");
            // Reads as "if rewarded, then closable"; pages without a reward pass whatever IsClose
            // says.
            Assert.True(!page.IsRewarded || page.IsClose, $"{type} offers a continue that cannot be turned down");
            type = page.NextFailPopUpType;
        }
    }

    [Fact]
    public void With_two_pages_of_one_type_the_first_is_shown()
    {
        var first = new FailPopUpData { FailPopUpType = FailPopUpType.TimeIsOut, descriptionText = "first", IsRestart = true };
        // Put ahead of the template's own page of this type, so taking the last match would show
        // the wrong one.
        _popUp.FailPopUpDatas.Insert(0, first);

        _popUp.OpenPopUp(FailPopUpType.TimeIsOut, isHaveCoin: true, price: 5);

        Assert.Same(first, _popUp.CurrentFailPopUpData);
        Assert.Equal("first", _popUp.DescriptionText.Value);
    }

    [Fact]
    public void A_page_the_list_lacks_shows_nothing_offers_no_button_and_writes_one_error_line()
    {
        // Opens a valid page first, so that there is a page and a visible pop-up for the failed
        // opening to clear away.
        _popUp.OpenPopUp(FailPopUpType.SlotIsFullReward, isHaveCoin: true, price: 5);
        _host.RunFor(1f);
        _popUp.FailPopUpDatas.Clear();

        _popUp.OpenPopUp(FailPopUpType.TimeIsOutReward, isHaveCoin: true, price: 5);
        // The handlers are called directly because the buttons are hidden; with no current page
        // none of them may raise an event.
        _popUp.PlayOnButtonClick();
        _popUp.RewardButtonOnRewardButtonClicked();
        _popUp.RestartButtonClick();
        _popUp._rewardButton._rewardButton.Click();

        Assert.False(_popUp._failPopUp.ActiveSelf);
        Assert.Null(_popUp.CurrentFailPopUpData);
        Assert.Empty(_clicks);
        Assert.All([_popUp._playOnButton.GameObject, _popUp._rewardButton.GameObject, _popUp._restartButton.GameObject, _popUp._closeButton.GameObject],
            button => Assert.False(button.ActiveSelf));
        // One error in all, naming the page asked for; the clicks above add no further line about
        // it.
        Assert.Single(_host.World.Console.History, line => line.Level == LogLevel.Error && line.Message.Contains("TimeIsOutReward", StringComparison.Ordinal));
    }

    [Fact]
    public void However_often_the_pop_up_opens_one_click_of_the_reward_button_continues_once_and_leaves_no_listener_behind()
    {
        _popUp.OpenPopUp(FailPopUpType.SlotIsFullReward, isHaveCoin: false, price: 5);
        _popUp.OpenPopUp(FailPopUpType.SlotIsFullReward, isHaveCoin: false, price: 5);
        var button = _popUp._rewardButton._rewardButton;
        Assert.Equal(1, button.OnClick.ListenerCount);

        // The first click uses up the listener, so the second finds none and adds nothing to
        // _clicks.
        button.Click();
        button.Click();

        Assert.Equal(["Reward SlotIsFullReward"], _clicks);
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void The_reward_buttons_ready_look_is_interactable_and_the_waiting_look_counts_down_from_5_without_end()
    {
        var reward = _popUp._rewardButton;
        _popUp.OpenPopUp(FailPopUpType.SlotIsFullReward, isHaveCoin: false, price: 5);
        Assert.Equal((true, true, false), (reward._rewardButton.Interactable, reward._rewardActiveGO.ActiveSelf, reward._rewardInactiveGO.ActiveSelf));
        Assert.Same(reward._activeSprite, reward._rewardButtonImage.Sprite);

        reward.StatusChanged(false);
        // Comes to 4.05 seconds; the text may then be 2 or 3, so the check does not hang on the
        // exact frame of a tick.
        _host.RunFor(1.05f + 6f * 0.5f);
        Assert.Equal((false, false, true), (reward._rewardButton.Interactable, reward._rewardActiveGO.ActiveSelf, reward._rewardInactiveGO.ActiveSelf));
        Assert.Same(reward._inactiveSprite, reward._rewardButtonImage.Sprite);
        Assert.Contains(reward._rewardTimerText.Value, (string[])["2", "3"]);

        // Over ten seconds have now passed, more than the count from 5 spans, and the tween must
        // still be running.
        _host.RunFor(6f);
        Assert.True(reward.RewardTimerTween!.IsActive);

        // The countdown does not end by itself, so this call is what lets go of it.
        reward.SetCloseSettings();
        Assert.Null(reward.RewardTimerTween);
    }
}
