/*
 * Names an item's data, so TestItem.Calls shows which was bound.
 */
namespace Padlocks.Game.Tests;

public sealed class TestItemData : ISpawnItemModel
{
    public TestItemData(string name) => Name = name;

    public string Name { get; }
}
