namespace Padlocks.Engine;

/// <summary>Unclamped interpolation, so that back eases overshoot their end values.</summary>
internal static class TweenMath
{
    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static int Lerp(int a, int b, float t) =>
        (int)Math.Round(a + (((double)b - a) * t), MidpointRounding.AwayFromZero);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + ((b - a) * t);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Lerp(a.R, b.R, t), Lerp(a.G, b.G, t), Lerp(a.B, b.B, t), Lerp(a.A, b.A, t));

    /// <summary>Turns the shortest way from <paramref name="a"/> to <paramref name="b"/>, also beyond them.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t)
    {
        float dot = Quaternion.Dot(a, b);
        if (dot < 0f)
        {
            b = Quaternion.Negate(b);
            dot = -dot;
        }

        if (dot > 0.9995f)
        {
            return Quaternion.Normalize(a + ((b - a) * t));
        }

        float angle = MathF.Acos(dot);
        float sin = MathF.Sin(angle);
        float weightA = MathF.Sin((1f - t) * angle) / sin;
        float weightB = MathF.Sin(t * angle) / sin;
        return Quaternion.Normalize((a * weightA) + (b * weightB));
    }
}
