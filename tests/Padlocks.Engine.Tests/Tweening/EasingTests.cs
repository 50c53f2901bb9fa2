/*
 * Checks the easing curves as plain functions, without a host: exact end points, sample values,
 * and how far the back eases overshoot. The in and out rows mirror each other: InBack at 0.25 and
 * OutBack at 0.75 add up to 1.
 */
namespace Padlocks.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        // Compared without a tolerance, so a curve that merely comes close to 0 or 1 fails.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InBack, 0.25f, -0.0641365f)]
    [InlineData(Ease.OutBack, 0.75f, 1.0641365f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    public void Eases_follow_their_standard_curves(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
    }

    [Fact]
    public void The_back_eases_overshoot_by_a_tenth_at_most()
    {
        // Takes 101 points, from 0 to 1 in hundredths with both ends, and compares the extremes to
        // two decimals, since a sample need not hit the exact peak.
        var samples = Enumerable.Range(0, 101).Select(i => i / 100f).ToArray();

        Assert.Equal(-0.1f, samples.Min(t => Easing.Evaluate(Ease.InBack, t)), 2);
        Assert.Equal(1.1f, samples.Max(t => Easing.Evaluate(Ease.OutBack, t)), 2);
    }
}
