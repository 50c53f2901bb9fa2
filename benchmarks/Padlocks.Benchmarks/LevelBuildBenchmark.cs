using BenchmarkDotNet.Attributes;
using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>
/// Building the largest level as a restart does: from the create message until the creation
/// process has started, with every model made, every view placed and every fly-in tween started.
/// The level before it is played to its start and then destroyed outside the measurement.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class LevelBuildBenchmark
{
    private PlayingGame _game = null!;

    [GlobalSetup]
    public void Setup() => _game = new PlayingGame();

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void DestroyTheLevel()
    {
        _game.UntilPlaying();
        _game.Publish(default(LevelDestroyEvent));
        _game.Host.Step();
    }

    [Benchmark]
    public void BuildTheLargestLevel() => _game.Publish(default(CreateGamePlaySceneEvent));
}
