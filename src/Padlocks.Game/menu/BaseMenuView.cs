namespace Padlocks.Game;

/// <summary>The base of every menu view the game's presenters drive.</summary>
public class BaseMenuView : AbsMenuView
{
}
