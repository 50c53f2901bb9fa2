namespace Padlocks.Engine;

/// <summary>The on-disk shape of the preference file: whole numbers and floats kept apart so a value keeps its kind.</summary>
internal sealed class PreferencesFile
{
    public int Version = 1;
    public SortedDictionary<string, int>? Ints;
    public SortedDictionary<string, float>? Floats;
}
