namespace Padlocks.Game;

/// <summary>The base of a game's open-menu message over its own menu names.</summary>
public class BaseOpenMenuEvent<TMenuName, TMenuData>
    where TMenuName : struct, Enum
    where TMenuData : IMenuData
{
    public BaseOpenMenuEvent(TMenuName menuName, TMenuData? menuData)
    {
        MenuName = menuName;
        MenuData = menuData;
    }

    public TMenuName MenuName { get; }

    public TMenuData? MenuData { get; }
}
