namespace Padlocks.Game;

/// <summary>
/// The faults that keep a level's records from being played: whatever would make the board build,
/// the goals or the camera read past a list or index outside the colour lists. Each fault is a
/// short clause ("cell 2 has no position of three entries"). A pair joined to an empty place is
/// not a fault: its cell plays as a lone padlock. A list of three entries or more is a point: the
/// reader takes the first three. Boards far beyond what the game is laid out for (the shipped ones
/// have at most 48 cells within -2 to 4 on each axis) are refused, since building and drawing them
/// would freeze the game.
/// </summary>
public static class LevelRecordCheck
{
    /// <summary>The most cells a board may have.</summary>
    public const int MaxCells = 512;

    /// <summary>The largest distance from 0 of any grid coordinate, position or partner.</summary>
    public const int MaxCoordinate = 64;

    public static List<string> LevelFaults(WrapperLevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        return level.RotationValue is { Count: >= 2 } ? [] : ["RotationValue needs a pitch and a yaw"];
    }

    /// <summary>Faults of a board whose colour ids must lie in 0 to <paramref name="paletteSize"/> − 1.</summary>
    public static List<string> BoardFaults(WrapperBoardData board, int paletteSize)
    {
        ArgumentNullException.ThrowIfNull(board);
        var faults = new List<string>();
        var cells = board.CellData;
        if (cells is not { Count: > 0 })
        {
            faults.Add("the board has no cells");
            return faults;
        }

        if (cells.Count > MaxCells)
        {
            faults.Add($"the board has {cells.Count} cells, more than the {MaxCells} a board may have");
            return faults;
        }

        var positions = new Dictionary<(int, int, int), int>();
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell is null)
            {
                faults.Add($"cell {i} is null");
                continue;
            }

            var name = $"cell {i}";
            if (Point(cell.CellPosition) is { } position)
            {
                name = $"cell {i} at {Format(position)}";
                if (!IsOnGrid(position))
                {
                    faults.Add($"{name} lies beyond {MaxCoordinate} grid steps from the origin");
                }

                if (!positions.TryAdd(position, i))
                {
                    faults.Add($"{name} shares its position with cell {positions[position]}");
                }
            }
            else
            {
                faults.Add($"{name} has no position of three entries");
            }

            if (Point(cell.CellDirection) is null)
            {
                faults.Add($"{name} has no facing of three entries");
            }

            if (!IsInPalette(cell.CellColor, paletteSize))
            {
                faults.Add($"{name} has colour {cell.CellColor}, outside the palette of {paletteSize} colours");
            }

            if (cell.CellConnected == 1)
            {
                if (Point(cell.CellConnectedPosition) is not { } partner)
                {
                    faults.Add($"{name} is joined to a partner without a position of three entries");
                }
                else if (!IsOnGrid(partner))
                {
                    faults.Add($"{name} is joined to a partner beyond {MaxCoordinate} grid steps from the origin");
                }
            }
        }

        return faults;
    }

    /// <summary>Faults of a key list whose colour ids must lie in 0 to <paramref name="paletteSize"/> − 1.</summary>
    public static List<string> KeyFaults(WrapperKeyData keys, int paletteSize)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.KeyID is not { Count: > 0 } ids)
        {
            return ["the key list is empty"];
        }

        return [.. ids.Select((id, i) => (id, i))
            .Where(key => !IsInPalette(key.id, paletteSize))
            .Select(key => $"key {key.i} has colour {key.id}, outside the palette of {paletteSize} colours")];
    }

    private static bool IsInPalette(int color, int paletteSize) => color >= 0 && color < paletteSize;

    private static bool IsOnGrid((int X, int Y, int Z) point) =>
        Math.Abs((long)point.X) <= MaxCoordinate && Math.Abs((long)point.Y) <= MaxCoordinate && Math.Abs((long)point.Z) <= MaxCoordinate;

    private static (int X, int Y, int Z)? Point(List<int>? values) =>
        values is { Count: >= 3 } ? (values[0], values[1], values[2]) : null;

    private static string Format((int X, int Y, int Z) point) => $"({point.X}, {point.Y}, {point.Z})";
}
