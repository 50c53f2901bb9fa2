namespace Padlocks.Game;

/// <summary>
/// The base of a game's close-others message. It keeps nothing of the names it is given: the
/// derived message holds them, so a receiver reads them from the game's own type.
/// </summary>
public class BaseCloseOthersMenuEvent<TMenuName>
    where TMenuName : struct, Enum
{
    public BaseCloseOthersMenuEvent(TMenuName[] keepMenuNames)
    {
    }
}
