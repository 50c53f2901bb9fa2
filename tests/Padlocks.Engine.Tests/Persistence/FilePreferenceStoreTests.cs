/*
 * Checks that preferences written through one store are found by another store opened on the same
 * path. Opening reads the file, clears leftover temporary files of its own and moves an unusable
 * file aside; each setter then writes to disk before it returns. Most tests therefore act on one
 * store, or plant files by hand, and judge the result with a fresh store, because the first would
 * also answer from memory. Every test has its own host, whose console collects messages, and its
 * own temporary folder.
 */
namespace Padlocks.Engine.Tests;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TempFolder _folder = new();

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    private string PrefsPath => _folder.File("preferences.json");

    [Fact]
    public void Values_survive_reopening_the_store()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("Level", 12);
        store.SetInt("Coins", 40);
        store.SetFloat("UniqueLevelStart00003", 0.25f);
        store.DeleteKey("Coins");

        var reopened = new FilePreferenceStore(PrefsPath);

        Assert.Equal(12, reopened.GetInt("Level"));
        Assert.Equal(0.25f, reopened.GetFloat("UniqueLevelStart00003"));
        Assert.False(reopened.HasKey("Coins"));
        // A deleted key gives the caller's default after reopening, not its earlier 40.
        Assert.Equal(-1, reopened.GetInt("Coins", -1));
    }

    [Fact]
    public void A_key_keeps_the_kind_of_its_last_write()
    {
        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("Sound", 1);
        store.SetFloat("Sound", 0.5f);

        var reopened = new FilePreferenceStore(PrefsPath);

        Assert.Equal(0.5f, reopened.GetFloat("Sound"));
        // The float replaced the int under this key, so an int read finds nothing and returns the
        // default 9.
        Assert.Equal(9, reopened.GetInt("Sound", 9));
    }

    [Fact]
    public void Every_change_is_on_disk_before_the_setter_returns_and_no_temporary_file_is_left()
    {
        var store = new FilePreferenceStore(PrefsPath);

        store.SetInt("Level", 5);

        Assert.Contains("\"Level\": 5", File.ReadAllText(PrefsPath), StringComparison.Ordinal);
        // The preference file stands alone in the folder, so the temporary file used for the write
        // is gone by now.
        Assert.Equal([PrefsPath], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void Every_write_goes_through_a_new_temporary_file_of_its_own_beside_the_file()
    {
        var store = new FilePreferenceStore(PrefsPath);
        // Kept in a local so that the wrapper below calls the store's own function and not itself.
        var createTemporary = store.CreateTemporary;
        var temporaries = new List<string>();
        store.CreateTemporary = path =>
        {
            temporaries.Add(path);
            return createTemporary(path);
        };

        store.SetInt("Level", 2);
        store.SetInt("Level", 3);
        store.SetInt("Coins", 9);

        // Three writes give three different paths, so no write reuses the temporary name of an
        // earlier one.
        Assert.Equal(3, temporaries.Distinct().Count());
        Assert.All(temporaries, path => Assert.Equal(_folder.Path, Path.GetDirectoryName(path)));
        Assert.Equal([PrefsPath], Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void Temporary_files_a_crash_left_behind_are_removed_when_the_store_opens_and_nothing_else_is()
    {
        new FilePreferenceStore(PrefsPath).SetInt("Level", 3);
        // Carries the preference file's name as its prefix, which marks it as the store's own
        // leftover. The file notes.tmp shares only the ending and must survive.
        File.WriteAllText(PrefsPath + ".5f0c2a.tmp", "{\"Version\":1,\"Ints\":{\"Level\":");
        File.WriteAllText(_folder.File("notes.tmp"), "mine");

        var reopened = new FilePreferenceStore(PrefsPath);

        Assert.Equal(3, reopened.GetInt("Level"));
        // GetFiles promises no order, so the paths are sorted before the comparison.
        Assert.Equal([_folder.File("notes.tmp"), PrefsPath], Directory.GetFiles(_folder.Path).Order());
    }

    [Theory]
    [InlineData("a link to an endless device")]
    [InlineData("a pipe")]
    [InlineData("a file larger than any preferences")]
    public void A_preference_file_that_is_not_a_small_regular_file_is_set_aside_without_reading_it_whole(string kind)
    {
        switch (kind)
        {
            case "a link to an endless device":
                // Reading this device never reaches an end, so a store that read the whole file
                // would not return.
                File.CreateSymbolicLink(PrefsPath, "/dev/zero");
                break;
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [PrefsPath]))
                {
                    // The pipe must exist before the store opens. Opening a pipe for reading
                    // normally waits for a writer, and none comes here.
                    mkfifo.WaitForExit();
                }

                break;
            default:
                // The JSON is sound and the padding takes it past the limit, so its size is the
                // sole reason to set it aside.
                File.WriteAllText(PrefsPath, "{\"Ints\":{\"Level\":4}}" + new string(' ', BoundedFile.MaxBytes));
                break;
        }

        var store = new FilePreferenceStore(PrefsPath);
        store.SetInt("Level", 2);

        Assert.NotNull(store.SetAsidePath);
        Assert.Equal(2, new FilePreferenceStore(PrefsPath).GetInt("Level"));
    }

    [Fact]
    public void A_half_written_temporary_file_from_a_crash_leaves_the_previous_values()
    {
        new FilePreferenceStore(PrefsPath).SetInt("Level", 3);
        File.WriteAllText(PrefsPath + ".tmp", "{\"Version\":1,\"Ints\":{\"Level\":");

        var reopened = new FilePreferenceStore(PrefsPath);

        Assert.Equal(3, reopened.GetInt("Level"));
        // The torn text was in a temporary file, not in the preference file, so nothing is set
        // aside.
        Assert.Null(reopened.SetAsidePath);
    }

    [Theory]
    [InlineData("{\"Version\": 1, \"Ints\": {\"Level\": 4")]
    [InlineData("\u0007\u0000garbage")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Ints\": {\"Level\": \"high\"}}")]
    public void A_damaged_file_is_kept_aside_and_play_starts_from_defaults(string content)
    {
        // The cases cover cut-off text, bytes that are not JSON, valid JSON that is not an object,
        // and a value of the wrong type. They must all end the same way.
        File.WriteAllText(PrefsPath, content);

        var store = new FilePreferenceStore(PrefsPath);

        Assert.False(store.HasKey("Level"));
        Assert.NotNull(store.SetAsidePath);
        Assert.StartsWith(PrefsPath + ".damaged-", store.SetAsidePath, StringComparison.Ordinal);
        // The file is moved with its content unchanged, so a player's data can still be recovered.
        // The console names the new path once.
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath));
        Assert.False(File.Exists(PrefsPath));
        Assert.Single(_host.World.Console.History, line => line.Message.Contains(store.SetAsidePath, StringComparison.Ordinal));
    }

    [Fact]
    public void After_a_damaged_file_the_next_change_writes_a_sound_one()
    {
        File.WriteAllText(PrefsPath, "{{{{");
        var store = new FilePreferenceStore(PrefsPath);

        store.SetInt("Level", 2);

        Assert.Equal(2, new FilePreferenceStore(PrefsPath).GetInt("Level"));
        // Two files: the damaged one under its new name and the fresh one.
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
    }

    [Fact]
    public void A_missing_folder_is_created_at_the_first_change()
    {
        var path = Path.Combine(_folder.Path, "a", "b", "preferences.json");
        var store = new FilePreferenceStore(path);

        // Opening on a missing folder is allowed; this write has to create both levels, "a" and
        // "b".
        store.SetInt("Tutorial", -1);

        Assert.Equal(-1, new FilePreferenceStore(path).GetInt("Tutorial"));
    }

    [Fact]
    public void Stores_in_two_folders_do_not_see_each_other()
    {
        var first = new FilePreferenceStore(_folder.File("one/preferences.json"));
        var second = new FilePreferenceStore(_folder.File("two/preferences.json"));

        first.SetInt("Level", 8);
        second.SetInt("Coins", 1);

        // Reopened from disk, so the check covers what was written to each folder and not just
        // what the two stores hold in memory.
        Assert.False(new FilePreferenceStore(_folder.File("two/preferences.json")).HasKey("Level"));
        Assert.False(new FilePreferenceStore(_folder.File("one/preferences.json")).HasKey("Coins"));
    }
}
