namespace Padlocks.Game;

/// <summary>One call made to an analytics service, with its values in the order they were passed.</summary>
public sealed class AnalyticsCall
{
    public const string PublisherService = "publisher";

    public const string GameAnalyticsService = "game-analytics";

    public AnalyticsCall(string service, string name, IReadOnlyList<KeyValuePair<string, object?>> values)
    {
        Service = service;
        Name = name;
        Values = values;
    }

    public string Service { get; }

    public string Name { get; }

    public IReadOnlyList<KeyValuePair<string, object?>> Values { get; }

    /// <summary>The value passed under <paramref name="key"/>, or null when it was absent or not sent.</summary>
    public object? this[string key]
    {
        get
        {
            foreach (var pair in Values)
            {
                if (pair.Key == key)
                {
                    return pair.Value;
                }
            }

            return null;
        }
    }

    public bool Has(string key) => Values.Any(pair => pair.Key == key);

    public override string ToString() =>
        $"{Service}.{Name}({string.Join(", ", Values.Select(pair => $"{pair.Key}={pair.Value ?? "null"}"))})";
}
