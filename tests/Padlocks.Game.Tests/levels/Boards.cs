/*
 * Builds small puzzles in memory from the same record types that the level files use, so a rule or
 * solver test can state its whole board in one line. Cells come from Cell, optionally joined by
 * JoinedTo, and go with a key list into Puzzle. Tap then drives the rules by position and carries
 * the play state from one tap to the next.
 */
using Padlocks.Levels;

namespace Padlocks.Game.Tests;

/// <summary>Small boards written the way the level files write them.</summary>
internal static class Boards
{
    public static readonly GridPoint Front = new(0, 0, -1);
    public static readonly GridPoint Back = new(0, 0, 1);
    public static readonly GridPoint Right = new(1, 0, 0);
    public static readonly GridPoint Left = new(-1, 0, 0);

    public static string DataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    public static WrapperCellData Cell(int x, int y, int z, GridPoint facing, int color, bool closed = false) => new()
    {
        CellType = closed ? 1 : 0,
        CellColor = color,
        CellDirection = facing.ToList(),
        CellPosition = [x, y, z],
        CellConnectedPosition = [0, 0, 0],
    };

    /// <summary>
    /// Writes the link on this cell only and returns the same instance, so the partner's record
    /// stays unjoined and one entry describes the pair.
    /// </summary>
    public static WrapperCellData JoinedTo(this WrapperCellData cell, int x, int y, int z)
    {
        cell.CellConnected = 1;
        cell.CellConnectedPosition = [x, y, z];
        return cell;
    }

    public static Puzzle Puzzle(int[] keys, params WrapperCellData[] cells) =>
        Levels.Puzzle.FromRecords(new WrapperBoardData { CellData = [.. cells] }, new WrapperKeyData { KeyID = [.. keys] }, 7);

    public static int At(this Puzzle puzzle, int x, int y, int z) => puzzle.IndexAt(new GridPoint(x, y, z));

    /// <summary>Taps the cell at a position and hands back what the tap did.</summary>
    public static TapResult Tap(this Puzzle puzzle, ref PlayState state, int x, int y, int z, int slots = 7)
    {
        var result = PlayRules.Tap(puzzle, state, puzzle.At(x, y, z), slots, out var next);
        // The caller's state is replaced whatever the result, so a test can chain taps without
        // handling the returned state.
        state = next;
        return result;
    }
}
