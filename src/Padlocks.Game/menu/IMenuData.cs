namespace Padlocks.Game;

/// <summary>The root of every menu's data, and the type menu data travels in.</summary>
public class IMenuData
{
}
