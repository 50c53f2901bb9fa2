/*
 * Checks which level, board and key files are accepted and how a refusal is worded. Most tests lay
 * down a playable level in a ControllerLevel's folder, damage or replace one file, then either
 * call Create and look at the model and the console, or ask CanPlayLevel for its verdict and
 * message. Board and Cell build the JSON text, so that a test spells out only the part it changes.
 * The limits are tried from both sides: values just past them are refused, values on them are
 * accepted.
 */
namespace Padlocks.Game.Tests;

public sealed class BadLevelFileTests
{
    private const string LevelFile = "LevelDatas/LevelData_0001.json";
    private const string BoardFile = "BoardData/Board_0001.json";
    private const string KeyFile = "KeyData/KeyData_0001.json";

    /// <summary>
    /// Joins the entries as they are, so a row can pass "null" or a malformed cell; with no
    /// arguments the list is empty.
    /// </summary>
    private static string Board(params string[] cells) => "{\"CellData\":[" + string.Join(",", cells) + "]}";

    /// <summary>
    /// The defaults give a sound cell at the origin. The extra text goes in right after the
    /// position, so it has to begin with its own comma.
    /// </summary>
    private static string Cell(string position = "[0,0,0]", string direction = "[0,0,1]", int color = 0, string extra = "") =>
        $"{{\"CellType\":0,\"CellColor\":{color},\"CellDirection\":{direction},\"CellPosition\":{position}{extra}}}";

    /// <summary>
    /// Each row holds the file to overwrite, its new text and the start of the expected fault.
    /// Faults ending in an open bracket are followed by detail the row does not spell out. Limits
    /// are crossed by one where possible: colours -1 and 10 around a palette of 0 to 9, coordinate
    /// 65 against 64, and 513 cells against 512. Those 513 cells get distinct positions (i = 512
    /// gives [0,0,8]), so no shared position can be reported instead. The row with -2147483648
    /// matters because that int has no positive counterpart, and Math.Abs would throw on it.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { LevelFile, "{\"Seed\":-1,\"LevelTime\":1,\"Board", "the file is not a well-formed record (" },
        { LevelFile, "{\"Seed\":\"random\",\"BoardDataID\":1,\"KeyDataID\":1,\"RotationValue\":[20,45]}", "the file is not a well-formed record (" },
        { LevelFile, "null", "the file holds no record" },
        { LevelFile, "", "the file holds no record" },
        { LevelFile, "{\"BoardDataID\":1,\"KeyDataID\":1,\"ZoomValue\":40}", "RotationValue needs a pitch and a yaw" },
        { LevelFile, "{\"BoardDataID\":1,\"KeyDataID\":1,\"ZoomValue\":40,\"RotationValue\":[20]}", "RotationValue needs a pitch and a yaw" },
        { BoardFile, "{\"CellData\":[{\"CellType\":0,\"CellColor\":0,\"CellPosition\":[0,0,0],\"CellDirection\":[0,0,", "the file is not a well-formed record (" },
        { BoardFile, Board("{\"CellType\":\"padlock\"}"), "the file is not a well-formed record (" },
        { BoardFile, Board(Cell(position: "[0,0,0.5]")), "the file is not a well-formed record (" },
        { BoardFile, "{}", "the board has no cells" },
        { BoardFile, Board(), "the board has no cells" },
        { BoardFile, Board("null"), "cell 0 is null" },
        { BoardFile, Board("{\"CellType\":0,\"CellColor\":0,\"CellDirection\":[0,0,1]}"), "cell 0 has no position of three entries" },
        { BoardFile, Board(Cell(position: "[0,0]")), "cell 0 has no position of three entries" },
        { BoardFile, Board(Cell(direction: "[0,1]")), "cell 0 at (0, 0, 0) has no facing of three entries" },
        { BoardFile, Board(Cell(), Cell(color: 1)), "cell 1 at (0, 0, 0) shares its position with cell 0" },
        { BoardFile, Board(Cell(color: 10)), "cell 0 at (0, 0, 0) has colour 10, outside the palette of 10 colours" },
        { BoardFile, Board(Cell(color: -1)), "cell 0 at (0, 0, 0) has colour -1, outside the palette of 10 colours" },
        { BoardFile, Board(Cell(extra: ",\"CellConnected\":1,\"CellConnectedPosition\":[1,0]")), "cell 0 at (0, 0, 0) is joined to a partner without a position of three entries" },
        { BoardFile, Board([.. Enumerable.Range(0, LevelRecordCheck.MaxCells + 1).Select(i => Cell(position: $"[{i % 8},{i / 8 % 8},{i / 64}]"))]), "the board has 513 cells, more than the 512 a board may have" },
        { BoardFile, Board(Cell(position: "[65,0,0]")), "cell 0 at (65, 0, 0) lies beyond 64 grid steps from the origin" },
        { BoardFile, Board(Cell(position: "[0,-2147483648,0]")), "cell 0 at (0, -2147483648, 0) lies beyond 64 grid steps from the origin" },
        { BoardFile, Board(Cell(position: "[0,0,100000]")), "cell 0 at (0, 0, 100000) lies beyond 64 grid steps from the origin" },
        { BoardFile, Board(Cell(extra: ",\"CellConnected\":1,\"CellConnectedPosition\":[0,-65,0]")), "cell 0 at (0, 0, 0) is joined to a partner beyond 64 grid steps from the origin" },
        { KeyFile, "{\"KeyID\":[0,", "the file is not a well-formed record (" },
        { KeyFile, "{\"KeyID\":\"0,1\"}", "the file is not a well-formed record (" },
        { KeyFile, "{}", "the key list is empty" },
        { KeyFile, "{\"KeyID\":[]}", "the key list is empty" },
        { KeyFile, "{\"KeyID\":[0,12]}", "key 1 has colour 12, outside the palette of 10 colours" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_record_is_refused_before_a_model_exists_with_one_line_naming_the_file_and_the_fault(string file, string text, string fault)
    {
        using var level = new ControllerLevel();
        // The sound set is written first and one file is then replaced, so the fault can come only
        // from that file.
        level.Files.Playable(1).Write(file, text);

        level.Create();

        // No model and no timer may be left behind, since a half-built level would otherwise look
        // like one in play.
        Assert.Null(level.Controller.LevelModel);
        Assert.Null(level.Timers.FindTimer<LevelTimer>("LevelTimer"));
        Assert.Equal(0, level.Created);
        // Single also fails on a second error, so one broken file must give one line, without
        // follow-up errors.
        var error = Assert.Single(level.Host.World.Console.History, line => line.Level == LogLevel.Error);
        // Only the beginning is compared, which leaves room for the detail after an open bracket.
        Assert.StartsWith($"Level not created: {file}: {fault}", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Position_facing_and_partner_lists_longer_than_three_are_read_by_their_first_three_entries()
    {
        using var level = new ControllerLevel();
        // The fourth and later entries must be ignored: [1,0,0,7] counts as (1, 0, 0), and its
        // partner [0,0,0,5] as (0, 0, 0), which is where the second cell, given as [0,0,0,7],
        // stands.
        level.Files.Playable(1).Write(BoardFile, Board(
            Cell(position: "[1,0,0,7]", direction: "[0,0,1,9,9]", extra: ",\"CellConnected\":1,\"CellConnectedPosition\":[0,0,0,5]"),
            Cell(position: "[0,0,0,7]", color: 1)));

        level.Create();

        Assert.NotNull(level.Controller.LevelModel);
        Assert.DoesNotContain(level.Host.World.Console.History, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_board_at_the_limits_of_cell_count_and_coordinates_is_playable()
    {
        // Between them the corners reach both -64 and 64 on each of the first two axes and on the
        // third, so the limit itself must count as inside.
        List<int>[] corners = [[-64, -64, -64], [64, 64, 64], [64, -64, 0]];
        // The 3 corners and 509 filler cells make exactly 512. The fillers count up in base 8,
        // from [0,0,0] to [4,7,7] at i = 508, so they stay clear of the corners and of each other.
        var cells = corners.Select(corner => new WrapperCellData { CellPosition = corner, CellDirection = [0, 0, 1] })
            .Concat(Enumerable.Range(0, LevelRecordCheck.MaxCells - corners.Length).Select(i => new WrapperCellData { CellPosition = [i % 8, i / 8 % 8, i / 64], CellDirection = [0, 0, 1] }))
            .ToList();

        Assert.Empty(LevelRecordCheck.BoardFaults(new WrapperBoardData { CellData = cells }, paletteSize: 1));
    }

    /// <summary>
    /// Opening a pipe that has no writer can block, and /dev/zero has no end, so a plain read of
    /// the whole file would hang the test instead of failing it. The third file is one byte over
    /// the limit: 4194304 + 1 = 4194305.
    /// </summary>
    [Theory]
    [InlineData("a pipe", "the file holds no record")]
    [InlineData("a link to an endless device", "the file holds no record")]
    [InlineData("a file larger than any level file", "the file cannot be read (the file holds 4194305 bytes, more than the 4194304 allowed)")]
    public void A_board_file_that_is_not_a_small_regular_file_is_refused_without_reading_it_whole(string kind, string fault)
    {
        using var level = new ControllerLevel();
        // The path has to be free first, because mkfifo and CreateSymbolicLink both fail on an
        // existing file.
        level.Files.Playable(1).Delete(BoardFile);
        var path = Path.Combine(level.Files.Root, BoardFile);
        switch (kind)
        {
            case "a pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    // Waiting makes sure the pipe exists before the level is created.
                    mkfifo.WaitForExit();
                }

                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Spaces after a JSON value are legal, so the board stays well-formed and only its
                // size can be at fault. The text is ASCII and written without a byte order mark,
                // so one character is one byte.
                File.WriteAllText(path, Board(Cell()) + new string(' ', BoundedFile.MaxBytes + 1 - Board(Cell()).Length));
                break;
        }

        level.Create();

        Assert.Null(level.Controller.LevelModel);
        var error = Assert.Single(level.Host.World.Console.History, line => line.Level == LogLevel.Error);
        // Compared in full, since these faults carry no parser detail that could vary.
        Assert.Equal($"Level not created: {BoardFile}: {fault}", error.Message);
    }

    [Fact]
    public void A_pair_joined_to_an_empty_place_is_played_as_a_lone_padlock()
    {
        using var level = new ControllerLevel();
        // The partner position (9, 9, 9) is well-formed and within 64 steps, but no cell stands
        // there. That must not count as a fault, unlike a partner position with too few entries.
        level.Files.Playable(1).Write(BoardFile, Board(Cell(extra: ",\"CellConnected\":1,\"CellConnectedPosition\":[9,9,9]"), Cell(position: "[1,0,0]", color: 1)));

        level.Create();

        Assert.NotNull(level.Controller.LevelModel);
        Assert.DoesNotContain(level.Host.World.Console.History, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void A_missing_data_folder_is_named_by_the_playability_check()
    {
        using var level = new ControllerLevel();
        var missing = Path.Combine(level.Files.Root, "not-there");
        // The path lies under the test's own folder and is never created, so it is sure to be
        // missing.
        Application.DataPath = missing;

        var playable = level.GameModel.CanPlayLevel(1, out var error);

        Assert.False(playable);
        // The level record is the file named, though the whole folder is missing.
        Assert.Equal($"Level not created: {LevelFile}: the data folder {missing} does not exist", error);
    }

    [Fact]
    public void The_playability_check_passes_a_sound_level_and_names_the_fault_of_a_broken_one()
    {
        using var level = new ControllerLevel();
        // Only the second level's key file is spoilt, so the first shows that one level's fault
        // does not spread to another.
        level.Files.Playable(1).Playable(2).Write("KeyData/KeyData_0002.json", "{\"KeyID\":[]}");

        Assert.True(level.GameModel.CanPlayLevel(1, out var sound));
        Assert.False(level.GameModel.CanPlayLevel(2, out var broken));
        Assert.Null(sound);
        Assert.Equal("Level not created: KeyData/KeyData_0002.json: the key list is empty", broken);
    }

    [Fact]
    public void Every_level_the_loop_reaches_in_the_shipped_data_can_be_played()
    {
        using var level = new ControllerLevel();
        Application.DataPath = Boards.DataFolder;

        // A playable level gives null, which OfType drops, so a failing assertion lists the
        // message of each refused level from 1 to 40.
        var refused = Enumerable.Range(1, 40)
            .Select(number => level.GameModel.CanPlayLevel(number, out var error) ? null : error)
            .OfType<string>()
            .ToList();

        Assert.Empty(refused);
    }
}
