namespace Padlocks.Levels;

/// <summary>
/// Depth-first search for a winning sequence of taps. Openings are tried before parkings, and a
/// settled state once proven lost is never searched again, so a level that can be won is usually
/// solved on the first descent and an unwinnable one is exhausted without repeating work.
/// </summary>
public sealed class Solver
{
    private readonly Puzzle _puzzle;
    private readonly int _slotLimit;
    private readonly int _stateBudget;
    private readonly HashSet<PlayState> _lost = [];
    private readonly List<int> _taps = [];
    private bool _gaveUp;

    private Solver(Puzzle puzzle, int slotLimit, int stateBudget)
    {
        _puzzle = puzzle;
        _slotLimit = slotLimit;
        _stateBudget = stateBudget;
    }

    /// <summary>Searches with at most <paramref name="slotLimit"/> slots filled at once.</summary>
    public static Solution Solve(Puzzle puzzle, int? slotLimit = null, PlayState? from = null, int stateBudget = 2_000_000)
    {
        var solver = new Solver(puzzle, slotLimit ?? puzzle.SlotCount, stateBudget);
        var start = from ?? PlayRules.Start(puzzle);
        var won = solver.Search(start);
        var outcome = won ? SearchOutcome.Won : solver._gaveUp ? SearchOutcome.GaveUp : SearchOutcome.Unwinnable;
        var taps = won ? solver._taps.AsEnumerable().Reverse().ToList() : [];
        return new Solution
        {
            Outcome = outcome,
            Taps = taps,
            StatesVisited = solver._lost.Count + taps.Count,
            PeakSlotsUsed = won ? PeakSlots(puzzle, start, taps) : 0,
        };
    }

    /// <summary>The fewest slots with which the level can still be won, or none within the budget.</summary>
    public static int? FewestSlotsNeeded(Puzzle puzzle, int stateBudget = 2_000_000)
    {
        for (var slots = 0; slots <= puzzle.SlotCount; slots++)
        {
            switch (Solve(puzzle, slots, stateBudget: stateBudget).Outcome)
            {
                case SearchOutcome.Won:
                    return slots;
                case SearchOutcome.GaveUp:
                    return null;
            }
        }

        return null;
    }

    /// <summary>Replays taps from the start; the result names the first tap that does not play on.</summary>
    public static (PlayState State, EndResult End, int FailedTap) Replay(Puzzle puzzle, IEnumerable<int> taps)
    {
        var state = PlayRules.Start(puzzle);
        var end = EndResult.PlayOn;
        var index = 0;
        foreach (var tap in taps)
        {
            var result = PlayRules.Tap(puzzle, state, tap, puzzle.SlotCount, out var next);
            if (result is not (TapResult.Opened or TapResult.Parked))
            {
                return (state, end, index);
            }

            state = next;
            end = PlayRules.EndCheck(puzzle, state);
            if (end != EndResult.PlayOn && end != EndResult.Won)
            {
                return (state, end, index);
            }

            index++;
        }

        return (state, end, -1);
    }

    private static int PeakSlots(Puzzle puzzle, PlayState state, IReadOnlyList<int> taps)
    {
        var peak = state.SlotsUsed;
        foreach (var tap in taps)
        {
            PlayRules.Tap(puzzle, state, tap, puzzle.SlotCount, out state);
            peak = Math.Max(peak, state.SlotsUsed);
        }

        return peak;
    }

    private bool Search(in PlayState state)
    {
        if (_lost.Contains(state))
        {
            return false;
        }

        if (_lost.Count >= _stateBudget)
        {
            _gaveUp = true;
            return false;
        }

        Span<int> parks = stackalloc int[_puzzle.Cells.Count];
        var parkCount = 0;
        for (var cell = 0; cell < _puzzle.Cells.Count; cell++)
        {
            var result = PlayRules.Tap(_puzzle, state, cell, _slotLimit, out var next);
            if (result == TapResult.Parked)
            {
                parks[parkCount++] = cell;
            }
            else if (result == TapResult.Opened && Follow(cell, next))
            {
                return true;
            }
        }

        for (var i = 0; i < parkCount; i++)
        {
            PlayRules.Tap(_puzzle, state, parks[i], _slotLimit, out var next);
            if (Follow(parks[i], next))
            {
                return true;
            }
        }

        if (!_gaveUp)
        {
            _lost.Add(state);
        }

        return false;
    }

    private bool Follow(int cell, in PlayState next)
    {
        var end = PlayRules.EndCheck(_puzzle, next);
        if (end == EndResult.Won || (end == EndResult.PlayOn && Search(next)))
        {
            _taps.Add(cell);
            return true;
        }

        return false;
    }
}
