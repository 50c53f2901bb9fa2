/*
 * Checks what the preference store does when its folder works against it: a full disk, something
 * planted at the temporary path, a read-only folder or a folder in place of the file. The common
 * rule is that a change stays in memory, the saved file stays whole and the failure is reported
 * once. Faults are injected by replacing the store's CreateTemporary or NextTemporaryPath, or made
 * in the real file system. SavedLevel then shows what is on disk, and SaveFailures what was
 * reported.
 */
namespace Padlocks.Engine.Tests;

public sealed class PreferenceFolderFaultTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    private string PrefsPath => _folder.File("preferences.json");

    /// <summary>
    /// Opens a new store, so the answer comes from disk and not from the memory of the store under
    /// test; -1 means that no level was saved.
    /// </summary>
    private int SavedLevel() => new FilePreferenceStore(PrefsPath).GetInt("Level", -1);

    /// <summary>
    /// Matches the start of the message, because the rest holds the path and the cause.
    /// </summary>
    private int SaveFailures() => _host.World.Console.History.Count(line => line.Message.StartsWith("Preferences could not be saved", StringComparison.Ordinal));

    // The temporary file is made as asked, but every byte written to it fails as on a full disk.
    private static FileStream FullDisk(string temporary)
    {
        // Leaves a real, empty file at the asked path, so a test can see whether the store removes
        // it after the failure.
        File.Create(temporary).Dispose();
        return new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
    }

    [Theory]
    [InlineData("a folder where the temporary file goes")]
    [InlineData("a link where the temporary file goes")]
    [InlineData("a full disk")]
    public void A_write_that_fails_keeps_the_change_in_memory_and_the_saved_file_whole(string fault)
    {
        new FilePreferenceStore(PrefsPath).SetInt("Level", 3);
        var store = new FilePreferenceStore(PrefsPath);
        var temporary = PrefsPath + ".planted.tmp";
        // The store picks a new name for each write, so the path is pinned to let the test plant
        // something there.
        store.NextTemporaryPath = () => temporary;
        switch (fault)
        {
            case "a full disk":
                store.CreateTemporary = FullDisk;
                break;
            case "a link where the temporary file goes":
                // The target does not exist. Writing through the link would create it, which the
                // last assertion rules out.
                File.CreateSymbolicLink(temporary, _folder.File("elsewhere"));
                break;
            default:
                // A folder at this path makes creating the file fail, whereas the full disk fails
                // later, at the write.
                Directory.CreateDirectory(temporary);
                break;
        }

        store.SetInt("Level", 4);

        Assert.Equal(4, store.GetInt("Level"));
        Assert.Equal(3, SavedLevel());
        Assert.Equal(1, SaveFailures());
        Assert.False(File.Exists(_folder.File("elsewhere")));
    }

    [Fact]
    public void A_link_planted_where_the_temporary_file_goes_is_neither_written_through_nor_removed()
    {
        var victim = _folder.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        var store = new FilePreferenceStore(PrefsPath);
        var temporary = PrefsPath + ".planted.tmp";
        store.NextTemporaryPath = () => temporary;
        // Planted after the store has opened, since opening removes leftover temporary files
        // beside the preference file.
        File.CreateSymbolicLink(temporary, victim);

        store.SetInt("Level", 4);

        Assert.Equal("keep me", File.ReadAllText(victim));
        // The link is still there: the store must not delete something at the temporary path that
        // it did not create itself.
        Assert.Equal(victim, new FileInfo(temporary).LinkTarget);
        Assert.False(File.Exists(PrefsPath));
    }

    [Fact]
    public void With_the_console_off_the_first_failed_save_is_still_said_and_later_ones_are_not()
    {
        var output = new StringWriter();
        // Output is captured because the console is switched off next and the test looks at what
        // still gets written.
        _host.World.Console.Output = output;
        GameConsole.Enabled = false;
        var store = new FilePreferenceStore(PrefsPath) { CreateTemporary = FullDisk };

        store.SetInt("Level", 4);
        store.SetInt("Level", 5);
        store.CreateTemporary = path => new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        // This save succeeds between the failures. It does not re-arm the message, so the failure
        // of 7 stays silent and 6 remains the saved level.
        store.SetInt("Level", 6);
        store.CreateTemporary = FullDisk;
        store.SetInt("Level", 7);

        var line = Assert.Single(output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"error: Preferences could not be saved to {PrefsPath}: ", line, StringComparison.Ordinal);
        Assert.Equal(6, SavedLevel());
    }

    [Fact]
    public void Changes_held_while_the_disk_was_full_are_saved_by_the_next_write_that_succeeds()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("Level", 3);
        var createTemporary = store.CreateTemporary;
        store.CreateTemporary = FullDisk;

        store.SetInt("Level", 4);
        // Taken before the next successful write, to show that the failed attempt removed its own
        // temporary file.
        var afterFailure = Directory.GetFiles(_folder.Path);
        store.CreateTemporary = createTemporary;
        // A write saves the whole set of values, so changing Sound also brings the held Level 4 to
        // disk.
        store.SetInt("Sound", 0);

        Assert.Equal([PrefsPath], afterFailure);
        var reopened = new FilePreferenceStore(PrefsPath);
        Assert.Equal((4, 0), (reopened.GetInt("Level"), reopened.GetInt("Sound", -1)));
    }

    [ReadOnlyFolderFact]
    public void A_read_only_folder_keeps_play_going_from_memory_and_the_saved_file_whole()
    {
        new FilePreferenceStore(PrefsPath).SetInt("Level", 3);
        var store = new FilePreferenceStore(PrefsPath);
        // The folder refuses new files until this block ends, so both writes fail; they are still
        // reported as one failure.
        using (new ReadOnlyFolder(_folder.Path))
        {
            store.SetInt("Level", 4);
            store.SetInt("Level", 5);

            Assert.Equal(5, store.GetInt("Level"));
            Assert.Equal(3, SavedLevel());
        }

        Assert.Equal(1, SaveFailures());
        store.SetInt("Tutorial", -1);
        // The folder is writable again, and writing Tutorial carried along the 5 that was held in
        // memory.
        Assert.Equal(5, SavedLevel());
    }

    [ReadOnlyFolderFact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_written_over()
    {
        const string damaged = "{\"Version\": 1, \"Ints\": {\"Level\": 7";
        File.WriteAllText(PrefsPath, damaged);
        FilePreferenceStore store;
        using (new ReadOnlyFolder(_folder.Path))
        {
            // Moving the damaged file aside needs write access to the folder, so it stays where it
            // is and SetAsidePath stays null.
            store = new FilePreferenceStore(PrefsPath);
        }

        // The folder accepts writes again, but this store still must not save: the damaged file is
        // the one copy of the old data, and a save would replace it.
        store.SetInt("Level", 1);

        Assert.Null(store.SetAsidePath);
        Assert.Equal(1, store.GetInt("Level"));
        Assert.Equal(damaged, File.ReadAllText(PrefsPath));
        Assert.Single(_host.World.Console.History, line => line.Message.Contains("will not save this session", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_standing_where_the_preference_file_belongs_leaves_play_on_defaults_in_memory()
    {
        Directory.CreateDirectory(PrefsPath);

        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("Level", 2);

        Assert.Equal(2, store.GetInt("Level"));
        // The folder must not be removed or replaced to make room for the file, so the save fails
        // and is reported once.
        Assert.True(Directory.Exists(PrefsPath));
        Assert.Equal(1, SaveFailures());
    }
}
