namespace Padlocks.Game;

/// <summary>Where a menu manager makes its menus' views.</summary>
public interface IMenuManager<TMenuName>
    where TMenuName : struct, Enum
{
    /// <summary>The parent of every menu view; none puts views at the top of the scene.</summary>
    Transform? MenuRoot { get; }
}
