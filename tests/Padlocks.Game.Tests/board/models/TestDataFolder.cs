namespace Padlocks.Game.Tests;

/// <summary>A packaged data folder of its own for one test; the world's data path points at it.</summary>
public sealed class TestDataFolder : IDisposable
{
    public TestDataFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "padlocks-levels-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Application.DataPath = Root;
    }

    public string Root { get; }

    /// <summary>A level record whose level time tells which record it is.</summary>
    public TestDataFolder Level(int number, int boardId = 1, int keyId = 1) =>
        Write($"LevelDatas/LevelData_{number:D4}.json",
            $"{{\"Seed\":-1,\"LevelTime\":{number},\"BoardDataID\":{boardId},\"KeyDataID\":{keyId},\"ZoomValue\":40,\"RotationValue\":[20,45]}}");

    public TestDataFolder Board(int number, int cells = 2) =>
        Write($"BoardData/Board_{number:D4}.json",
            "{\"CellData\":[" + string.Join(",", Enumerable.Range(0, cells).Select(i =>
                $"{{\"CellType\":0,\"CellColor\":{i},\"CellDirection\":[0,0,1],\"CellPosition\":[{i},0,0],\"CellConnected\":0,\"CellConnectedPosition\":[0,0,0]}}")) + "]}");

    public TestDataFolder Keys(int number, params int[] ids) =>
        Write($"KeyData/KeyData_{number:D4}.json", "{\"KeyID\":[" + string.Join(",", ids) + "]}");

    /// <summary>A complete level: record, board and keys of the same number.</summary>
    public TestDataFolder Playable(int number) => Level(number, number, number).Board(number).Keys(number, 0, 1);

    public TestDataFolder Write(string relativePath, string text)
    {
        var path = Path.Combine(Root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Delete(string relativePath) => File.Delete(Path.Combine(Root, relativePath));

    public void Dispose()
    {
        if (Directory.Exists(Root))
        {
            Directory.Delete(Root, recursive: true);
        }
    }
}
