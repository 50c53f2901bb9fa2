using Padlocks.Game;

namespace Padlocks.Levels;

/// <summary>
/// A board with its key sequence and slot count, indexed for fast play: the cell ahead of every
/// cell and its six neighbours in scan order are worked out once.
/// </summary>
public sealed class Puzzle
{
    /// <summary>The state packs one bit per cell into a 64-bit mask.</summary>
    public const int MaxCells = 64;

    /// <summary>The slot and goal codes hold colour ids below this bound.</summary>
    public const int MaxColors = 15;

    private readonly Dictionary<GridPoint, int> _byPosition = [];
    private readonly int[] _ahead;
    private readonly int[][] _neighbours;

    public Puzzle(IReadOnlyList<PuzzleCell> cells, IReadOnlyList<int> keys, int slotCount)
    {
        if (cells.Count is 0 or > MaxCells)
        {
            throw new ArgumentException($"a board holds 1 to {MaxCells} cells, not {cells.Count}", nameof(cells));
        }

        if (keys.Count == 0)
        {
            throw new ArgumentException("a level needs at least one key", nameof(keys));
        }

        if (cells.Any(c => c.Color is < 0 or >= MaxColors) || keys.Any(k => k is < 0 or >= MaxColors))
        {
            throw new ArgumentException($"colour ids must lie in 0 to {MaxColors - 1}", nameof(cells));
        }

        Cells = cells;
        Keys = keys;
        SlotCount = slotCount;
        for (var i = 0; i < cells.Count; i++)
        {
            if (!_byPosition.TryAdd(cells[i].Position, i))
            {
                throw new ArgumentException($"two cells share {cells[i].Position}", nameof(cells));
            }
        }

        _ahead = new int[cells.Count];
        _neighbours = new int[cells.Count][];
        for (var i = 0; i < cells.Count; i++)
        {
            _ahead[i] = IndexAt(cells[i].Position + cells[i].Direction);
            _neighbours[i] = GridPoint.NeighbourSteps
                .Select(step => IndexAt(cells[i].Position + step))
                .Where(n => n >= 0)
                .ToArray();
        }
    }

    public IReadOnlyList<PuzzleCell> Cells { get; }

    public IReadOnlyList<int> Keys { get; }

    public int SlotCount { get; }

    public ulong AllCells => Cells.Count == 64 ? ulong.MaxValue : (1UL << Cells.Count) - 1;

    public int IndexAt(GridPoint position) => _byPosition.TryGetValue(position, out var index) ? index : -1;

    /// <summary>The cell straight ahead of a cell's facing, or -1 when that place is empty.</summary>
    public int Ahead(int cell) => _ahead[cell];

    /// <summary>The cells beside a cell, in the order y+1, y-1, x+1, x-1, z+1, z-1.</summary>
    public IReadOnlyList<int> Neighbours(int cell) => _neighbours[cell];

    /// <summary>
    /// Builds the puzzle of well-formed records, linking pairs as the board build does: the first
    /// flagged entry of a pair links it, later entries of an already linked cell are passed over.
    /// </summary>
    public static Puzzle FromRecords(WrapperBoardData board, WrapperKeyData keys, int slotCount)
    {
        var records = board.CellData ?? [];
        var cells = records.Select((r, i) => new PuzzleCell
        {
            Index = i,
            Position = GridPoint.FromList(r.CellPosition) ?? default,
            Direction = GridPoint.FromList(r.CellDirection) ?? default,
            Color = r.CellColor,
            Closed = r.CellType == 1,
        }).ToList();
        var puzzle = new Puzzle(cells, keys.KeyID ?? [], slotCount);
        foreach (var record in records.Where(r => r.CellConnected == 1))
        {
            var a = puzzle.IndexAt(GridPoint.FromList(record.CellPosition) ?? default);
            if (a < 0 || cells[a].IsConnected || GridPoint.FromList(record.CellConnectedPosition) is not { } at)
            {
                continue;
            }

            var b = puzzle.IndexAt(at);
            if (b < 0)
            {
                continue;
            }

            cells[a].Partner = b;
            cells[b].Partner = a;
        }

        return puzzle;
    }
}
