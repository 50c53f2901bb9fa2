namespace Padlocks.Levels;

/// <summary>Board outlines: the grid positions a board fills.</summary>
public static class Shapes
{
    public static List<GridPoint> Box(int width, int height, int depth) =>
        [.. from x in Enumerable.Range(0, width)
            from y in Enumerable.Range(0, height)
            from z in Enumerable.Range(0, depth)
            select new GridPoint(x, y, z)];

    /// <summary>Square layers shrinking by one cell on each side per step up.</summary>
    public static List<GridPoint> Pyramid(int baseSize) =>
        [.. from y in Enumerable.Range(0, (baseSize + 1) / 2)
            from x in Enumerable.Range(y, baseSize - 2 * y)
            from z in Enumerable.Range(y, baseSize - 2 * y)
            select new GridPoint(x, y, z)];

    /// <summary>The cells within a grid distance of the centre, a many-faced ball.</summary>
    public static List<GridPoint> Diamond(int radius) =>
        [.. from x in Enumerable.Range(-radius, 2 * radius + 1)
            from y in Enumerable.Range(-radius, 2 * radius + 1)
            from z in Enumerable.Range(-radius, 2 * radius + 1)
            where Math.Abs(x) + Math.Abs(y) + Math.Abs(z) <= radius
            select new GridPoint(x, y, z)];

    /// <summary>A square frame of the given outer size, a number of layers deep.</summary>
    public static List<GridPoint> Ring(int size, int depth) =>
        [.. Box(size, size, depth).Where(p => p.X == 0 || p.Y == 0 || p.X == size - 1 || p.Y == size - 1)];

    /// <summary>Three bars crossing at the centre, each reaching <paramref name="arm"/> cells out.</summary>
    public static List<GridPoint> Jack(int arm, int thickness) =>
        [.. Box(2 * arm + 1, 2 * arm + 1, 2 * arm + 1)
            .Select(p => p - new GridPoint(arm, arm, arm))
            .Where(p => Crossing(p.X, p.Y, thickness) || Crossing(p.Y, p.Z, thickness) || Crossing(p.X, p.Z, thickness))];

    /// <summary>Steps rising along x, each a column as deep as the stair is wide.</summary>
    public static List<GridPoint> Stairs(int steps, int width) =>
        [.. from x in Enumerable.Range(0, steps)
            from y in Enumerable.Range(0, x + 1)
            from z in Enumerable.Range(0, width)
            select new GridPoint(x, y, z)];

    /// <summary>The outer layer of a box, hollow inside.</summary>
    public static List<GridPoint> Shell(int width, int height, int depth) =>
        [.. Box(width, height, depth).Where(p =>
            p.X == 0 || p.Y == 0 || p.Z == 0 || p.X == width - 1 || p.Y == height - 1 || p.Z == depth - 1)];

    /// <summary>A figure drawn as rows of # marks, top row first and rows split by /, a number of layers deep.</summary>
    public static List<GridPoint> Letter(string rows, int depth)
    {
        var lines = rows.Split('/');
        return [.. from row in Enumerable.Range(0, lines.Length)
                   from x in Enumerable.Range(0, lines[row].Length)
                   where lines[row][x] == '#'
                   from z in Enumerable.Range(0, depth)
                   select new GridPoint(x, lines.Length - 1 - row, z)];
    }

    /// <summary>Towers of varied height standing on a square base.</summary>
    public static List<GridPoint> Skyline(int size, int seed)
    {
        var random = new Random(seed);
        return [.. from x in Enumerable.Range(0, size)
                   from z in Enumerable.Range(0, size)
                   let height = 1 + random.Next(3)
                   from y in Enumerable.Range(0, height)
                   select new GridPoint(x, y, z)];
    }

    private static bool Crossing(int a, int b, int thickness) =>
        Math.Abs(a) < thickness && Math.Abs(b) < thickness;
}
