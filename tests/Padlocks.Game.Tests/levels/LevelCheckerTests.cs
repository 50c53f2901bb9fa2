/*
 * Proves that the level checker names the right level and reason for each kind of broken level
 * data. The single-level tests read a shipped level, damage its records in memory and pass them to
 * Check. The folder test instead damages one file in a temporary copy of the data and runs
 * CheckAll over it. The helpers at the end load the records, find neighbouring cells and work out
 * directions between them.
 */
using Padlocks.Levels;

namespace Padlocks.Game.Tests;

public sealed class LevelCheckerTests
{
    private static readonly LevelChecker Checker = new(new CheckRules());

    [Theory]
    [InlineData("duplicate position", "cell 1 at (0, 0, 0) shares its position with cell 0")]
    [InlineData("short position", "cell 0 has no position of three entries")]
    [InlineData("null cell", "cell 0 is null")]
    [InlineData("diagonal facing", "does not face along one grid axis")]
    [InlineData("colour outside the palette", "has colour 8, outside the palette of 8 colours")]
    [InlineData("unknown cell type", "has the unknown CellType 2")]
    [InlineData("pair pointing nowhere", "is joined to a position that holds no cell")]
    [InlineData("closed half of a pair", "a closed cell cannot be half of a pair")]
    [InlineData("pair facing its partner", "face each other's place, so the pair can never leave")]
    [InlineData("empty key list", "the key list is empty")]
    [InlineData("missing key", "the key list holds")]
    [InlineData("padlocks facing each other", "no sequence of taps wins it with 7 slots")]
    [InlineData("no yaw", "RotationValue needs a pitch and a yaw")]
    [InlineData("too little time", "LevelTime 10 is less than")]
    public void A_broken_copy_of_a_level_is_refused_with_the_level_and_the_reason(string breakage, string reason)
    {
        // The records are read from disk for each case, so the damage done below never reaches
        // another case.
        var (level, board, keys) = Read(4);
        var cells = board.CellData!;
        switch (breakage)
        {
            // Both cells are moved to the origin, so the clash lies between indexes 0 and 1, which
            // the expected message names.
            case "duplicate position":
                cells[0].CellPosition = [0, 0, 0];
                cells[1].CellPosition = [0, 0, 0];
                break;
            case "short position":
                cells[0].CellPosition = [0, 0];
                break;
            case "null cell":
                cells[0] = null!;
                break;
            case "diagonal facing":
                cells[0].CellDirection = [1, 1, 0];
                break;
            // With a palette of 8 colours, 0 to 7 are valid and 8 is the first value outside.
            case "colour outside the palette":
                cells[0].CellColor = 8;
                break;
            case "unknown cell type":
                cells[0].CellType = 2;
                break;
            case "pair pointing nowhere":
                cells[0].CellConnected = 1;
                cells[0].CellConnectedPosition = [40, 40, 40];
                break;
            // The open cell's position is copied into a new list, so the two records share no list
            // that a later change could alter in both.
            case "closed half of a pair":
                var (closed, open) = AdjacentPair(cells);
                closed.CellType = 1;
                closed.CellConnected = 1;
                closed.CellConnectedPosition = [.. open.CellPosition!];
                break;
            // Only one half is turned. With the halves at (0, 0, 0) and (1, 0, 0) its direction
            // becomes [1, 0, 0], straight into the partner that has to leave with it.
            case "pair facing its partner":
                var (facing, partner) = AdjacentPair(cells);
                facing.CellConnected = 1;
                facing.CellConnectedPosition = [.. partner.CellPosition!];
                facing.CellDirection = [.. Step(facing, partner)];
                break;
            case "empty key list":
                keys.KeyID = [];
                break;
            // One key fewer leaves the keys out of step with the padlocks, whichever colour was
            // removed.
            case "missing key":
                keys.KeyID!.RemoveAt(0);
                break;
            // Each of the two stands in the cell ahead of the other, so neither can move first and
            // no order of taps helps. The records stay well formed, which leaves this fault to the
            // search for a win.
            case "padlocks facing each other":
                var (one, other) = AdjacentPair(cells);
                one.CellDirection = [.. Step(one, other)];
                other.CellDirection = [.. Step(other, one)];
                break;
            case "no yaw":
                level.RotationValue = [30];
                break;
            case "too little time":
                level.LevelTime = 10;
                break;
        }

        var report = Checker.Check(4, level, board, keys);

        // One matching fault is enough, because a single breakage may cause further faults.
        Assert.Contains(report.Faults, f => f.StartsWith("Level 4: ", StringComparison.Ordinal) && f.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_level_whose_first_goal_does_not_want_the_pointed_padlock_is_refused()
    {
        var (level, board, keys) = Read(1);
        // Single throws unless exactly one cell sits at the origin, the place the tutorial points
        // at.
        var pointed = board.CellData!.Single(c => c.CellPosition!.SequenceEqual([0, 0, 0])).CellColor;
        // False sorts before true and the sort is stable, so keys of the pointed colour move to
        // the end and the rest keep their order. With pointed colour 2, [2, 0, 2, 1] becomes [0,
        // 1, 2, 2]. The first goal then lacks that colour and the tap parks.
        keys.KeyID = [.. keys.KeyID!.OrderBy(k => k == pointed)];

        var report = Checker.Check(1, level, board, keys);

        Assert.Contains("Level 1: the tutorial's tap on (0, 0, 0) should have opened the padlock but it was parked", report.Faults);
    }

    [Fact]
    public void A_pair_written_in_both_of_its_entries_is_one_sound_pair()
    {
        var (level, board, keys) = Read(4);
        var (one, other) = AdjacentPair(board.CellData!);
        // Both places are copied first, so each record's link is built from a snapshot and not
        // from the other record's list.
        var (onePlace, otherPlace) = (one.CellPosition!.ToArray(), other.CellPosition!.ToArray());
        // The step runs from the partner to this cell, so each half faces away from the other. For
        // halves at (0, 0, 0) and (1, 0, 0) the directions are [-1, 0, 0] and [1, 0, 0].
        one.CellDirection = [.. Step(other, one)];
        other.CellDirection = [.. Step(one, other)];
        (one.CellConnected, one.CellConnectedPosition) = (1, [.. otherPlace]);
        (other.CellConnected, other.CellConnectedPosition) = (1, [.. onePlace]);

        var report = Checker.Check(4, level, board, keys);

        // Only faults about pairs are ruled out, since turning two cells may upset the level in
        // other ways.
        Assert.DoesNotContain(report.Faults, f => f.Contains("pair", StringComparison.Ordinal));
        // Two entries that point at each other count as one pair, not two.
        Assert.Equal(1, report.Pairs);
    }

    [Theory]
    [InlineData("BoardData/Board_0007.json", null, "Level 7: BoardData/Board_0007.json cannot be read")]
    [InlineData("LevelDatas/LevelData_0005.json", "{ \"Seed\": ", "Level 5: LevelDatas/LevelData_0005.json cannot be read")]
    [InlineData("LevelDatas/LevelData_0013.json", "{ \"Seed\": -1, \"LevelTime\": -1, \"BoardDataID\": 12, \"KeyDataID\": 12, \"ZoomValue\": 50, \"RotationValue\": [20, 30] }", "Level 13: its board is a copy of the board of level 12")]
    public void A_broken_copy_of_the_data_folder_names_the_level_and_the_fault(string file, string? text, string fault)
    {
        // The random name keeps cases that run at the same time out of each other's folders.
        var copy = Path.Combine(Path.GetTempPath(), "padlocks-levels-" + Guid.NewGuid().ToString("N"));
        try
        {
            CopyFolder(Boards.DataFolder, copy);
            var path = Path.Combine(copy, file);
            // A null text stands for a missing file; other texts replace the file's content.
            if (text is null)
            {
                File.Delete(path);
            }
            else
            {
                File.WriteAllText(path, text);
            }

            var faults = Checker.CheckAll(copy).SelectMany(r => r.Faults).ToList();

            // Comparing only the start leaves the rest of the message, such as the cause of a read
            // error, free to vary.
            Assert.Contains(faults, f => f.StartsWith(fault, StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// The board and key files are found through the ids inside the level record, not through the
    /// level number.
    /// </summary>
    private static (WrapperLevelData, WrapperBoardData, WrapperKeyData) Read(int number)
    {
        var level = LevelFiles.Read<WrapperLevelData>(Boards.DataFolder, LevelFiles.LevelName(number));
        return (level,
            LevelFiles.Read<WrapperBoardData>(Boards.DataFolder, LevelFiles.BoardName(level.BoardDataID)),
            LevelFiles.Read<WrapperKeyData>(Boards.DataFolder, LevelFiles.KeyName(level.KeyDataID)));
    }

    /// <summary>
    /// Tries the ordered pairs of cells and takes the first whose coordinates differ by one in
    /// total, which also rules out a cell paired with itself. First throws if the board has no
    /// neighbours.
    /// </summary>
    private static (WrapperCellData, WrapperCellData) AdjacentPair(List<WrapperCellData> cells) =>
        (from a in cells
         from b in cells
         where Step(a, b).Select(Math.Abs).Sum() == 1
         select (a, b)).First();

    /// <summary>
    /// Subtracts entry by entry, target minus start: (2, 0, 1) to (2, 0, 0) gives [0, 0, -1]. For
    /// neighbours the result is therefore a valid facing.
    /// </summary>
    private static int[] Step(WrapperCellData from, WrapperCellData to) =>
        [.. to.CellPosition!.Zip(from.CellPosition!, (t, f) => t - f)];

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create missing folders, so the target's folder has to exist
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
