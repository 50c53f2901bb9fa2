namespace Padlocks.Levels;

/// <summary>A whole-number grid position or step.</summary>
public readonly record struct GridPoint(int X, int Y, int Z)
{
    /// <summary>The six axis steps in the order the game scans a cell's neighbours.</summary>
    public static readonly IReadOnlyList<GridPoint> NeighbourSteps =
    [
        new(0, 1, 0), new(0, -1, 0), new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1),
    ];

    public bool IsUnitStep => Math.Abs(X) + Math.Abs(Y) + Math.Abs(Z) == 1;

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static GridPoint operator -(GridPoint a) => new(-a.X, -a.Y, -a.Z);

    public int Dot(GridPoint other) => X * other.X + Y * other.Y + Z * other.Z;

    /// <summary>The point a three-entry list names, or none for any other length.</summary>
    public static GridPoint? FromList(List<int>? values) =>
        values is { Count: 3 } ? new GridPoint(values[0], values[1], values[2]) : null;

    public List<int> ToList() => [X, Y, Z];

    public override string ToString() => $"({X}, {Y}, {Z})";
}
