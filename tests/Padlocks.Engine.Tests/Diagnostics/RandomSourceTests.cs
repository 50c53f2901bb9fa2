/*
 * Checks the seeded number generator: equal seeds give equal sequences, whether set by the
 * constructor or by InitState, and results stay inside their ranges. The last test needs a live
 * HeadlessHost, because GameRandom draws from the generator of the current world.
 */
namespace Padlocks.Engine.Tests;

public sealed class RandomSourceTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(7);
        b.InitState(42);

        // b began with another seed, so equal sequences show that InitState replaces the earlier
        // state.
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(new RandomSource(1).NextUInt(), new RandomSource(2).NextUInt());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Whole_numbers_cover_the_half_open_range(int min, int max)
    {
        var random = new RandomSource(3);
        // With a fixed seed the 500 draws repeat exactly; (-2, 2) must give -2, -1, 0 and 1.
        var seen = Enumerable.Range(0, 500).Select(_ => random.Range(min, max)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void Values_lie_in_zero_to_one_and_an_empty_range_gives_its_minimum()
    {
        var random = new RandomSource(9);
        var values = Enumerable.Range(0, 2000).Select(_ => random.Value).ToList();

        // 0.99999994f is the largest float below 1, so 1 itself is excluded.
        Assert.All(values, v => Assert.InRange(v, 0f, 0.99999994f));
        Assert.Contains(values, v => v < 0.1f);
        Assert.Contains(values, v => v > 0.9f);
        Assert.Equal(4, random.Range(4, 4));
        Assert.InRange(random.Range(-1f, 1f), -1f, 1f);
    }

    [Fact]
    public void The_global_generator_is_the_current_worlds()
    {
        using var host = new HeadlessHost();
        GameRandom.InitState(5);
        var expected = new RandomSource(5);

        Assert.Equal(expected.Range(0, 100), GameRandom.Range(0, 100));
        Assert.Equal(expected.Value, GameRandom.Value);
    }
}
