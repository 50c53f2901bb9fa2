namespace Padlocks.Engine;

/// <summary>Orders a short list in place by a key, keeping the order among equal keys, without allocating.</summary>
internal static class StableOrder
{
    /// <summary>Insertion sort: stable, and quick for the few, nearly ordered cameras and canvases a scene has.</summary>
    public static void By<T>(List<T> items, Func<T, float> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var itemKey = key(item);
            var j = i - 1;
            while (j >= 0 && key(items[j]) > itemKey)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }
}
