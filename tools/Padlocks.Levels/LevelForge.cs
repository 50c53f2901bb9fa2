/*
 * Makes a level from a design by trying candidates until one passes. Forge takes the drawn cells
 * or has Generate build a board and press its keys, turns them into records, and has those records
 * checked, so the proof covers what the caller receives. It writes no files itself, and throws
 * with the last reason for rejection when the attempts run out.
 */
using Padlocks.Game;

namespace Padlocks.Levels;

/// <summary>
/// Turns level designs into level files: candidate boards and key orders are drawn from a seed
/// per attempt, and the first that the checker proves sound and whose slot pressure lies in the
/// design's range is kept, so the same plan always yields the same files.
/// </summary>
public sealed class LevelForge(CheckRules rules)
{
    private readonly LevelChecker _checker = new(rules);

    public int MaxAttempts { get; init; } = 300;

    /// <summary>Search budget per slot count when measuring the fewest slots a level needs.</summary>
    public int PressureBudget { get; init; } = 400_000;

    public ForgedLevel Forge(LevelDesign design)
    {
        // A drawn board does not depend on the random source, so a second attempt would only
        // repeat the first.
        var attempts = design.Cells is null ? MaxAttempts : 1;
        var lastFault = "no attempt was made";
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            // Level 4, attempt 2 gives seed 40030. Levels share no seed while attempts stay below
            // 10007.
            var random = new Random(design.Level * 10_007 + attempt);
            var made = design.Cells is null ? Generate(design, random) : (design.Cells, design.Keys ?? []);
            if (made is not var (cells, keys))
            {
                lastFault = $"no key order wins {design.Forgiveness.Min:P0} to {design.Forgiveness.Max:P0} of random games";
                continue;
            }

            var (level, board, keyRecord) = ToRecords(design, cells, keys);
            var report = _checker.Check(design.Level, level, board, keyRecord);
            if (!report.IsSound)
            {
                lastFault = report.Faults[0];
                continue;
            }

            var needed = Solver.FewestSlotsNeeded(report.Puzzle!, PressureBudget);
            // A null count is taken as 0, so it fails a design that asks for a minimum and passes
            // one that does not.
            if (design.MinSlotsNeeded > 0 && (needed ?? 0) < design.MinSlotsNeeded)
            {
                lastFault = $"it can be won with fewer than {design.MinSlotsNeeded} slots";
                continue;
            }

            // Measured for the result only; nothing is rejected on it.
            var share = RandomPlayer.WinShare(report.Puzzle!, 200, new Random(design.Level));
            return new ForgedLevel(design, level, board, keyRecord, report, needed, share, attempt + 1);
        }

        throw new InvalidOperationException($"level {design.Level} ({design.Idea}) could not be made: {lastFault}");
    }

    /// <summary>
    /// Null when the board jams or no key order reaches the wanted win share. All steps draw from
    /// one random source, so reordering them changes the levels made.
    /// </summary>
    private (IReadOnlyList<PuzzleCell>, IReadOnlyList<int>)? Generate(LevelDesign design, Random random)
    {
        var board = design.Board!;
        var cells = BoardGenerator.Generate(board, random);
        // Depths depend on the cells alone, so the colours in cell order merely fill the key list
        // here.
        var depths = KeyOrders.ChainDepths(new Puzzle(cells, [.. cells.Select(c => c.Color)], rules.SlotCount));
        cells = BoardGenerator.Banded(cells, depths, board.Palette, design.Banding, random);
        var colorsOnly = new Puzzle(cells, [.. cells.Select(c => c.Color)], rules.SlotCount);
        var order = KeyOrders.FreeOrder(colorsOnly, random);
        if (order.Count == 0)
        {
            return null;
        }

        var keys = order.Select(i => cells[i].Color).ToList();
        var pressed = KeyOrders.Pressed(cells, keys, rules.SlotCount, design.Forgiveness, reach: 8, random, steps: 200, budget: PressureBudget);
        return pressed is { } p ? (cells, p.Keys) : null;
    }

    /// <summary>The camera's field of view that keeps a board of this radius on a portrait screen.</summary>
    public static int ZoomFor(IEnumerable<GridPoint> positions)
    {
        // Needs at least one position, as Max throws on an empty list. A radius of 3 gives about
        // 63.04 degrees, rounded up to 64; a single cell gives about 16, raised to 35.
        var points = positions.Select(p => new System.Numerics.Vector3(p.X, p.Y, p.Z)).ToList();
        var centre = points.Aggregate(System.Numerics.Vector3.Zero, (a, b) => a + b) / points.Count;
        var radius = points.Max(p => (p - centre).Length());
        var halfAngle = Math.Atan(1.15 * (radius + 0.6) / (0.5625 * (radius + 9)));
        return Math.Clamp((int)Math.Ceiling(2 * halfAngle * 180 / Math.PI), 35, 80);
    }

    private static (WrapperLevelData, WrapperBoardData, WrapperKeyData) ToRecords(
        LevelDesign design, IReadOnlyList<PuzzleCell> cells, IReadOnlyList<int> keys)
    {
        var closed = cells.Count(c => c.Closed);
        // Rounds up to a multiple of 5: 20 cells at 7 seconds with 4 closed make 152, so 155.
        var time = design.SecondsPerCell > 0
            ? (int)Math.Ceiling((design.SecondsPerCell * cells.Count + 3 * closed) / 5.0) * 5
            : -1;
        var level = new WrapperLevelData
        {
            Seed = design.Seed,
            LevelTime = time,
            BoardDataID = design.Level,
            KeyDataID = design.Level,
            ZoomValue = ZoomFor(cells.Select(c => c.Position)),
            RotationValue = [design.Pitch, design.Yaw],
        };
        // Only the half with the lower index is marked as connected, but both carry the other's
        // position: in a pair of 3 and 7, cell 3 gets 1 and cell 7 gets 0.
        var board = new WrapperBoardData
        {
            CellData = [.. cells.Select(c => new WrapperCellData
            {
                CellType = c.Closed ? 1 : 0,
                CellColor = c.Color,
                CellDirection = c.Direction.ToList(),
                CellPosition = c.Position.ToList(),
                CellConnected = c.IsConnected && c.Partner > c.Index ? 1 : 0,
                CellConnectedPosition = c.IsConnected ? cells[c.Partner].Position.ToList() : [0, 0, 0],
            })],
        };
        return (level, board, new WrapperKeyData { KeyID = [.. keys] });
    }
}
