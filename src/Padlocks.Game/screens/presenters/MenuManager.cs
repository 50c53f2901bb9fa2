namespace Padlocks.Game;

/// <summary>
/// The game's menu manager: it turns the menu messages into openings and closings of the four
/// menus and opens the game-play menu for every new level model. The game-play and settings menus
/// open at once; the fail and win menus half a second after they are asked for, unless the level
/// they were asked for has ended meanwhile: the end they report is then the end of a level no
/// longer played.
/// </summary>
public sealed class MenuManager : AbsMenuManager<MenuNames>
{
    private const float DelayedOpenSeconds = 0.5f;

    [Inject]
    private GamePlayPresenter _gamePlayPresenter = null!;

    [Inject]
    private WinMenuPresenter _winMenuPresenter = null!;

    [Inject]
    private SettingsMenuPresenter _settingsMenuPresenter = null!;

    [Inject]
    private FailPanelPresenter _failMenuPresenter = null!;

    [Inject]
    private LevelModelController _levelModelController = null!;

    [Inject]
    private ISubscriber<OpenMenuEvent> _openMenuSubscriber = null!;

    [Inject]
    private ISubscriber<CloseMenuEvent> _closeMenuSubscriber = null!;

    [Inject]
    private ISubscriber<CloseOtherMenuEvent> _closeOthersMenuSubscriber = null!;

    [Inject]
    private ISubscriber<LevelModelCreatedEvent> _levelModelCreatedEventSubscriber = null!;

    public override void OpenMenu(MenuNames menuName, IMenuData? menuData)
    {
        switch (menuName)
        {
            case MenuNames.GamePlayMenu:
                Open<GamePlayPresenter, GamePlayViewData>(_gamePlayPresenter, menuData);
                break;
            case MenuNames.SettingsMenu:
                Open<SettingsMenuPresenter, SettingsMenuViewData>(_settingsMenuPresenter, menuData);
                break;
            case MenuNames.FailMenu:
                ShowFailMenu(menuData as FailPanelViewData);
                break;
            case MenuNames.WinMenu:
                ShowWinMenu(menuData as WinMenuViewData);
                break;
        }
    }

    public void ShowFailMenu(FailPanelViewData? failPanelViewData) =>
        OpenLaterAsync<FailPanelPresenter, FailPanelViewData>(_failMenuPresenter, failPanelViewData).Forget();

    public void ShowWinMenu(WinMenuViewData? winMenuViewData) =>
        OpenLaterAsync<WinMenuPresenter, WinMenuViewData>(_winMenuPresenter, winMenuViewData).Forget();

    protected override void PostlineSubscribes()
    {
        _openMenuSubscriber.Subscribe(OpenMenuHandler).AddTo(_disposableBagBuilder);
        _closeMenuSubscriber.Subscribe(CloseMenuHandler).AddTo(_disposableBagBuilder);
        _closeOthersMenuSubscriber.Subscribe(CloseOthersMenuHandler).AddTo(_disposableBagBuilder);
        _levelModelCreatedEventSubscriber.Subscribe(LevelModelCreated).AddTo(_disposableBagBuilder);
    }

    private void OpenMenuHandler(OpenMenuEvent openMenuEvent) => OpenMenu(openMenuEvent.MenuName, openMenuEvent.MenuData);

    private void CloseMenuHandler(CloseMenuEvent closeMenuEvent) => CloseMenu(closeMenuEvent.MenuName);

    private void CloseOthersMenuHandler(CloseOtherMenuEvent closeOtherMenuEvent) => CloseOthers(closeOtherMenuEvent.KeepMenuNames);

    private void LevelModelCreated(LevelModelCreatedEvent levelModelCreatedEvent) =>
        OpenMenu(MenuNames.GamePlayMenu, new GamePlayViewData());

    private async GameTask OpenLaterAsync<TPresenter, TMenuData>(TPresenter presenter, TMenuData? data)
        where TPresenter : IMenuPresenter<MenuNames>
        where TMenuData : MenuData
    {
        var level = _levelModelController.LevelModel?.Lifetime.Token ?? default;
        await GameTask.Delay(DelayedOpenSeconds, cancellation: level);
        Open<TPresenter, TMenuData>(presenter, data);
    }
}
