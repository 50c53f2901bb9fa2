namespace Padlocks.Levels;

/// <summary>Key sequences for a board: one key per padlock, in an order that sets the difficulty.</summary>
public static class KeyOrders
{
    /// <summary>
    /// An order in which every cell can leave as soon as its key comes: padlocks are taken at
    /// random among those whose way is free, closed cells opening when a neighbour leaves, as if
    /// every key were always on offer. Empty when the board jams.
    /// </summary>
    public static List<int> FreeOrder(Puzzle puzzle, Random random)
    {
        var present = puzzle.AllCells;
        var closed = puzzle.Cells.Where(c => c.Closed).Aggregate(0UL, (m, c) => m | PlayRules.Bit(c.Index));
        var unlocked = 0UL;
        var order = new List<int>();
        while (present != 0)
        {
            var free = Enumerable.Range(0, puzzle.Cells.Count).Where(i =>
                (present & ~closed & ~unlocked & PlayRules.Bit(i)) != 0 &&
                (puzzle.Ahead(i) < 0 || (present & PlayRules.Bit(puzzle.Ahead(i))) == 0)).ToList();
            if (free.Count == 0)
            {
                return [];
            }

            var cell = free[random.Next(free.Count)];
            order.Add(cell);
            foreach (var n in puzzle.Neighbours(cell))
            {
                closed &= ~PlayRules.Bit(n);
            }

            var partner = puzzle.Cells[cell].Partner;
            if (partner < 0)
            {
                present &= ~PlayRules.Bit(cell);
            }
            else if ((unlocked & PlayRules.Bit(partner)) != 0)
            {
                present &= ~(PlayRules.Bit(cell) | PlayRules.Bit(partner));
            }
            else
            {
                unlocked |= PlayRules.Bit(cell);
            }
        }

        return order;
    }

    /// <summary>
    /// The colours of a free order, each moved up to <paramref name="shuffle"/> places at random:
    /// the further keys stray from the order in which padlocks come free, the more the player must
    /// park and the more the slots matter.
    /// </summary>
    public static List<int> Shuffled(Puzzle puzzle, IReadOnlyList<int> order, double shuffle, Random random) =>
        [.. order.Select((cell, i) => (Color: puzzle.Cells[cell].Color, Place: i + random.NextDouble() * shuffle))
            .OrderBy(k => k.Place)
            .Select(k => k.Color)];

    /// <summary>How many padlocks stand in a line ahead of each cell, each to leave before it.</summary>
    public static List<int> ChainDepths(Puzzle puzzle)
    {
        var depths = new int[puzzle.Cells.Count];
        for (var cell = 0; cell < depths.Length; cell++)
        {
            var seen = new HashSet<int> { cell };
            for (var ahead = puzzle.Ahead(cell); ahead >= 0 && seen.Add(ahead); ahead = puzzle.Ahead(ahead))
            {
                depths[cell]++;
            }
        }

        return [.. depths];
    }

    /// <summary>
    /// Moves keys earlier than their padlocks come free, one at a time, keeping each move that
    /// leaves the level winnable and makes it no more forgiving, until a player who parks at
    /// random wins at most <paramref name="hardest"/>.Max of the games; a move that would make it
    /// win fewer than <paramref name="hardest"/>.Min is undone. Returns the order and its share of
    /// random wins, or none when the target is not reached.
    /// </summary>
    public static (List<int> Keys, double WinShare)? Pressed(
        IReadOnlyList<PuzzleCell> cells, List<int> keys, int slotCount, (double Min, double Max) hardest, int reach,
        Random random, int steps, int budget)
    {
        var share = Share(cells, keys, slotCount);
        for (var step = 0; step < steps && share > hardest.Max; step++)
        {
            var from = 1 + random.Next(keys.Count - 1);
            var to = Math.Max(0, from - 1 - random.Next(Math.Max(1, reach)));
            var moved = new List<int>(keys);
            var key = moved[from];
            moved.RemoveAt(from);
            moved.Insert(to, key);
            var movedShare = Share(cells, moved, slotCount);
            if (movedShare <= share && movedShare >= hardest.Min &&
                Solver.Solve(new Puzzle(cells, moved, slotCount), stateBudget: budget).Outcome == SearchOutcome.Won)
            {
                keys = moved;
                share = movedShare;
            }
        }

        return share <= hardest.Max && share >= hardest.Min ? (keys, share) : null;
    }

    private static double Share(IReadOnlyList<PuzzleCell> cells, List<int> keys, int slotCount) =>
        RandomPlayer.WinShare(new Puzzle(cells, keys, slotCount), 120, new Random(keys.Count));
}
