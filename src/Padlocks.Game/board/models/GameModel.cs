namespace Padlocks.Game;

/// <summary>
/// The player's stored progress and switches, and the loader of the level files. Every property
/// reads the preference store on each access and notifies on every write, even of the same
/// value; the preference key is the property's name.
/// </summary>
public sealed partial class GameModel : BaseGameModel
{
    private readonly string prefKey_Tutorial = nameof(Tutorial);
    private readonly string prefKey_Sound = nameof(Sound);
    private readonly string prefKey_Haptic = nameof(Haptic);
    private readonly string prefKey_SoundTrac = nameof(SoundTrac);
    private readonly string prefKey_CoinCount = nameof(CoinCount);
    private readonly string prefKey_Level = nameof(Level);

    /// <summary>
    /// Writes every setting back, so the store holds all six keys once the model exists. A stored
    /// level below 1, which no level file answers, is mended to 1, as the previous-level button
    /// would have it.
    /// </summary>
    public GameModel()
    {
        Tutorial = StoredOr(prefKey_Tutorial, -1);
        CoinCount = StoredOr(prefKey_CoinCount, 200);
        Sound = StoredOr(prefKey_Sound, 1);
        Haptic = StoredOr(prefKey_Haptic, 0);
        SoundTrac = StoredOr(prefKey_SoundTrac, 1);
        Level = Math.Max(1, StoredOr(prefKey_Level, 1));
    }

    public static float ShuffleScaleDuration { get; set; } = 0.5f;

    /// <summary>The tutorial step; -1 while no tutorial runs.</summary>
    public int Tutorial
    {
        get => PlayerPrefs.GetInt(prefKey_Tutorial);
        set => Store(prefKey_Tutorial, value);
    }

    /// <summary>1: sound on.</summary>
    public int Sound
    {
        get => PlayerPrefs.GetInt(prefKey_Sound);
        set => Store(prefKey_Sound, value);
    }

    /// <summary>1: haptics on.</summary>
    public int Haptic
    {
        get => PlayerPrefs.GetInt(prefKey_Haptic);
        set => Store(prefKey_Haptic, value);
    }

    public int SoundTrac
    {
        get => PlayerPrefs.GetInt(prefKey_SoundTrac);
        set => Store(prefKey_SoundTrac, value);
    }

    /// <summary>The player's coins; nothing keeps them from going below 0.</summary>
    public int CoinCount
    {
        get => PlayerPrefs.GetInt(prefKey_CoinCount);
        set => Store(prefKey_CoinCount, value);
    }

    /// <summary>The player's level number, 1 and up, before the level loop.</summary>
    public int Level
    {
        get => PlayerPrefs.GetInt(prefKey_Level);
        set => Store(prefKey_Level, value);
    }

    public void AddCoin(int amount) => CoinCount = PlayerPrefs.GetInt(prefKey_CoinCount) + amount;

    private static int StoredOr(string key, int defaultValue) =>
        PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key) : defaultValue;

    private void Store(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        OnPropertyChanged(key);
    }
}
