namespace Padlocks.Game.Tests;

/// <summary>
/// Tests that weigh the managed heap run alone: the heap is the whole process's, so other tests
/// running beside them would be counted too.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeapMeasuringCollection
{
    public const string Name = "Heap measuring";
}
