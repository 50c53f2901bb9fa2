using BenchmarkDotNet.Attributes;

namespace Padlocks.Benchmarks;

/// <summary>One headless frame of the game's scene while the largest level waits for a tap.</summary>
[MemoryDiagnoser]
public class GameFrameBenchmark
{
    private PlayingGame _game = null!;

    [GlobalSetup]
    public void Setup() => _game = new PlayingGame();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void IdleFrame() => _game.Host.Step();
}
