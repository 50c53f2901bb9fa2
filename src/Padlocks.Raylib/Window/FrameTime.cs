namespace Padlocks.Raylib;

/// <summary>The frame time handed to the engine: the real one, but never so long that a stall (a dragged window, a breakpoint) makes the game jump.</summary>
internal static class FrameTime
{
    public const float Longest = 0.1f;

    public const float Nominal = 1f / 60f;

    public static float Clamp(float seconds) =>
        float.IsFinite(seconds) && seconds > 0f ? MathF.Min(seconds, Longest) : Nominal;
}
