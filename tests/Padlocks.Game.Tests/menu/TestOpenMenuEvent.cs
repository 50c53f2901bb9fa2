/*
 * Pairs a menu name with optional data, passed on by TestMenuManager to OpenMenu.
 */
namespace Padlocks.Game.Tests;

public sealed class TestOpenMenuEvent : BaseOpenMenuEvent<TestMenuName, IMenuData>
{
    public TestOpenMenuEvent(TestMenuName menuName, IMenuData? menuData)
        : base(menuName, menuData)
    {
    }
}
