using System.Globalization;

namespace Padlocks.Game.Tests;

/// <summary>
/// What a level comes to once everything under way has ended and its tap chains have run to their
/// end: closed cells whose change has begun are padlocks, padlocks opening where they stand and
/// pairs whose halves are both open have left, padlocks moving into a slot are parked, key flights
/// have opened theirs, and the key-to-slot and next-goal passes have run until neither has anything
/// to do. On that board it judges, by the end control's own movability rule, whether a padlock
/// could still move, whether the level is won, and whether keys remain.
/// </summary>
internal sealed class SettledBoard
{
    private const int GoalSize = 3;

    private readonly List<Cell> _cells = [];
    private readonly List<int> _parked;
    private readonly List<int> _bag;
    private List<int> _goal;
    private string _before = string.Empty;

    private SettledBoard(List<int> parked, List<int> goal, List<int> bag)
    {
        _parked = parked;
        _goal = goal;
        _bag = bag;
    }

    /// <summary>Nothing was under way: the level model already showed the settled board.</summary>
    public bool WasSettled { get; private set; }

    public bool IsWon { get; private set; }

    public bool CanMove { get; private set; }

    /// <summary>The bag or the goal still holds a key.</summary>
    public bool HasKeys => _bag.Count > 0 || _goal.Count > 0;

    /// <summary>A board on which the level can only fail for want of a move.</summary>
    public bool IsDead => !IsWon && _cells.Count > 0 && !CanMove && HasKeys;

    /// <param name="parked">The padlocks parked or moving into a slot, which the slots cannot all name yet.</param>
    public static SettledBoard Of(LevelModel level, IEnumerable<BaseCellItemModel> parked)
    {
        var goal = level.CurrentGoalItemModel?.GetKeyImageUsableObjects().ConvertAll(image => image.ColorID) ?? [];
        var board = new SettledBoard([.. parked.Select(padlock => padlock.ColorID)], goal, [.. level.idList]);
        board._before = Describe(level, board);
        var underWay = board.SettleCells(level.CellItemModels ?? []);
        underWay |= !level.IsGoalReady || level.SlotItemModels.Exists(slot => slot.IsRunning);
        underWay |= board.RunPasses();
        board.WasSettled = !underWay;
        board.IsWon = board._cells.Count == 0 && board._goal.Count == 0 && board._parked.Count == 0;
        board.CanMove = board._cells.Exists(board.IsMovable);
        return board;
    }

    /// <summary>The board as it was and as it settled.</summary>
    public override string ToString() => _before + "; settled: " + Describe(_cells, this);

    private static string Describe(LevelModel level, SettledBoard board)
    {
        var cells = (level.CellItemModels ?? []).ConvertAll(cell => Cell.Of(cell, cell is ITapableCellModel, cell.IsLock));
        var slots = string.Join(" ", level.SlotItemModels.Select(slot => (slot.IsEmpty ? "empty" : "full") + (slot.IsRunning ? " running" : string.Empty)));
        return $"{Describe(cells, board)}, slots [{slots}], goal {(level.IsGoalReady ? "ready" : "sliding in")}";
    }

    private static string Describe(List<Cell> cells, SettledBoard board) => string.Create(
        CultureInfo.InvariantCulture,
        $"board [{string.Join(", ", cells)}], parked colours [{string.Join(" ", board._parked)}], goal [{string.Join(" ", board._goal)}], bag [{string.Join(" ", board._bag)}]");

    // Returns whether anything was still under way on the board.
    private bool SettleCells(List<BaseCellItemModel> cells)
    {
        var underWay = false;
        foreach (var cell in cells)
        {
            var tapable = cell is ITapableCellModel;
            if (!tapable && !cell.IsLock)
            {
                // A closed cell whose change has begun becomes a locked padlock of its colour and facing.
                _cells.Add(Cell.Of(cell, tapable: true, locked: true));
                underWay = true;
            }
            else if (tapable && !cell.IsLock && (!cell.IsConnectedItem || IsLeavingPair(cells, cell)))
            {
                underWay = true;
            }
            else
            {
                _cells.Add(Cell.Of(cell, tapable, cell.IsLock));
            }
        }

        return underWay;
    }

    private static bool IsLeavingPair(List<BaseCellItemModel> cells, BaseCellItemModel half) =>
        GridPositions.CellAt(cells, half.ConnectedGridPosition) is { IsLock: false } partner && partner is ITapableCellModel;

    // The key-to-slot and next-goal passes the tap chains run; returns whether any did something.
    private bool RunPasses()
    {
        var acted = false;
        while (true)
        {
            var unmatched = new List<int>();
            foreach (var colour in _goal)
            {
                if (_parked.Remove(colour))
                {
                    acted = true;
                }
                else
                {
                    unmatched.Add(colour);
                }
            }

            _goal = unmatched;
            if (_goal.Count > 0 || _bag.Count == 0)
            {
                return acted;
            }

            var count = Math.Min(GoalSize, _bag.Count);
            _goal = _bag.GetRange(0, count);
            _bag.RemoveRange(0, count);
            acted = true;
        }
    }

    private bool IsMovable(Cell cell)
    {
        if (!cell.Tapable || IsTaken(cell.Position + cell.Direction, cell))
        {
            return false;
        }

        if (!cell.Connected)
        {
            return true;
        }

        var partner = _cells.Find(other => GridPositions.AreEqual(other.Position, cell.Partner));
        if (partner is null || IsTaken(partner.Position + partner.Direction, partner))
        {
            return false;
        }

        return _goal.Contains(cell.Locked ? cell.Colour : partner.Colour);
    }

    private bool IsTaken(Vector3 position, Cell except) =>
        _cells.Exists(other => !ReferenceEquals(other, except) && GridPositions.AreEqual(other.Position, position));

    private sealed record Cell(Vector3 Position, Vector3 Direction, int Colour, bool Tapable, bool Locked, bool Connected, Vector3 Partner)
    {
        public static Cell Of(BaseCellItemModel model, bool tapable, bool locked) =>
            new(model.GridPosition, model.Direction, model.ColorID, tapable, locked, model.IsConnectedItem, model.ConnectedGridPosition);

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"{GridPositions.Format(Position)}>{GridPositions.Format(Direction)} c{Colour}{(Tapable ? string.Empty : " closed")}{(Locked ? string.Empty : " open")}{(Connected ? " pair " + GridPositions.Format(Partner) : string.Empty)}");
    }
}
