/*
 * Command line entry for making, checking and drawing levels in a data folder. The first argument
 * picks the command and the second is the folder; one set of CheckRules is shared by the forge and
 * the checker. Reports go to standard output, faults and usage to standard error. The exit code is
 * 0 on success, 1 when a check finds faults and 2 for wrong usage.
 */
using System.Diagnostics;
using System.Globalization;
using Padlocks.Levels;

var usage = """
    usage: levels generate <data folder> [level ...]   make the planned levels and write those proven sound
           levels check <data folder>                  check every level the loop reaches and list them
           levels show <data folder> <level>           draw a level's board, its keys and a winning sequence of taps
    """;
if (args.Length < 2)
{
    Console.Error.WriteLine(usage);
    return 2;
}

var rules = new CheckRules();
var dataFolder = args[1];
switch (args[0])
{
    case "generate":
        // An empty set means every planned level. Numbers that are not in the plan match nothing
        // and are passed over silently.
        var wanted = args.Skip(2).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToHashSet();
        var forge = new LevelForge(rules);
        foreach (var design in LevelPlan.Levels.Where(d => wanted.Count == 0 || wanted.Contains(d.Level)))
        {
            var clock = Stopwatch.StartNew();
            // Forging finishes before anything is written, so an exception here leaves this
            // level's files untouched, while levels already done stay written.
            var level = forge.Forge(design);
            LevelFiles.WriteLevel(dataFolder, design.Level, level.Level);
            LevelFiles.WriteBoard(dataFolder, level.Level.BoardDataID, level.Board);
            LevelFiles.WriteKeys(dataFolder, level.Level.KeyDataID, level.Keys);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"level {design.Level,2}: {design.Idea}; attempt {level.Attempts}, needs {level.SlotsNeeded} slots, {clock.ElapsedMilliseconds} ms"));
        }

        return 0;
    case "check":
        var reports = new LevelChecker(rules).CheckAll(dataFolder);
        Console.WriteLine("level  cells  colours  closed  pairs  taps  fewest slots  random wins");
        foreach (var report in reports.Where(r => r.IsSound))
        {
            var puzzle = report.Puzzle!;
            // A question mark stands for a search that gave no answer.
            var slots = Solver.FewestSlotsNeeded(puzzle)?.ToString(CultureInfo.InvariantCulture) ?? "?";
            // Seeding with the level number makes the 200 random games, and so the printed share,
            // repeat from run to run.
            var wins = RandomPlayer.WinShare(puzzle, 200, new Random(report.Level));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{report.Level,5}  {report.Cells,5}  {report.Colors,7}  {report.ClosedCells,6}  {report.Pairs,5}  {report.Solution!.Taps.Count,4}  {slots,12}  {wins,10:P0}"));
        }

        // Taken from all reports, since the table above lists only the sound levels.
        var faults = reports.SelectMany(r => r.Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    // Any other number of arguments falls through to the default case and prints the usage.
    case "show" when args.Length == 3:
        var shown = new LevelChecker(rules).Check(dataFolder, int.Parse(args[2], CultureInfo.InvariantCulture));
        // Without a puzzle there is nothing to draw, but the faults below are still printed.
        if (shown.Puzzle is not null)
        {
            Console.Write(BoardPicture.Draw(shown.Puzzle));
            Console.WriteLine("taps " + string.Join(' ', shown.WinningTaps));
        }

        shown.Faults.ForEach(Console.Error.WriteLine);
        return shown.IsSound ? 0 : 1;
    default:
        Console.Error.WriteLine(usage);
        return 2;
}
