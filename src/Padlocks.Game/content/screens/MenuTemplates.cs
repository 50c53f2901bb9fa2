namespace Padlocks.Game;

/// <summary>The view templates of the four menus, which the menu factories copy under the menu root.</summary>
public sealed class MenuTemplates
{
    private MenuTemplates(GamePlayView gamePlay, SettingsMenuView settings, FailPanelView fail, WinMenuView win)
    {
        GamePlay = gamePlay;
        Settings = settings;
        Fail = fail;
        Win = win;
    }

    public GamePlayView GamePlay { get; }

    public SettingsMenuView Settings { get; }

    public FailPanelView Fail { get; }

    public WinMenuView Win { get; }

    /// <summary>Builds the templates; the fail pages speak of the time a continue adds as <paramref name="gameHelper"/> sets it.</summary>
    public static MenuTemplates Build(GameHelper gameHelper)
    {
        ArgumentNullException.ThrowIfNull(gameHelper);
        var art = ScreenArt.Shared;
        return new MenuTemplates(
            GamePlayViewTemplate.Build(art),
            SettingsMenuViewTemplate.Build(art),
            FailPanelViewTemplate.Build(art, FailPopUpPages.Build(art, gameHelper.AddTimeValue)),
            WinMenuViewTemplate.Build(art));
    }

    /// <summary>
    /// A canvas at the screen's origin with an empty menu root on it, the parent under which the
    /// menu manager's views are made.
    /// </summary>
    public static Transform BuildMenuRoot(string name = "MenuCanvas")
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        return new GameObject("MenuRoot", canvas.Transform).Transform;
    }
}
