/*
 * Carries one integer, fixed at construction, as the data of an opened menu.
 */
namespace Padlocks.Game.Tests;

public sealed class TestMenuData : MenuData
{
    public TestMenuData(int value) => Value = value;

    public int Value { get; }
}
