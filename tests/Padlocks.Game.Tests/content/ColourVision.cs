namespace Padlocks.Game.Tests;

/// <summary>
/// What a colour looks like to a dichromat, after Machado, Oliveira and Fernandes (2009) at full
/// severity, applied to linear RGB, and the CIE76 distance between two colours in CIELAB under
/// D65. Palette colours are taken as the sRGB values the screen shows.
/// </summary>
internal static class ColourVision
{
    private static readonly Dictionary<Deficiency, float[]> Simulations = new()
    {
        [Deficiency.None] = [1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f],
        [Deficiency.Protanopia] = [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f],
        [Deficiency.Deuteranopia] = [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f],
        [Deficiency.Tritanopia] = [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f],
    };

    public static IReadOnlyList<float> Matrix(Deficiency deficiency) => Simulations[deficiency];

    /// <summary>The CIELAB lightness and opponent axes of the colour as seen with the deficiency.</summary>
    public static Vector3 Lab(Color color, Deficiency deficiency = Deficiency.None)
    {
        var m = Simulations[deficiency];
        var linear = new Vector3(Linear(color.R), Linear(color.G), Linear(color.B));
        var seen = Vector3.Clamp(
            new Vector3(
                (m[0] * linear.X) + (m[1] * linear.Y) + (m[2] * linear.Z),
                (m[3] * linear.X) + (m[4] * linear.Y) + (m[5] * linear.Z),
                (m[6] * linear.X) + (m[7] * linear.Y) + (m[8] * linear.Z)),
            Vector3.Zero,
            Vector3.One);
        var x = ((0.4124564f * seen.X) + (0.3575761f * seen.Y) + (0.1804375f * seen.Z)) / 0.95047f;
        var y = (0.2126729f * seen.X) + (0.7151522f * seen.Y) + (0.0721750f * seen.Z);
        var z = ((0.0193339f * seen.X) + (0.1191920f * seen.Y) + (0.9503041f * seen.Z)) / 1.08883f;
        var (fx, fy, fz) = (LabCurve(x), LabCurve(y), LabCurve(z));
        return new Vector3((116f * fy) - 16f, 500f * (fx - fy), 200f * (fy - fz));
    }

    /// <summary>The CIE76 colour difference of two colours as seen with the deficiency.</summary>
    public static float DeltaE(Color a, Color b, Deficiency deficiency) => Vector3.Distance(Lab(a, deficiency), Lab(b, deficiency));

    private static float Linear(float encoded) =>
        encoded <= 0.04045f ? encoded / 12.92f : MathF.Pow((encoded + 0.055f) / 1.055f, 2.4f);

    private static float LabCurve(float t)
    {
        const float edge = 6f / 29f;
        return t > edge * edge * edge ? MathF.Cbrt(t) : (t / (3f * edge * edge)) + (4f / 29f);
    }
}
