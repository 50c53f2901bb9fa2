namespace Padlocks.Engine;

/// <summary>
/// Holds a folder of the player's files for one game: an exclusive lock on a file inside it,
/// which the operating system drops when the process ends, however it ends, so a crash never
/// leaves a stale lock. Two games on one folder would each rewrite the whole preference file
/// from their own memory, and the last writer would undo the other's progress.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "padlocks.lock";

    // The errors an exclusive lock held by another process raises: EWOULDBLOCK on Linux and on
    // macOS, a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhereErrors = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream _file;

    private DataFolderLock(string folder, FileStream file)
    {
        Folder = folder;
        _file = file;
    }

    /// <summary>The folder held.</summary>
    public string Folder { get; }

    /// <summary>
    /// Takes <paramref name="folder"/> for this process, creating it when missing. None when another
    /// game holds it (<paramref name="heldElsewhere"/>), or when the folder cannot be made or
    /// locked; then the game plays on, and its saves fail and say so.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out bool heldElsewhere)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        heldElsewhere = false;
        try
        {
            Directory.CreateDirectory(folder);
            // Opened for reading only: the lock file is never written, so a link planted in its
            // place can hurt nothing.
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new DataFolderLock(folder, file);
        }
        catch (IOException e) when (HeldElsewhereErrors.Contains(e.HResult))
        {
            heldElsewhere = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        return null;
    }

    public void Dispose() => _file.Dispose();
}
