namespace Padlocks.Game;

/// <summary>In-place shuffles and seeded picks over any indexed list.</summary>
public static class ListExtensions
{
    /// <summary>
    /// Shuffles with the engine's global generator into a single cycle: no item stays where it
    /// was, so two items always swap.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            n--;
            Swap(list, GameRandom.Range(0, n), n);
        }
    }

    /// <summary>Shuffles with a generator made from the seed; every order can come out.</summary>
    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        var generator = RandomExtensions.Generator(seed);
        var n = list.Count;
        while (n > 1)
        {
            var k = generator.Next(0, n);
            n--;
            Swap(list, k, n);
        }
    }

    /// <summary>Keeps the first <paramref name="restrictionIndex"/> items in place and shuffles the rest.</summary>
    public static void ShuffleRestricted<T>(this IList<T> list, int restrictionIndex) =>
        ShuffleTail(list, restrictionIndex, tail => tail.Shuffle());

    public static void ShuffleRestricted<T>(this IList<T> list, int restrictionIndex, int seed) =>
        ShuffleTail(list, restrictionIndex, tail => tail.Shuffle(seed));

    public static T GetRandomItem<T>(this IList<T> list, int seed)
    {
        if (list.Count == 0)
        {
            throw new ArgumentException("There must be at least one item to pick from.", nameof(list));
        }

        return list[RandomExtensions.Generator(seed).Next(0, list.Count)];
    }

    /// <summary>A new map with the same keys in the same order and the values in reverse order.</summary>
    public static Dictionary<TKey, TValue> DictReverse<TKey, TValue>(this IDictionary<TKey, TValue> dictionary)
        where TKey : notnull
    {
        var keys = new List<TKey>(dictionary.Count);
        var values = new List<TValue>(dictionary.Count);
        foreach (var (key, value) in dictionary)
        {
            keys.Add(key);
            values.Add(value);
        }

        values.Reverse();
        var reversed = new Dictionary<TKey, TValue>(keys.Count);
        for (var i = 0; i < keys.Count; i++)
        {
            reversed.Add(keys[i], values[i]);
        }

        return reversed;
    }

    private static void ShuffleTail<T>(IList<T> list, int restrictionIndex, Action<List<T>> shuffle)
    {
        var headCount = Math.Clamp(restrictionIndex, 0, list.Count);
        var head = list.Take(headCount).ToList();
        var tail = list.Skip(headCount).ToList();
        shuffle(tail);
        var i = 0;
        foreach (var item in head.Concat(tail))
        {
            list[i++] = item;
        }
    }

    private static void Swap<T>(IList<T> list, int k, int n) => (list[k], list[n]) = (list[n], list[k]);
}
