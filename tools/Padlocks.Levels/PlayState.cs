namespace Padlocks.Levels;

/// <summary>
/// A settled moment of play, small enough to remember by the million: which cells are on the
/// board, which of them are opened halves of a pair waiting for their partner, which are still
/// closed, how many parked padlocks of each colour fill the slots, the usable key colours of the
/// current goal and how far the key sequence has been drawn.
/// </summary>
/// <param name="Slots">Four bits per colour id: the parked padlocks of that colour.</param>
/// <param name="Goal">The usable goal colours, each stored as colour + 1 in five bits, largest first.</param>
public readonly record struct PlayState(ulong Present, ulong Unlocked, ulong Closed, ulong Slots, int Goal, int NextKey)
{
    public int SlotsUsed
    {
        get
        {
            var used = 0;
            for (var slots = Slots; slots != 0; slots >>= 4)
            {
                used += (int)(slots & 0xF);
            }

            return used;
        }
    }

    public int ParkedOf(int color) => (int)((Slots >> (color * 4)) & 0xF);

    public bool GoalOffers(int color)
    {
        for (var goal = Goal; goal != 0; goal >>= 5)
        {
            if ((goal & 0x1F) == color + 1)
            {
                return true;
            }
        }

        return false;
    }

    public IEnumerable<int> GoalColors()
    {
        for (var goal = Goal; goal != 0; goal >>= 5)
        {
            yield return (goal & 0x1F) - 1;
        }
    }

    public static int EncodeGoal(IEnumerable<int> colors)
    {
        var code = 0;
        foreach (var color in colors.OrderBy(c => c))
        {
            code = (code << 5) | (color + 1);
        }

        return code;
    }

    public PlayState WithoutGoalColor(int color)
    {
        var left = GoalColors().ToList();
        left.Remove(color);
        return this with { Goal = EncodeGoal(left) };
    }

    public PlayState WithParked(int color, int change) =>
        this with { Slots = (ulong)((long)Slots + ((long)change << (color * 4))) };
}
