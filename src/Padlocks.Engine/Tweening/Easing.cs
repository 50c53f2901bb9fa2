namespace Padlocks.Engine;

/// <summary>The standard easing curves: progress in [0, 1] to eased progress (back eases leave that range).</summary>
internal static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackCubic = BackOvershoot + 1f;

    public static float Evaluate(Ease ease, float t)
    {
        // Exact ends, so a finished tween sits on its end value rather than a rounding error away.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        return Curve(ease, t);
    }

    private static float Curve(Ease ease, float t) => ease switch
    {
        Ease.InBack => (BackCubic * t * t * t) - (BackOvershoot * t * t),
        Ease.OutBack => 1f + (BackCubic * Cube(t - 1f)) + (BackOvershoot * Square(t - 1f)),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - Square(1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (Square((-2f * t) + 2f) / 2f),
        _ => t,
    };

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;
}
