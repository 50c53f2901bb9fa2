namespace Padlocks.Game;

/// <summary>The base of the data a menu manager opens a menu with.</summary>
public class MenuData : IMenuData
{
}
