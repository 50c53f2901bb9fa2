/*
 * Checks StartupCheck.CanStart directly, in a headless world and without starting a process. Each
 * test points Application.DataPath at a folder, may store a level in PlayerPrefs, and then reads
 * the returned flag and the text written to the error writer. A start that is allowed writes
 * nothing, and one that is refused writes one line.
 */
using Padlocks.App;

namespace Padlocks.App.Tests;

public sealed class StartupCheckTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Only a path at first: one test relies on the folder being absent, so Dispose looks for it
    /// before deleting.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "padlocks-start-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        _host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Fact]
    public void The_shipped_data_lets_the_game_start()
    {
        Application.DataPath = Path.Combine(AppContext.BaseDirectory, "data");
        var error = new StringWriter();

        Assert.True(StartupCheck.CanStart(error));
        Assert.Empty(error.ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_stored_level_below_one_starts_the_game_at_level_one(int stored)
    {
        Application.DataPath = Path.Combine(AppContext.BaseDirectory, "data");
        PlayerPrefs.SetInt("Level", stored);
        var error = new StringWriter();

        Assert.True(StartupCheck.CanStart(error));
        Assert.Empty(error.ToString());
        // The check repairs the stored value itself, so 0 and -7 both read back as 1.
        Assert.Equal(1, PlayerPrefs.GetInt("Level"));
    }

    [Fact]
    public void A_missing_data_folder_ends_the_start_with_one_line_naming_the_folder()
    {
        Application.DataPath = _folder;
        var error = new StringWriter();

        Assert.False(StartupCheck.CanStart(error));

        // Dropping empty entries lets the line end with a newline and still count as one.
        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"Padlocks cannot start: the data folder {_folder} does not exist.", line);
    }

    [Theory]
    [InlineData(1, "{\"BoardDataID\": 1, \"KeyDa", "LevelDatas/LevelData_0001.json: the file is not a well-formed record")]
    [InlineData(4, null, "LevelDatas/LevelData_0004.json: the file does not exist")]
    public void A_stored_level_that_cannot_be_played_ends_the_start_with_its_file_and_fault(int level, string? levelFile, string fault)
    {
        Directory.CreateDirectory(Path.Combine(_folder, "LevelDatas"));
        // A null levelFile leaves the folder empty, which gives the case of a file that does not
        // exist.
        if (levelFile is not null)
        {
            // D4 pads the number to four digits, so level 1 becomes LevelData_0001.json.
            File.WriteAllText(Path.Combine(_folder, "LevelDatas", $"LevelData_{level:D4}.json"), levelFile);
        }

        Application.DataPath = _folder;
        PlayerPrefs.SetInt("Level", level);
        var error = new StringWriter();

        Assert.False(StartupCheck.CanStart(error));

        var line = Assert.Single(error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Padlocks cannot start: level {level} cannot be played (Level not created: ", line, StringComparison.Ordinal);
        Assert.Contains(fault, line, StringComparison.Ordinal);
        // Stack trace frames are written with " at ", so this keeps a trace out of the message.
        Assert.DoesNotContain(" at ", line, StringComparison.Ordinal);
    }
}
