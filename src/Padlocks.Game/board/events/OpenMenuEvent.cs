namespace Padlocks.Game;

/// <summary>Open the named menu with this data.</summary>
public sealed class OpenMenuEvent : BaseOpenMenuEvent<MenuNames, IMenuData>
{
    public OpenMenuEvent(MenuNames menuName, IMenuData? menuData)
        : base(menuName, menuData)
    {
    }
}
