namespace Padlocks.Game;

/// <summary>A stored list of menu names with their view templates.</summary>
public class BaseMenuPrefabList<TMenuName>
    where TMenuName : struct, Enum
{
    public List<BaseMenuList<TMenuName>> MenuList = [];
}
