/*
 * Checks the list and dictionary helpers: shuffles, restricted shuffles, random items and reversed
 * values. The unseeded shuffles run under a HeadlessHost and move their items in a single cycle,
 * so no item stays where it was; CycleLength measures that. The seeded shuffles take their seed as
 * an argument, need no host, and may leave items in place. Tests over many seeds check properties
 * of the result instead of one fixed order.
 */
namespace Padlocks.Game.Tests;

public class ListExtensionsTests
{
    [Fact]
    public void The_engine_shuffle_moves_every_item_in_one_cycle()
    {
        using var host = new HeadlessHost();
        foreach (var seed in Enumerable.Range(0, 50))
        {
            GameRandom.InitState(seed);
            var list = Enumerable.Range(0, 6).ToList();

            list.Shuffle();

            // A cycle from index 0 that is as long as the list contains all six items, so none of
            // them kept its place.
            Assert.Equal(6, CycleLength(list));
        }
    }

    [Fact]
    public void The_engine_shuffle_always_swaps_two_items()
    {
        // Two items have only one order that forms a single cycle, the swapped one, so no seed has
        // to be set here.
        using var host = new HeadlessHost();
        var list = new List<string> { "a", "b" };

        list.Shuffle();

        Assert.Equal(["b", "a"], list);
    }

    [Fact]
    public void The_seeded_shuffle_may_leave_two_items_as_they_are_and_repeats_for_a_seed()
    {
        // Twenty fixed seeds are enough to show both orders of two items, which tells this shuffle
        // apart from the unseeded one.
        var orders = Enumerable.Range(0, 20).Select(seed =>
        {
            var list = new List<int> { 1, 2 };
            list.Shuffle(seed);
            return string.Join(",", list);
        }).ToList();

        Assert.Contains("1,2", orders);
        Assert.Contains("2,1", orders);

        var again = new List<int> { 1, 2, 3, 4, 5 };
        var twice = new List<int> { 1, 2, 3, 4, 5 };
        again.Shuffle(9);
        twice.Shuffle(9);
        Assert.Equal(again, twice);
        // Sorting the result shows that no item was lost or doubled.
        Assert.Equal([1, 2, 3, 4, 5], again.Order());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_restricted_shuffle_keeps_the_head_in_place(int restrictionIndex)
    {
        foreach (var seed in Enumerable.Range(0, 20))
        {
            var list = Enumerable.Range(0, 8).ToList();

            list.ShuffleRestricted(restrictionIndex, seed);

            Assert.Equal(Enumerable.Range(0, restrictionIndex), list.Take(restrictionIndex));
            // The tail may come out in any order, even unchanged, so it is compared after sorting.
            Assert.Equal(Enumerable.Range(restrictionIndex, 8 - restrictionIndex), list.Skip(restrictionIndex).Order());
        }
    }

    /// <summary>
    /// An index of 5 equals the count and 9 lies beyond it. Both leave no tail to shuffle, and
    /// neither overload throws.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void A_restriction_at_or_beyond_the_count_leaves_the_list_unchanged(int restrictionIndex)
    {
        using var host = new HeadlessHost();
        var list = new List<int> { 1, 2, 3, 4, 5 };

        list.ShuffleRestricted(restrictionIndex);
        list.ShuffleRestricted(restrictionIndex, 3);

        Assert.Equal([1, 2, 3, 4, 5], list);
    }

    [Fact]
    public void An_unseeded_restricted_shuffle_cycles_the_tail_alone()
    {
        using var host = new HeadlessHost();
        var list = new List<int> { 0, 1, 2, 3 };

        list.ShuffleRestricted(0);
        Assert.Equal(4, CycleLength(list));

        list = [0, 1, 2, 3];
        // The tail holds only 2 and 3, and a cycle of two is always a swap, so the exact order can
        // be expected.
        list.ShuffleRestricted(2);
        Assert.Equal([0, 1, 3, 2], list);
    }

    [Fact]
    public void A_random_item_repeats_for_a_seed_and_an_empty_list_is_rejected()
    {
        var list = new List<string> { "a", "b", "c" };

        Assert.Equal(list.GetRandomItem(11), list.GetRandomItem(11));
        Assert.Contains(list.GetRandomItem(11), list);
        var error = Assert.Throws<ArgumentException>(() => new List<string>().GetRandomItem(1));
        Assert.Equal("list", error.ParamName);
    }

    [Fact]
    public void A_reversed_map_keeps_its_keys_in_order_with_the_values_reversed()
    {
        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };

        // The values move against the fixed keys, so a now maps to 3 and c to 1, and the source
        // map stays as it was.
        var reversed = map.DictReverse();

        Assert.Equal(["a", "b", "c"], reversed.Keys);
        Assert.Equal([3, 2, 1], reversed.Values);
        Assert.Equal(1, map["a"]);
    }

    // The length of the cycle that starts at index 0 of a permutation of 0..n-1.
    private static int CycleLength(List<int> permutation)
    {
        var length = 1;
        // Follows each value as the next index until it returns to 0: [1, 2, 0] gives 3, and a
        // list starting with 0 gives 1. The input has to be a permutation, since a list such as
        // [1, 1] would never lead back to 0.
        for (var i = permutation[0]; i != 0; i = permutation[i])
        {
            length++;
        }

        return length;
    }
}
