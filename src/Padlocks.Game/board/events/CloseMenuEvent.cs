/*
 * Fixes the generic base message to MenuNames keys and hands it the key.
 */
namespace Padlocks.Game;

/// <summary>Close the named menu.</summary>
public sealed class CloseMenuEvent : BaseCloseMenuEvent<MenuNames>
{
    public CloseMenuEvent(MenuNames menuName)
        : base(menuName)
    {
    }
}
