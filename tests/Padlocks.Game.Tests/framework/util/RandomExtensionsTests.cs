/*
 * Checks random draws that depend only on the seed passed in. Plain, ranged and triangular draws
 * come first, then Roll, which pulls a draw towards a target by a weight, and CumulativeRandom,
 * which picks a value in proportion to its weight. Most tests go through a fixed range of seeds,
 * so even the statistical ones give the same result on each run.
 */
namespace Padlocks.Game.Tests;

public class RandomExtensionsTests
{
    private static readonly int[] Seeds = Enumerable.Range(0, 200).ToArray();

    [Fact]
    public void The_same_seed_gives_the_same_draws()
    {
        Assert.Equal(RandomExtensions.Random(42, 0, 1000), RandomExtensions.Random(42, 0, 1000));
        Assert.Equal(RandomExtensions.Random(42, -3f, 3f), RandomExtensions.Random(42, -3f, 3f));
        Assert.Equal(RandomExtensions.Random(42), RandomExtensions.Random(42));
        Assert.Equal(RandomExtensions.TriangularRandom(42, 0, 10, 5), RandomExtensions.TriangularRandom(42, 0, 10, 5));
    }

    [Fact]
    public void Ranged_draws_stay_inside_their_range()
    {
        foreach (var seed in Seeds)
        {
            // InRange includes both ends, while the upper end of a whole-number draw is exclusive:
            // 3 to 7 gives at most 6.
            Assert.InRange(RandomExtensions.Random(seed, 3, 7), 3, 6);
            Assert.InRange(RandomExtensions.Random(seed, 2f, 4f), 2f, 4f);
            Assert.InRange(RandomExtensions.TriangularRandom(seed, 0, 10, 8), 0, 10);
        }
    }

    [Fact]
    public void Triangular_draws_crowd_towards_the_peak()
    {
        // The mean of a triangular distribution is (min + max + peak) / 3, about 37 for a peak of
        // 10 and 63 for 90. The limits of 45 and 55 leave room for the spread of 200 samples.
        var low = Seeds.Select(seed => RandomExtensions.TriangularRandom(seed, 0, 100, 10)).Average();
        var high = Seeds.Select(seed => RandomExtensions.TriangularRandom(seed, 0, 100, 90)).Average();

        Assert.True(low < 45, $"mean {low}");
        Assert.True(high > 55, $"mean {high}");
    }

    [Fact]
    public void A_triangular_draw_over_an_empty_range_is_rejected()
    {
        var error = Assert.Throws<ArgumentException>(() => RandomExtensions.TriangularRandom(1, 4, 4, 4));

        Assert.Equal("max", error.ParamName);
    }

    [Fact]
    public void Weight_one_rolls_the_target_and_weight_zero_the_plain_draw()
    {
        foreach (var seed in Seeds)
        {
            Assert.Equal(7, RandomExtensions.Roll(seed, 0, 10, 7, 1));
            // Roll starts from the same draw as Random for the same seed, so at weight 0 the two
            // can be compared directly.
            Assert.Equal(RandomExtensions.Random(seed, 0, 10), RandomExtensions.Roll(seed, 0, 10, 7, 0));
        }
    }

    [Fact]
    public void A_half_weight_roll_lies_between_the_draw_and_the_target()
    {
        foreach (var seed in Seeds)
        {
            var draw = RandomExtensions.Random(seed, 0, 10);
            var roll = RandomExtensions.Roll(seed, 0, 10, 9, 0.5);

            Assert.InRange(roll, Math.Min(draw, 9), 9);
            // The roll is the midpoint, with halves going to the even number: a draw of 4 gives
            // 6.5 and so 6, while a draw of 2 gives 5.5 and also 6.
            Assert.Equal((int)Math.Round((9 + draw) / 2.0, MidpointRounding.ToEven), roll);
        }
    }

    /// <summary>
    /// Target 10 is refused because the upper end is exclusive, as it is for the draw. Where both
    /// arguments are bad, the message is about the target. NaN is refused as a weight too, although
    /// it is neither below 0 nor above 1.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5, "Target value must be between 0 and 10.")]
    [InlineData(-1, 0.5, "Target value must be between 0 and 10.")]
    [InlineData(10, 2.0, "Target value must be between 0 and 10.")]
    [InlineData(10, double.NaN, "Target value must be between 0 and 10.")]
    [InlineData(5, -0.1, "Weight must be between 0 and 1.")]
    [InlineData(5, 1.1, "Weight must be between 0 and 1.")]
    [InlineData(5, double.NaN, "Weight must be between 0 and 1.")]
    public void A_roll_rejects_a_target_outside_the_range_before_a_bad_weight(int target, double weight, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => RandomExtensions.Roll(3, 0, 10, target, weight));

        // An ArgumentException adds its parameter name to Message, so this exact match holds only
        // while none is given.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Cumulative_picks_follow_the_weights()
    {
        double[] values = [10, 20, 30];
        double[] weights = [1, 1, 2];

        var picks = Enumerable.Range(0, 4000)
            .Select(seed => RandomExtensions.CumulativeRandom(seed, values, weights))
            .GroupBy(value => value)
            .ToDictionary(group => group.Key, group => group.Count() / 4000.0);

        // The weights sum to 4, so the expected shares are 0.25, 0.25 and 0.5, each with 0.03 of
        // tolerance.
        Assert.InRange(picks[10], 0.22, 0.28);
        Assert.InRange(picks[20], 0.22, 0.28);
        Assert.InRange(picks[30], 0.47, 0.53);
    }

    /// <summary>
    /// The array holds running sums, and the first one not below the draw wins: 1.0 still belongs
    /// to index 0, 1.5 passes on to index 1, and 3.9 reaches index 2.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.5, 0)]
    [InlineData(1.0, 0)]
    [InlineData(1.5, 1)]
    [InlineData(2.0, 1)]
    [InlineData(3.9, 2)]
    public void A_draw_on_a_running_sum_picks_the_value_that_ends_there(double r, int index) =>
        Assert.Equal(index, RandomExtensions.PickIndex([1, 2, 4], r));

    [Fact]
    public void Cumulative_picks_truncate_the_value_to_a_whole_number()
    {
        // With a single value the seed cannot change the pick. The cast cuts towards zero, so -2.7
        // gives -2 and not -3.
        Assert.Equal(-2, RandomExtensions.CumulativeRandom(5, [-2.7], [1]));
        Assert.Equal(3, RandomExtensions.CumulativeRandom(5, [3.9], [1]));
    }

    [Fact]
    public void Cumulative_picks_reject_mismatched_or_empty_arrays()
    {
        var mismatch = Assert.Throws<ArgumentException>(() => RandomExtensions.CumulativeRandom(1, [1, 2], [1]));
        var empty = Assert.Throws<ArgumentException>(() => RandomExtensions.CumulativeRandom(1, [], []));

        Assert.Equal("Values and weights arrays must have the same length.", mismatch.Message);
        Assert.Equal("values", empty.ParamName);
    }
}
