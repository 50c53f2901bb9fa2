namespace Padlocks.Game;

/// <summary>The base of a game's close-menu message over its own menu names.</summary>
public class BaseCloseMenuEvent<TMenuName>
    where TMenuName : struct, Enum
{
    public BaseCloseMenuEvent(TMenuName menuName) => MenuName = menuName;

    public TMenuName MenuName { get; }
}
