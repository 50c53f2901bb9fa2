namespace Padlocks.Engine;

/// <summary>The current world's window size in pixels.</summary>
public static class Screen
{
    public static int Width => World.Require().Screen.Width;

    public static int Height => World.Require().Screen.Height;
}
