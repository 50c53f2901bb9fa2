namespace Padlocks.App;

/// <summary>
/// The player's preference folder for this game: held against a second game on the same folder,
/// with the preference store in it. Without a folder the game plays from memory and says so.
/// </summary>
internal sealed class PlayerFolder : IDisposable
{
    private readonly DataFolderLock? _lock;

    private PlayerFolder(IPreferenceStore preferences, DataFolderLock? folderLock)
    {
        Preferences = preferences;
        _lock = folderLock;
    }

    public IPreferenceStore Preferences { get; }

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, or in memory when there is none. None when
    /// another game holds the folder; each outcome that is not plain saving is one line on <paramref name="error"/>.
    /// </summary>
    public static PlayerFolder? Open(string? folder, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(error);
        if (folder is null)
        {
            error.WriteLine("Padlocks has no folder to keep your progress in (HOME is not a folder that exists, and XDG_CONFIG_HOME is not set); playing without saving.");
            return new PlayerFolder(new MemoryPreferenceStore(), null);
        }

        var folderLock = DataFolderLock.TryTake(folder, out var heldElsewhere);
        if (heldElsewhere)
        {
            error.WriteLine($"Padlocks is already running with the data folder {folder}; only one game at a time may use it.");
            return null;
        }

        return new PlayerFolder(new FilePreferenceStore(Path.Combine(folder, FilePreferenceStore.DefaultFileName)), folderLock);
    }

    public void Dispose() => _lock?.Dispose();
}
