using BenchmarkDotNet.Attributes;
using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>
/// One headless frame of the largest level while ten taps are being played out. Each measured
/// frame follows ten fresh taps on blocked padlocks, whose bumps take several frames, so all ten
/// processes are in flight; a frame is measured on its own.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class TapsInFlightFrameBenchmark
{
    private const int Taps = 10;
    private const float BumpsOver = 0.5f;
    private const float SecondsKept = 30f;

    private PlayingGame _game = null!;
    private List<BaseCellItemModel> _cells = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new PlayingGame();
        _cells = LargestLevel.BlockedCells(_game.Scene, Taps);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void TapTen()
    {
        _game.Host.RunFor(BumpsOver);
        _game.KeepPlayingFor(SecondsKept);
        foreach (var cell in _cells)
        {
            _game.Publish(new TapITableItemEvent((ITapableCellModel)cell));
        }
    }

    [Benchmark]
    public void FrameWithTenTapsInFlight() => _game.Host.Step();
}
