namespace Padlocks.Game;

/// <summary>
/// The base of the game's presenters. On its own it answers the additive mode and the first menu
/// name; a concrete presenter answers both with its own.
/// </summary>
public class BaseMenuPresenter<TMenuName, TData, TMenu> : AbsMenuPresenter<TMenuName, TData, TMenu>
    where TMenuName : struct, Enum
    where TData : IMenuData
    where TMenu : BaseMenuView
{
    private readonly MenuMode _menuMode = default;
    private readonly TMenuName _menuName = default;

    public BaseMenuPresenter()
    {
    }

    public override MenuMode MenuMode => _menuMode;

    public override TMenuName MenuName => _menuName;
}
