using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// Seeded draws: each operation makes a fresh generator from its seed, so the same seed and
/// arguments always give the same result.
/// </summary>
public static class RandomExtensions
{
    /// <summary>A whole number in [min, max).</summary>
    public static int Random(int seed, int min, int max) => Generator(seed).Next(min, max);

    public static float Random(int seed, float min, float max) => ((max - min) * (float)Generator(seed).NextDouble()) + min;

    public static float Random(int seed) => (float)Generator(seed).NextDouble();

    public static int TriangularRandom(int seed, int min, int max, double weight) =>
        SampleTriangular(Generator(seed), min, max, weight);

    /// <summary>A whole number from the triangular distribution between min and max, peaking at weight.</summary>
    public static int SampleTriangular(System.Random random, int min, int max, double weight)
    {
        if (max == min)
        {
            throw new ArgumentException("The range of a triangular draw must not be empty.", nameof(max));
        }

        var u = random.NextDouble();
        double a = min, b = max, c = weight;
        var w = max - min;
        var result = u < (c - a) / w
            ? a + Math.Sqrt((c - a) * (u * w))
            : b - Math.Sqrt((b - c) * ((1 - u) * w));
        return (int)result;
    }

    /// <summary>One of the values, picked with a chance proportional to its weight.</summary>
    public static int CumulativeRandom(int seed, double[] values, double[] weights)
    {
        if (values.Length != weights.Length)
        {
            throw new ArgumentException("Values and weights arrays must have the same length.");
        }

        if (values.Length == 0)
        {
            throw new ArgumentException("There must be at least one value to pick from.", nameof(values));
        }

        var sums = new double[weights.Length];
        sums[0] = weights[0];
        for (var i = 1; i < weights.Length; i++)
        {
            sums[i] = sums[i - 1] + weights[i];
        }

        var r = Generator(seed).NextDouble() * sums[^1];
        return (int)values[PickIndex(sums, r)];
    }

    /// <summary>
    /// A draw in [minValue, maxValue - 1] pulled towards the target by the weight (0 to 1). The
    /// errors carry their texts as they are, with no parameter name appended.
    /// </summary>
    public static int Roll(int seed, int minValue, int maxValue, int targetValue, double weight)
    {
        if (targetValue < minValue || targetValue >= maxValue)
        {
            throw new ArgumentException(string.Create(
                CultureInfo.InvariantCulture, $"Target value must be between {minValue} and {maxValue}."));
        }

        // Written so that a weight that is not a number fails too, rather than rolling outside the range.
        if (!(weight >= 0 && weight <= 1))
        {
            throw new ArgumentException("Weight must be between 0 and 1.");
        }

        var r = Generator(seed).Next(minValue, maxValue);
        var v = Math.Round((targetValue * weight) + ((1 - weight) * r), MidpointRounding.ToEven);
        return (int)Math.Clamp(v, minValue, maxValue - 1);
    }

    /// <summary>
    /// The index of the running sum that r equals, else of the first one above it: a value's
    /// share ends at its own sum, inclusive.
    /// </summary>
    internal static int PickIndex(double[] runningSums, double r)
    {
        var index = Array.BinarySearch(runningSums, r);
        return index >= 0 ? index : ~index;
    }

    internal static System.Random Generator(int seed) => new(seed);
}
