namespace Padlocks.Game.Tests;

/// <summary>
/// Where each padlock of one level is, followed frame by frame: on the board, on its way into a
/// slot, parked, or keyed (opening where it stands, or a key flying to its slot). A padlock is in one
/// place at a time and never gone without a slot or a key; every goal key spent went to one padlock.
/// A slot's record of its padlock is read only while the slot is idle: while a padlock moves in,
/// the slot still names the one parked before.
/// </summary>
internal sealed class PadlockLedger(LevelModel level)
{
    // Parking shrinks the padlock away and grows it in the slot, 0.35 s each; far longer is a padlock lost on the way.
    private const int MaxFramesToASlot = 120;

    // A key flies to its slot in 0.75 s and turns in the padlock at once.
    private const int MaxFramesOfAFlight = 120;

    private readonly Dictionary<BaseCellItemModel, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BaseCellItemModel, int> _onBoard = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BaseCellItemModel, int> _inSlots = new(ReferenceEqualityComparer.Instance);
    private readonly List<BaseCellItemModel> _changedClosedCells = [];

    private enum Place
    {
        Board,
        ToSlot,
        Slot,
        Keyed,
    }

    public LevelModel Level { get; } = level;

    /// <summary>The padlocks that are parked or moving into a slot.</summary>
    public IEnumerable<BaseCellItemModel> Parked =>
        _entries.Where(pair => pair.Value.Place is Place.ToSlot or Place.Slot).Select(pair => pair.Key);

    /// <summary>The padlocks that have been given a key.</summary>
    public int Keyed => _entries.Count(pair => pair.Value.Place == Place.Keyed);

    /// <summary>Goal keys handed out so far: those drawn from the bag less those the goal still offers.</summary>
    public int KeysSpent =>
        (Level.KeyData.KeyID?.Count ?? 0) - Level.GetKeyIDBagListCount() - (Level.CurrentGoalItemModel?.GetKeyImageObjectCount() ?? 0);

    /// <summary>
    /// Looks where every padlock is now; the first broken rule is returned. While
    /// <paramref name="building"/>, cells that show up on the board are the level's own.
    /// </summary>
    public string? Update(int frame, bool building)
    {
        var cells = Level.CellItemModels ?? [];
        Count(cells);
        var fault = ChangedClosedCells() ?? NewCells(cells, building);
        if (fault is not null)
        {
            return fault;
        }

        foreach (var (padlock, entry) in _entries)
        {
            fault = Follow(padlock, entry, frame);
            if (fault is not null)
            {
                return fault;
            }
        }

        return null;
    }

    private void Count(List<BaseCellItemModel> cells)
    {
        _onBoard.Clear();
        _inSlots.Clear();
        foreach (var cell in cells)
        {
            _onBoard[cell] = _onBoard.GetValueOrDefault(cell) + 1;
        }

        foreach (var slot in Level.SlotItemModels)
        {
            if (!slot.IsEmpty && !slot.IsRunning && slot.CellItemModel is { } parked)
            {
                _inSlots[parked] = _inSlots.GetValueOrDefault(parked) + 1;
            }
        }
    }

    // A closed cell leaves the board only by its change, which puts a padlock in its place.
    private string? ChangedClosedCells()
    {
        _changedClosedCells.Clear();
        foreach (var (cell, entry) in _entries)
        {
            if (cell is not ICloseCellModel || entry.Place != Place.Board || _onBoard.ContainsKey(cell))
            {
                continue;
            }

            if (cell.IsLock)
            {
                return $"the closed cell at {GridPositions.Format(cell.GridPosition)} left the board without being opened";
            }

            _changedClosedCells.Add(cell);
        }

        foreach (var cell in _changedClosedCells)
        {
            _entries.Remove(cell);
        }

        return null;
    }

    private string? NewCells(List<BaseCellItemModel> cells, bool building)
    {
        foreach (var cell in cells)
        {
            if (_onBoard[cell] > 1)
            {
                return $"the padlock at {GridPositions.Format(cell.GridPosition)} is on the board twice";
            }

            if (_entries.ContainsKey(cell))
            {
                continue;
            }

            var index = _changedClosedCells.FindIndex(closed => GridPositions.AreEqual(closed.GridPosition, cell.GridPosition));
            if (!building && (index < 0 || cell is not ITapableCellModel))
            {
                return $"a cell appeared on the board at {GridPositions.Format(cell.GridPosition)} out of nothing";
            }

            if (index >= 0)
            {
                _changedClosedCells.RemoveAt(index);
            }

            _entries[cell] = new Entry(Place.Board, 0);
        }

        return _changedClosedCells.Count > 0
            ? $"the closed cell at {GridPositions.Format(_changedClosedCells[0].GridPosition)} left the board and no padlock took its place"
            : null;
    }

    private string? Follow(BaseCellItemModel padlock, Entry entry, int frame)
    {
        if (padlock is ICloseCellModel)
        {
            return null;
        }

        var name = "the padlock of colour " + padlock.ColorID + " last at " + GridPositions.Format(padlock.GridPosition);
        var onBoard = _onBoard.ContainsKey(padlock);
        var slots = _inSlots.GetValueOrDefault(padlock);
        if (slots > 1 || (onBoard && slots > 0))
        {
            return $"{name} is held twice: {(onBoard ? "on the board and " : string.Empty)}in {slots} slots";
        }

        var inSlot = slots == 1;
        switch (entry.Place)
        {
            case Place.Board when onBoard:
                if (!padlock.IsLock)
                {
                    entry.Move(Place.Keyed, frame);
                }

                break;
            case Place.Board when inSlot:
                entry.Move(Place.Slot, frame);
                break;
            case Place.Board:
                if (padlock.IsLock)
                {
                    return $"{name} left the board locked, neither opening nor on its way to a slot";
                }

                entry.Move(Place.ToSlot, frame);
                break;
            case Place.ToSlot when inSlot:
                entry.Move(Place.Slot, frame);
                break;
            case Place.ToSlot when onBoard:
                return $"{name} came back to the board on its way to a slot";
            case Place.ToSlot when frame - entry.Since > MaxFramesToASlot:
                return $"{name} has been on its way to a slot for {frame - entry.Since} frames";
            case Place.Slot when onBoard:
                entry.Move(Place.Board, frame);
                break;
            case Place.Slot when !inSlot:
                entry.Move(Place.Keyed, frame);
                break;
            case Place.Keyed when onBoard && padlock.IsLock:
                return $"{name} was given a key and stands locked on the board";
            case Place.Keyed when padlock.IsLock && frame - entry.Since > MaxFramesOfAFlight:
                return $"a key flew to {name} {frame - entry.Since} frames ago and has not opened it";
        }

        return null;
    }

    private sealed class Entry(Place place, int since)
    {
        public Place Place { get; private set; } = place;

        public int Since { get; private set; } = since;

        public void Move(Place place, int frame)
        {
            Place = place;
            Since = frame;
        }
    }
}
