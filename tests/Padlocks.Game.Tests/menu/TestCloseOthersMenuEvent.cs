/*
 * Carries the menus that stay open; TestMenuManager hands the array to CloseOthers.
 */
namespace Padlocks.Game.Tests;

public sealed class TestCloseOthersMenuEvent : BaseCloseOthersMenuEvent<TestMenuName>
{
    public TestCloseOthersMenuEvent(TestMenuName[] keepMenuNames)
        : base(keepMenuNames)
    {
        // Holds the caller's array itself, not a copy.
        KeepMenuNames = keepMenuNames;
    }

    public TestMenuName[] KeepMenuNames { get; }
}
