/*
 * Forwards to the clock of the world that World.Require returns at each call. A new TimeScale
 * reaches DeltaTime at the next frame: 0.02 s at 0.5 gives 0.01.
 */
namespace Padlocks.Engine;

/// <summary>The current world's frame time.</summary>
public static class Time
{
    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    public static float ElapsedTime => Clock.ElapsedTime;

    public static float UnscaledTime => Clock.UnscaledTime;

    public static int FrameCount => Clock.FrameCount;

    private static GameClock Clock => World.Require().Clock;
}
