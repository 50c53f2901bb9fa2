using BenchmarkDotNet.Attributes;

namespace Padlocks.Benchmarks;

/// <summary>
/// One headless frame of the game's scene while the largest level waits for a tap, its clock
/// running. Frames are measured in runs of a hundred seconds of play; between runs the level is
/// restarted before its time runs out.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Frames)]
public class GameFrameBenchmark
{
    private const int Frames = 6400;

    private PlayingGame _game = null!;

    [GlobalSetup]
    public void Setup() => _game = new PlayingGame();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void KeepPlaying() => _game.KeepPlayingFor(Frames / 60f * 1.5f);

    [Benchmark]
    public void IdleFrame() => _game.Host.Step();
}
