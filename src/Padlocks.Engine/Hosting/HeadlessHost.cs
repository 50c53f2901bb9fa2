using System.Runtime.ExceptionServices;

namespace Padlocks.Engine;

/// <summary>
/// Runs a world without a window, one fixed time step per frame, and makes it current on the
/// creating thread. By default an error thrown by a component or hook during a frame is thrown
/// again once that frame is over, so tests see it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(float frameSeconds = 1f / 60f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        FrameSeconds = frameSeconds;
        World = new World();
        World.Current = World;
    }

    public World World { get; }

    public float FrameSeconds { get; set; }

    /// <summary>Whether an error reported during a frame is thrown from <see cref="Step"/> after the frame.</summary>
    public bool RethrowFrameErrors { get; set; } = true;

    /// <summary>Called in the draw phase of every frame.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Current = World;
            var errorsBefore = World.FrameErrors.Count;
            World.RunFrame(FrameSeconds, Draw);
            if (RethrowFrameErrors && World.FrameErrors.Count > errorsBefore)
            {
                ExceptionDispatchInfo.Capture(World.FrameErrors[errorsBefore]).Throw();
            }
        }
    }

    /// <summary>Runs as many frames as it takes for <paramref name="seconds"/> of unscaled time to pass.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)Math.Ceiling((seconds / FrameSeconds) - 1e-4);
        Step(Math.Max(0, frames));
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds (checked before each frame); false if it never did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10000)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    public void Dispose()
    {
        World.Dispose();
        if (World.Current == World)
        {
            World.Current = null;
        }
    }
}
