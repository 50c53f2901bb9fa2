namespace Padlocks.Game;

/// <summary>The keys under which the game's menu manager knows its menus.</summary>
public enum MenuNames
{
    GamePlayMenu = 0,
    SettingsMenu = 1,
    FailMenu = 2,
    WinMenu = 3,

    /// <summary>Names no menu; opening it opens nothing.</summary>
    HomeMenu = 4,
}
