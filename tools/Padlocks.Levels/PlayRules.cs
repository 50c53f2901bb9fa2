namespace Padlocks.Levels;

/// <summary>
/// The game's rules of play, one tap at a time: each tap is followed to the moment where every
/// key has flown, every goal has been drawn and the end check has run, as when the player waits
/// for the animations before tapping again.
/// </summary>
public static class PlayRules
{
    /// <summary>The board as built, with the first goal drawn.</summary>
    public static PlayState Start(Puzzle puzzle)
    {
        var closed = 0UL;
        foreach (var cell in puzzle.Cells.Where(c => c.Closed))
        {
            closed |= Bit(cell.Index);
        }

        var drawn = Math.Min(3, puzzle.Keys.Count);
        return new PlayState(puzzle.AllCells, 0, closed, 0, PlayState.EncodeGoal(puzzle.Keys.Take(drawn)), drawn);
    }

    /// <summary>Taps a cell; for an opening or a parking, <paramref name="next"/> is the settled result.</summary>
    public static TapResult Tap(Puzzle puzzle, in PlayState state, int cell, int slotLimit, out PlayState next)
    {
        next = state;
        var bit = Bit(cell);
        if ((state.Present & bit) == 0 || (state.Closed & bit) != 0)
        {
            return TapResult.Refused;
        }

        if ((state.Unlocked & bit) != 0)
        {
            return TapResult.AlreadyOpen;
        }

        var info = puzzle.Cells[cell];
        var offered = state.GoalOffers(info.Color);
        var free = IsWayFree(puzzle, state, cell);
        if (offered && free)
        {
            next = OpenInPlace(puzzle, state, cell);
            return TapResult.Opened;
        }

        if (offered || !free || info.IsConnected)
        {
            return TapResult.Bumped;
        }

        if (state.SlotsUsed >= slotLimit)
        {
            return TapResult.SlotsFull;
        }

        next = OpenClosedNeighbours(puzzle, state, cell);
        next = next.WithParked(info.Color, 1) with { Present = next.Present & ~bit };
        next = Settle(puzzle, next, flyFirst: true);
        return TapResult.Parked;
    }

    /// <summary>The check that ends every tap that opened or parked a padlock.</summary>
    public static EndResult EndCheck(Puzzle puzzle, in PlayState state)
    {
        if (state.Present == 0)
        {
            return state.Goal == 0 && state.Slots == 0 ? EndResult.Won : EndResult.Stalled;
        }

        for (var cell = 0; cell < puzzle.Cells.Count; cell++)
        {
            if ((state.Present & Bit(cell)) != 0 && CountsAsMovable(puzzle, state, cell))
            {
                return EndResult.PlayOn;
            }
        }

        return state.NextKey < puzzle.Keys.Count || state.Goal != 0 ? EndResult.NoPossibleMove : EndResult.Stalled;
    }

    /// <summary>The end check's view of whether a padlock on the board can still move.</summary>
    public static bool CountsAsMovable(Puzzle puzzle, in PlayState state, int cell)
    {
        if ((state.Closed & Bit(cell)) != 0 || !IsWayFree(puzzle, state, cell))
        {
            return false;
        }

        var info = puzzle.Cells[cell];
        if (!info.IsConnected)
        {
            return true;
        }

        var partner = info.Partner;
        if ((state.Present & Bit(partner)) == 0 || !IsWayFree(puzzle, state, partner))
        {
            return false;
        }

        var wanted = (state.Unlocked & Bit(cell)) == 0 ? info.Color : puzzle.Cells[partner].Color;
        return state.GoalOffers(wanted);
    }

    public static ulong Bit(int cell) => 1UL << cell;

    private static bool IsWayFree(Puzzle puzzle, in PlayState state, int cell)
    {
        var ahead = puzzle.Ahead(cell);
        return ahead < 0 || ahead == cell || (state.Present & Bit(ahead)) == 0;
    }

    private static PlayState OpenInPlace(Puzzle puzzle, in PlayState state, int cell)
    {
        var info = puzzle.Cells[cell];
        var next = OpenClosedNeighbours(puzzle, state.WithoutGoalColor(info.Color), cell);
        if (!info.IsConnected)
        {
            next = next with { Present = next.Present & ~Bit(cell) };
        }
        else if ((next.Unlocked & Bit(info.Partner)) != 0)
        {
            var both = Bit(cell) | Bit(info.Partner);
            next = next with { Present = next.Present & ~both, Unlocked = next.Unlocked & ~both };
        }
        else
        {
            next = next with { Unlocked = next.Unlocked | Bit(cell) };
        }

        return Settle(puzzle, next, flyFirst: false);
    }

    private static PlayState OpenClosedNeighbours(Puzzle puzzle, in PlayState state, int cell)
    {
        var closed = state.Closed;
        foreach (var neighbour in puzzle.Neighbours(cell))
        {
            if ((state.Present & Bit(neighbour)) != 0)
            {
                closed &= ~Bit(neighbour);
            }
        }

        return state with { Closed = closed };
    }

    /// <summary>
    /// Goal keys fly to parked padlocks of their colour and spent goals are replaced from the key
    /// sequence until neither has anything left to do. A padlock opened in place checks the goal
    /// first; a parked one sends keys first.
    /// </summary>
    private static PlayState Settle(Puzzle puzzle, PlayState state, bool flyFirst)
    {
        var fly = flyFirst;
        while (true)
        {
            if (fly)
            {
                if (state.Slots == 0 && state.Goal != 0)
                {
                    return state;
                }

                foreach (var color in state.GoalColors().ToList())
                {
                    if (state.ParkedOf(color) > 0)
                    {
                        state = state.WithParked(color, -1).WithoutGoalColor(color);
                    }
                }
            }

            if (state.Goal != 0 || state.NextKey >= puzzle.Keys.Count)
            {
                return state;
            }

            var drawn = Math.Min(3, puzzle.Keys.Count - state.NextKey);
            var goal = PlayState.EncodeGoal(puzzle.Keys.Skip(state.NextKey).Take(drawn));
            state = state with { Goal = goal, NextKey = state.NextKey + drawn };
            fly = true;
        }
    }
}
