/*
 * Closes the generic message over TestMenuName, giving TestMenuManager a concrete type to
 * subscribe to.
 */
namespace Padlocks.Game.Tests;

public sealed class TestCloseMenuEvent : BaseCloseMenuEvent<TestMenuName>
{
    public TestCloseMenuEvent(TestMenuName menuName)
        : base(menuName)
    {
    }
}
