namespace Padlocks.Engine;

/// <summary>Unclamped interpolation that the engine's maths lacks, so that back eases overshoot.</summary>
internal static class TweenMath
{
    public static int Lerp(int a, int b, float t) =>
        (int)Math.Round(a + (((double)b - a) * t), MidpointRounding.AwayFromZero);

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
