using BenchmarkDotNet.Attributes;

namespace Padlocks.Benchmarks;

/// <summary>
/// One headless frame of the largest level while a finger that went down over the board stays
/// held and drags the camera round in a circle, a new position every frame. The finger goes down
/// once, before the runs, and never comes up, so no measured frame presses or releases it.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(Frames)]
public class DraggingFrameBenchmark
{
    private const int Frames = 960;
    private const float SecondsKept = 120f;
    private const float Radius = 80f;
    private const int FramesPerTurn = 60;

    private PlayingGame _game = null!;
    private Vector2 _centre;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _game = new PlayingGame();
        var screen = _game.Host.World.Screen;
        _centre = new Vector2(screen.Width / 2f, screen.Height / 2f);
        _game.Host.World.Input.PointerDown(0, _centre + new Vector2(Radius, 0f));
        _game.Host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationSetup]
    public void KeepPlaying() => _game.KeepPlayingFor(SecondsKept);

    [Benchmark]
    public void DraggingFrame()
    {
        _frame++;
        var angle = _frame * MathF.Tau / FramesPerTurn;
        _game.Host.World.Input.PointerMove(0, _centre + (Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
        _game.Host.Step();
    }
}
