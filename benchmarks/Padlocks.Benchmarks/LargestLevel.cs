using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>The shipped level with the most cells, the heaviest one to build and draw, played in the game's own scene.</summary>
internal static class LargestLevel
{
    public const int Number = 24;

    /// <summary>Builds the game's scene in the current world with the largest level as the one it starts with.</summary>
    public static GameScene BuildScene()
    {
        var scene = GameScene.Build();
        scene.Container.Resolve<GameModel>().Level = Number;
        return scene;
    }

    /// <summary>Whether the level is built and taking taps: its board has flown in and its first goal is in place.</summary>
    public static bool IsPlaying(GameScene scene) =>
        scene.Container.Resolve<LevelModelController>().LevelModel is { IsLevelStarted: true, IsGoalReady: true };

    /// <summary>Locked cells whose way out another cell blocks: a tap on one only bumps it, so the level plays on.</summary>
    public static List<BaseCellItemModel> BlockedCells(GameScene scene, int count)
    {
        var cells = scene.Container.Resolve<LevelModelController>().LevelModel?.CellItemModels ?? [];
        var blocked = cells
            .Where(cell => cell is ITapableCellModel && cell.IsLock && cells.Exists(other => GridPositions.AreEqual(other.GridPosition, cell.GridPosition + cell.Direction)))
            .Take(count)
            .ToList();
        return blocked.Count == count
            ? blocked
            : throw new InvalidOperationException($"Level {Number} has only {blocked.Count} blocked cells; {count} are needed.");
    }
}
