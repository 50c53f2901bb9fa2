/*
 * Covers how GameModel reads level, board and key records from JSON files and saves levels back.
 * TestDataFolder provides the files under a root of its own, and the host provides the console
 * whose lines some tests check. A file that cannot be read gives null and not an exception, and
 * LastLevelData remembers the latest level load under rules of its own.
 */
namespace Padlocks.Game.Tests;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// Levels 1 to 24 load their own record. Later ones fit a loop of 14 records, 10 to 22 and then
    /// 24, leaving out 23: level 100 is 75 past level 25, 75 mod 14 is 5, and 10 + 5 gives record
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(23, 23)]
    [InlineData(24, 24)]
    [InlineData(25, 10)]
    [InlineData(37, 22)]
    [InlineData(38, 24)]
    [InlineData(39, 10)]
    [InlineData(100, 15)]
    public void A_level_number_loads_its_record_through_the_level_loop(int level, int record)
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        foreach (var number in Enumerable.Range(1, 24))
        {
            files.Level(number);
        }

        var model = new GameModel();

        var loaded = model.GetLevelData(level);

        // The folder helper writes the record number as LevelTime, so the time shows which file
        // was read.
        Assert.Equal(record, loaded!.LevelTime);
        Assert.Equal(record, model.GetJsonLevel(level));
        Assert.Contains(host.World.Console.History, line => line.Message == $"file name = LevelDatas/LevelData_{record:D4}");
    }

    [Fact]
    public void A_loaded_level_record_holds_every_field_of_its_file()
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        files.Level(3, boardId: 12, keyId: 9);

        var loaded = new GameModel().GetLevelData(3)!;

        Assert.Equal((-1, 3, 12, 9, 40), (loaded.Seed, loaded.LevelTime, loaded.BoardDataID, loaded.KeyDataID, loaded.ZoomValue));
        Assert.Equal([20, 45], loaded.RotationValue!);
    }

    /// <summary>
    /// A null text means that no file is written. The last row is valid JSON with a value of the
    /// wrong type, which must fail the same way as broken syntax.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"Seed\": 4,")]
    [InlineData("{\"LevelTime\": \"long\"}")]
    public void A_level_file_that_is_missing_empty_or_malformed_gives_no_record(string? text)
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        if (text is not null)
        {
            files.Write("LevelDatas/LevelData_0005.json", text);
        }

        Assert.Null(new GameModel().GetLevelData(5));
    }

    [Fact]
    public void A_malformed_level_file_keeps_the_last_record_and_an_empty_one_clears_it()
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        files.Level(1).Write("LevelDatas/LevelData_0002.json", "{{").Write("LevelDatas/LevelData_0003.json", "");
        var model = new GameModel();
        var first = model.GetLevelData(1);

        model.GetLevelData(2);
        var afterMalformed = model.LastLevelData;
        model.GetLevelData(3);

        // Both bad loads differ in what they leave behind: broken JSON leaves LastLevelData at the
        // level 1 record, while an empty file sets it to null.
        Assert.Same(first, afterMalformed);
        Assert.Null(model.LastLevelData);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1, 2")]
    public void A_board_or_key_file_that_is_missing_empty_or_malformed_gives_no_record(string? text)
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        if (text is not null)
        {
            // Both kinds get the same bad text under number 14, so one row covers both loaders.
            files.Write("BoardData/Board_0014.json", text).Write("KeyData/KeyData_0014.json", text);
        }

        var model = new GameModel();

        Assert.Null(model.GetBoardData(14));
        Assert.Null(model.GetKeyData(14));
    }

    [Fact]
    public void Board_and_key_records_load_by_their_four_digit_numbers_without_a_log_line()
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        // Four digits are a minimum, not a limit: 7 is padded, while the five digits of 12345 are
        // kept whole.
        files.Board(7, cells: 3).Keys(12345, 4, 1, 1);
        var model = new GameModel();
        // Cleared after the model is built, so the final check sees just these two loads. Unlike
        // level loading, they log nothing.
        host.World.Console.Clear();

        var board = model.GetBoardData(7)!;
        var keys = model.GetKeyData(12345)!;

        Assert.Equal(3, board.CellData!.Count);
        Assert.Equal([2, 0, 0], board.CellData[2].CellPosition!);
        Assert.Equal([4, 1, 1], keys.KeyID!);
        Assert.Empty(host.World.Console.History);
    }

    [Fact]
    public void Saved_levels_go_to_the_level_folder_under_the_given_name_and_load_back()
    {
        using var host = new HeadlessHost();
        using var files = new TestDataFolder();
        var model = new GameModel();

        // The name is passed without folder or extension; saving adds LevelDatas/ and .json, which
        // is where GetLevelData(5) looks.
        model.SaveData("LevelData_0005", new WrapperLevelData { Seed = 8, LevelTime = 31, RotationValue = [1, 2] });

        var saved = model.GetLevelData(5)!;
        Assert.Equal((8, 31), (saved.Seed, saved.LevelTime));
        var path = Path.Combine(files.Root, "LevelDatas/LevelData_0005.json");
        Assert.Contains(host.World.Console.History, line => line.Message == "Save path = " + path);
    }
}
