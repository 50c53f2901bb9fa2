/*
 * Keeps preferences in two dictionaries, one for each kind of value, and holds a key in at most
 * one of them, because each setter removes it from the other before storing.
 */
namespace Padlocks.Engine;

/// <summary>A preference store that lives only as long as the object; a key holds one kind of value.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, float> _floats = [];

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetInt(string key, int value)
    {
        // After SetFloat("a", 1.5f) and then SetInt("a", 2), GetFloat("a") finds nothing and
        // returns its default, 0.
        _floats.Remove(key);
        _ints[key] = value;
    }

    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetFloat(string key, float value)
    {
        _ints.Remove(key);
        _floats[key] = value;
    }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);

    public void DeleteKey(string key)
    {
        _ints.Remove(key);
        _floats.Remove(key);
    }
}
