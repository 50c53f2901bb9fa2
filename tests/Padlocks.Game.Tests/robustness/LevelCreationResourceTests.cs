/*
 * Looks for leaks by playing the same small level over and over and comparing object count, tween
 * count and heap size after 10 and after 500 rounds. NewLevel registers the containers, spawners
 * and pools, PlayOneLevel runs one round, and Measure takes the figures. FirstLevelParts plays the
 * first round and keeps only weak references to it, which must be dead at the end.
 */
using System.Runtime.CompilerServices;

namespace Padlocks.Game.Tests;

[Collection(HeapMeasuringCollection.Name)]
public sealed class LevelCreationResourceTests
{
    private const int SlotCount = 7;
    /// <summary>
    /// Slack for heap noise. Spread over the 490 rounds between the two measurements, 262144 bytes
    /// is about 535 a round, so even a small object graph kept per level would exceed it.
    /// </summary>
    private const long HeapAllowance = 256 * 1024;

    private static ControllerLevel NewLevel() =>
        new(builder =>
        {
            var containers = new GameObject("containers").AddComponent<Containers>();
            containers.CellItemPoolContainer = new GameObject("cells");
            containers.SlotItemPoolContainer = new GameObject("slots");
            containers.GoalItemPoolContainer = new GameObject("goals");
            builder.RegisterComponent(containers);
            builder.RegisterObjectSpawner<Transform, BaseCellItemModel, BaseCellItem>(BoardViews.Cell(template: true), Lifetime.Scoped, true);
            builder.RegisterObjectSpawner<Transform, SlotItemModel, SlotItem>(BoardViews.Slot(template: true), Lifetime.Scoped, true);
            builder.RegisterObjectSpawner<Transform, GoalItemModel, GoalItem>(BoardViews.Goal(template: true), Lifetime.Scoped, true);
            builder.RegisterSubscribable<PoolManager>(Lifetime.Singleton).AsSelf();
        });

    // A level's life at the model level: its model and timer, a view per cell and slot from the
    // pools, a master key per slot, a running countdown, then the pools emptied as at level end.
    private static void PlayOneLevel(ControllerLevel level)
    {
        var pools = level.Resolve<PoolManager>();
        level.Create();
        var model = level.Controller.LevelModel!;
        model.CellItemModels = [];
        foreach (var cell in model.BoardData.CellData!)
        {
            var cellModel = new NormalCellItemModel { GridPosition = GridPositions.FromList(cell.CellPosition!) };
            pools.CellItemPooling.GetItem(cellModel);
            model.CellItemModels.Add(cellModel);
        }

        for (var i = 0; i < SlotCount; i++)
        {
            var slot = new SlotItemModel();
            pools.SlotItemPooling.GetItem(slot);
            model.SlotItemModels.Add(slot);
            model.Masterkey.Add(BoardViews.MasterKey());
        }

        pools.GoalItemPooling.GetItem(new GoalItemModel());
        model.SetLevelTime(30);
        model.ResumeLevelTimer();
        // Only 0.1 s of the 30 s pass, so the round ends with the timer still counting, the case
        // in which a forgotten timer would live on.
        level.Host.RunFor(0.1f);
        pools.DisposeAllPool();
        level.Host.Step();
    }

    private static (int Objects, int Tweens, long Heap) Measure(ControllerLevel level)
    {
        // The console's history grows with messages and would be weighed as part of the heap.
        level.Host.World.Console.Clear();
        // An object with a finalizer outlives the collection that finds it, so a second one
        // follows once the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (level.Host.World.Scene.LiveObjectCount, level.Host.World.Tweens.ActiveCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>
    /// Kept out of line so that its local model stays in its own stack frame; inlined, it could
    /// keep the first level alive in the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] FirstLevelParts(ControllerLevel level)
    {
        PlayOneLevel(level);
        var model = level.Controller.LevelModel!;
        return [new(model), new(model.LevelTimer), new(model.CellItemModels![0])];
    }

    [Fact]
    public void Five_hundred_level_creations_leave_what_ten_leave_and_nothing_of_the_first_level_lives_on()
    {
        using var level = NewLevel();
        level.Files.Level(1).Board(1, cells: 9).Keys(1, [.. Enumerable.Range(0, 9)]);
        var firstLevel = FirstLevelParts(level);
        // Starts at 1 because FirstLevelParts has already played a round. Ten rounds let caches
        // and pools settle before the baseline is taken.
        for (var i = 1; i < 10; i++)
        {
            PlayOneLevel(level);
        }

        var afterTen = Measure(level);
        for (var i = 10; i < 500; i++)
        {
            PlayOneLevel(level);
        }

        var afterMany = Measure(level);

        Assert.Equal((afterTen.Objects, afterTen.Tweens), (afterMany.Objects, afterMany.Tweens));
        Assert.InRange(afterMany.Heap, 0, afterTen.Heap + HeapAllowance);
        // Valid only after Measure, whose forced collections clear what is no longer referenced.
        Assert.DoesNotContain(firstLevel, part => part.IsAlive);
        Assert.Same(level.Controller.LevelModel!.LevelTimer, level.Timers.FindTimer<LevelTimer>(LevelTimer.TimerName));
    }
}
