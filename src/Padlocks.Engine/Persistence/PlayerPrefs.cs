namespace Padlocks.Engine;

/// <summary>The current world's preference store, for code that reaches it statically.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore Store =>
        (World.Current ?? throw new InvalidOperationException("No world is running.")).Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Nothing to do: every change is already on disk. Kept for callers that save explicitly.</summary>
    public static void Save()
    {
    }
}
