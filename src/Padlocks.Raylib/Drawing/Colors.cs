/*
 * Converts engine colors for Raylib and shaders; float channels are scaled to bytes, and the
 * vector form drops alpha.
 */
using Rl = Raylib_cs;

namespace Padlocks.Raylib;

internal static class Colors
{
    public static Rl.Color ToRaylib(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Rl.Color ToRaylib(Color32 color) => new(color.R, color.G, color.B, color.A);

    public static Vector3 ToVector(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// Clamps after rounding: 0.2 gives 51, while 1.2 gives 306 and is held at 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
