namespace Padlocks.Game;

/// <summary>A menu name with the view template of that menu.</summary>
[Serializable]
public class BaseMenuList<TMenuName>
    where TMenuName : struct, Enum
{
    public TMenuName MenuName;

    public BaseMenuView? Prefab;
}
