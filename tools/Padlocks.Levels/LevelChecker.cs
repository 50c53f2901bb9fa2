/*
 * Judges levels, read from a data folder or handed over as records, and gathers what is wrong as
 * faults in a LevelReport. The record checks on camera, board and keys come first; only if they
 * leave the report sound is a Puzzle built, on which the time, tutorial and search checks then
 * work. The search runs even when the time or tutorial check has found a fault, so one report can
 * name several problems. CheckAll adds the one test that spans levels, comparing the boards of the
 * finished reports.
 */
using System.Text.Json;
using Padlocks.Game;

namespace Padlocks.Levels;

/// <summary>
/// Proves a level set sound: every reachable record reads, names files that exist, describes a
/// well-formed board with a key for every padlock, suits the tutorial where one runs, and can be
/// won with the game's slots.
/// </summary>
public sealed class LevelChecker(CheckRules rules)
{
    /// <summary>
    /// The cells that the tutorial taps of levels 1 and 2 aim at; a board for those levels without
    /// a cell there gets a fault.
    /// </summary>
    private static readonly GridPoint Origin = new(0, 0, 0);
    private static readonly GridPoint ParkTutorialCell = new(1, 0, 0);

    public CheckRules Rules { get; } = rules;

    /// <summary>Checks levels 1 to the loop's last record, and that no two share one board.</summary>
    public IReadOnlyList<LevelReport> CheckAll(string dataFolder)
    {
        // The list is needed: a lazy query would run the checks again on each pass and hand the
        // caller new reports without the copy faults added below.
        var reports = Enumerable.Range(1, Rules.LevelCount).Select(n => Check(dataFolder, n)).ToList();
        var boards = new Dictionary<string, int>();
        foreach (var report in reports.Where(r => r.Puzzle is not null))
        {
            var shape = Fingerprint(report.Puzzle!);
            // The first level with a board keeps the entry, so if levels 5, 9 and 12 shared one, 9
            // and 12 would each be reported as a copy of 5.
            if (!boards.TryAdd(shape, report.Level))
            {
                report.Fault($"its board is a copy of the board of level {boards[shape]}");
            }
        }

        return reports;
    }

    /// <summary>
    /// Follows the IDs inside the level record to its board and key files, so without that record
    /// there is nothing more to read.
    /// </summary>
    public LevelReport Check(string dataFolder, int level)
    {
        var report = new LevelReport { Level = level };
        var levelData = TryRead<WrapperLevelData>(report, dataFolder, LevelFiles.LevelName(level));
        if (levelData is null)
        {
            return report;
        }

        var board = TryRead<WrapperBoardData>(report, dataFolder, LevelFiles.BoardName(levelData.BoardDataID));
        // Read even when the board failed, so that one report names both unreadable files.
        var keys = TryRead<WrapperKeyData>(report, dataFolder, LevelFiles.KeyName(levelData.KeyDataID));
        return board is null || keys is null ? report : Check(level, levelData, board, keys);
    }

    /// <summary>Checks records already read; the level number decides which tutorial applies.</summary>
    public LevelReport Check(int level, WrapperLevelData levelData, WrapperBoardData board, WrapperKeyData keys)
    {
        var report = new LevelReport { Level = level };
        CheckCamera(report, levelData);
        CheckBoard(report, board);
        CheckKeys(report, board, keys);
        // Building the puzzle and searching it rely on well-formed records, so a fault so far ends
        // the check and leaves Puzzle and Solution unset.
        if (!report.IsSound)
        {
            return report;
        }

        report.Puzzle = Puzzle.FromRecords(board, keys, Rules.SlotCount);
        CheckTime(report, levelData);
        CheckTutorial(report, levelData);
        report.Solution = Solver.Solve(report.Puzzle, stateBudget: Rules.StateBudget);
        switch (report.Solution.Outcome)
        {
            case SearchOutcome.Unwinnable:
                report.Fault($"no sequence of taps wins it with {Rules.SlotCount} slots");
                break;
            // A search that runs out of its state budget proves nothing either way, and a level
            // without a proven win counts as faulty.
            case SearchOutcome.GaveUp:
                report.Fault($"the search for a win gave up after {report.Solution.StatesVisited} states");
                break;
        }

        return report;
    }

    /// <summary>
    /// Turns the expected read errors into a fault and a null result, so one bad file does not stop
    /// CheckAll; other exceptions pass through.
    /// </summary>
    private static T? TryRead<T>(LevelReport report, string dataFolder, string name)
        where T : class
    {
        try
        {
            return LevelFiles.Read<T>(dataFolder, name);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            report.Fault($"{name} cannot be read: {e.Message}");
            return null;
        }
    }

    private void CheckCamera(LevelReport report, WrapperLevelData level)
    {
        foreach (var fault in LevelRecordCheck.LevelFaults(level))
        {
            report.Fault(fault);
        }

        if (level.ZoomValue < Rules.MinZoom || level.ZoomValue > Rules.MaxZoom)
        {
            report.Fault($"ZoomValue {level.ZoomValue} lies outside {Rules.MinZoom} to {Rules.MaxZoom} degrees");
        }
    }

    private void CheckTime(LevelReport report, WrapperLevelData level)
    {
        // With 3 seconds per cell and 20 cells, a time of 59 is a fault and 60 is not. A time of
        // -1 sets no explicit limit and is exempt.
        var fewest = Rules.MinSecondsPerCell * report.Cells;
        if (level.LevelTime != -1 && level.LevelTime < fewest)
        {
            report.Fault($"LevelTime {level.LevelTime} is less than the {fewest} seconds its {report.Cells} cells need");
        }
    }

    // The faults the game itself refuses come from the game; the rest are the level set's own rules.
    private void CheckBoard(LevelReport report, WrapperBoardData board)
    {
        foreach (var fault in LevelRecordCheck.BoardFaults(board, Rules.PaletteSize))
        {
            report.Fault(fault);
        }

        var cells = board.CellData;
        if (cells is not { Count: > 0 })
        {
            return;
        }

        if (cells.Count > Puzzle.MaxCells)
        {
            report.Fault($"the board has {cells.Count} cells, more than the {Puzzle.MaxCells} the checker can play");
        }

        var positions = new Dictionary<GridPoint, int>();
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell is null)
            {
                continue;
            }

            var name = $"cell {i}";
            // A cell without a readable position goes by its index alone. When two cells share a
            // position, the map keeps the first.
            if (GridPoint.FromList(cell.CellPosition) is { } position)
            {
                name = $"cell {i} at {position}";
                positions.TryAdd(position, i);
            }

            if (cell.CellType is not (0 or 1))
            {
                report.Fault($"{name} has the unknown CellType {cell.CellType}");
            }

            // A direction that FromList turns into null does not match this pattern, so only a
            // readable direction that is no unit step is reported here.
            if (GridPoint.FromList(cell.CellDirection) is { IsUnitStep: false })
            {
                report.Fault($"{name} does not face along one grid axis");
            }

            if (cell.CellConnected is not (0 or 1))
            {
                report.Fault($"{name} has CellConnected {cell.CellConnected}; only 0 and 1 are meant");
            }
        }

        // The pair check reads cells and positions without null tests, so it needs a board that
        // passed. The report is shared with CheckCamera, so a camera fault skips the pairs too.
        if (report.IsSound)
        {
            CheckPairs(report, cells, positions);
        }
    }

    /// <summary>
    /// Looks only at cells with CellConnected 1, so a pair may be declared by one half or by both.
    /// </summary>
    private static void CheckPairs(LevelReport report, List<WrapperCellData> cells, Dictionary<GridPoint, int> positions)
    {
        var partners = new Dictionary<int, int>();
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell.CellConnected != 1)
            {
                continue;
            }

            var position = GridPoint.FromList(cell.CellPosition)!.Value;
            var name = $"cell {i} at {position}";
            if (GridPoint.FromList(cell.CellConnectedPosition) is not { } at || !positions.TryGetValue(at, out var partner))
            {
                report.Fault($"{name} is joined to a position that holds no cell");
                continue;
            }

            // This also catches a cell joined to itself, as the difference is then zero and no
            // unit step.
            if (!(at - position).IsUnitStep)
            {
                report.Fault($"{name} is joined to {at}, which is not beside it");
                continue;
            }

            if (cell.CellType == 1 || cells[partner].CellType == 1)
            {
                report.Fault($"{name} is joined to {at}, but a closed cell cannot be half of a pair");
            }

            // For a cell at (0, 0, 0) joined to (1, 0, 0), the cell must not face (1, 0, 0) nor
            // its partner (-1, 0, 0): each half would wait for the other to clear the way.
            if (GridPoint.FromList(cell.CellDirection) == at - position ||
                GridPoint.FromList(cells[partner].CellDirection) == position - at)
            {
                report.Fault($"{name} and {at} face each other's place, so the pair can never leave");
            }

            // Recording both directions lets 2 to 5 and 5 to 2 stand as one pair, while 2 to 5
            // followed by 7 to 5 finds 5 already tied to 2 and reports it.
            foreach (var (one, other) in new[] { (i, partner), (partner, i) })
            {
                if (partners.TryGetValue(one, out var known) && known != other)
                {
                    report.Fault($"cell {one} is half of two pairs");
                }

                partners[one] = other;
            }
        }
    }

    private void CheckKeys(LevelReport report, WrapperBoardData board, WrapperKeyData keys)
    {
        var faults = LevelRecordCheck.KeyFaults(keys, Rules.PaletteSize);
        faults.ForEach(report.Fault);
        // Counting colours only makes sense on a valid key list, so its own faults are reported
        // alone.
        if (faults.Count > 0 || keys.KeyID is null)
        {
            return;
        }

        var needed = (board.CellData ?? []).OfType<WrapperCellData>().GroupBy(c => c.CellColor).ToDictionary(g => g.Key, g => g.Count());
        var given = keys.KeyID.GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        // The union covers colours found on one side only, which count as 0 on the other: keys
        // without padlocks are reported just like padlocks without keys.
        foreach (var color in needed.Keys.Union(given.Keys).Order())
        {
            var want = needed.GetValueOrDefault(color);
            var have = given.GetValueOrDefault(color);
            if (want != have)
            {
                report.Fault($"the key list holds {have} keys of colour {color} for {want} padlocks of that colour");
            }
        }
    }

    private void CheckTutorial(LevelReport report, WrapperLevelData level)
    {
        var puzzle = report.Puzzle!;
        switch (report.Level)
        {
            case 1:
                CheckTutorialTaps(report, puzzle, [(Origin, TapResult.Opened)]);
                break;
            case 2:
                CheckTutorialTaps(report, puzzle, [(ParkTutorialCell, TapResult.Parked), (Origin, TapResult.Opened)]);
                break;
            case 3:
                CheckTurningBoard(report, puzzle, level);
                break;
        }
    }

    /// <summary>
    /// Plays the tutorial's taps in order from the start state, each on the state the last one
    /// left, and stops at the first that goes wrong.
    /// </summary>
    private void CheckTutorialTaps(LevelReport report, Puzzle puzzle, (GridPoint At, TapResult Expected)[] steps)
    {
        var state = PlayRules.Start(puzzle);
        foreach (var (at, expected) in steps)
        {
            var cell = puzzle.IndexAt(at);
            if (cell < 0)
            {
                report.Fault($"the tutorial points at {at}, where there is no cell");
                return;
            }

            var result = PlayRules.Tap(puzzle, state, cell, Rules.SlotCount, out var next);
            // The right result is not enough: a tap that ends the game in anything but a win is a
            // fault too.
            if (result != expected || PlayRules.EndCheck(puzzle, next) is not (EndResult.PlayOn or EndResult.Won))
            {
                report.Fault($"the tutorial's tap on {at} should have {expected.ToString().ToLowerInvariant()} the padlock but it was {result.ToString().ToLowerInvariant()}");
                return;
            }

            state = next;
        }

        // Searched from the state after the taps, because a level winnable from its start may be
        // lost once the tutorial has forced these moves.
        if (Solver.Solve(puzzle, from: state, stateBudget: Rules.StateBudget).Outcome != SearchOutcome.Won)
        {
            report.Fault("the level cannot be won after the tutorial's taps");
        }
    }

    private static void CheckTurningBoard(LevelReport report, Puzzle puzzle, WrapperLevelData level)
    {
        var positions = puzzle.Cells.Select(c => c.Position).ToList();
        // Depth means at least two different coordinates on all three axes; a board lying wholly
        // at Z 0 is flat, however wide it is.
        var flat = positions.Select(p => p.X).Distinct().Count() < 2 ||
                   positions.Select(p => p.Y).Distinct().Count() < 2 ||
                   positions.Select(p => p.Z).Distinct().Count() < 2;
        var forward = StartView.Forward(level.RotationValue![0], level.RotationValue[1]);
        // Closed cells do not count as padlocks to be found behind the board.
        if (flat || !puzzle.Cells.Any(c => !c.Closed && StartView.FacesAway(c.Direction, forward)))
        {
            report.Fault("the turning tutorial needs a board with depth and padlocks that face away from the start view");
        }
    }

    /// <summary>
    /// Describes a board by its cells alone, leaving out the keys. Sorting the cells and naming a
    /// partner by position, not index, gives the same text when the same cells are listed in
    /// another order.
    /// </summary>
    private static string Fingerprint(Puzzle puzzle) => string.Join(";", puzzle.Cells
        .Select(c => $"{c.Position}{c.Direction}{c.Color}{c.Closed}{(c.IsConnected ? puzzle.Cells[c.Partner].Position : "")}")
        .Order(StringComparer.Ordinal));
}
