/*
 * Times three chained lookups: the level record is found by number, and the board and key ids
 * inside it pick the other two. The returned sum, cells plus keys, makes the result depend on
 * both.
 */
using BenchmarkDotNet.Attributes;
using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>Reading the level, board and key records of the largest level from the packaged data folder.</summary>
[MemoryDiagnoser]
public class LevelRecordsBenchmark
{
    private HeadlessHost _host = null!;
    private GameModel _gameModel = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameConsole.Enabled = false;
        _gameModel = new GameModel();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int LoadTheThreeRecordsOfTheLargestLevel()
    {
        // A record that is not found throws here instead of timing an empty lookup.
        var level = _gameModel.GetLevelData(LargestLevel.Number)!;
        var board = _gameModel.GetBoardData(level.BoardDataID)!;
        var keys = _gameModel.GetKeyData(level.KeyDataID)!;
        return board.CellData!.Count + keys.KeyID!.Count;
    }
}
