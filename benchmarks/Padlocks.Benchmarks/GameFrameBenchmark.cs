using BenchmarkDotNet.Attributes;

namespace Padlocks.Benchmarks;

/// <summary>
/// One headless frame of the game's scene while the largest level waits for a tap, its clock
/// running. Frames are measured in runs of sixteen seconds of play; between runs the level is
/// restarted long before its time runs out, with room for the runs the harness makes without
/// a set-up.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Frames)]
public class GameFrameBenchmark
{
    private const int Frames = 960;

    private const float SecondsKept = 120f;

    private PlayingGame _game = null!;

    [GlobalSetup]
    public void Setup() => _game = new PlayingGame();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void KeepPlaying() => _game.KeepPlayingFor(SecondsKept);

    [Benchmark]
    public void IdleFrame() => _game.Host.Step();
}
