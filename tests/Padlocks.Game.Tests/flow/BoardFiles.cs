using System.Text.Json;

namespace Padlocks.Game.Tests;

/// <summary>A level of the test's own, written as the shipped files are, seen square on by the camera.</summary>
internal static class BoardFiles
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Level <paramref name="number"/> with its own record, board and key bag.</summary>
    public static Action<TestDataFolder> Level(int number, int levelTime, int[] keys, params WrapperCellData[] cells) => files =>
        files.Write($"LevelDatas/LevelData_{number:D4}.json",
                $"{{\"Seed\":-1,\"LevelTime\":{levelTime},\"BoardDataID\":{number},\"KeyDataID\":{number},\"ZoomValue\":40,\"RotationValue\":[0,0]}}")
            .Write($"BoardData/Board_{number:D4}.json", JsonSerializer.Serialize(new WrapperBoardData { CellData = [.. cells] }, Fields))
            .Keys(number, keys);
}
