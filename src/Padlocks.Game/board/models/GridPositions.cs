using System.Globalization;

namespace Padlocks.Game;

/// <summary>
/// Grid positions and directions: whole numbers held in float vectors. Two positions are the
/// same cell when they lie closer than 1e-5, so float noise never splits one cell in two.
/// </summary>
public static class GridPositions
{
    private const float SameCellSquaredDistance = 9.9999994e-11f;
    private const float NormalizeMinimumLength = 0.00001f;

    public static bool AreEqual(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameCellSquaredDistance;

    /// <summary>The first of the cells that stands at the position, or none.</summary>
    public static BaseCellItemModel? CellAt(List<BaseCellItemModel> cells, Vector3 position)
    {
        foreach (var cell in cells)
        {
            if (AreEqual(cell.GridPosition, position))
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>The unit vector along <paramref name="vector"/>, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalize(Vector3 vector)
    {
        var length = vector.Length();
        return length > NormalizeMinimumLength ? vector / length : Vector3.Zero;
    }

    /// <summary>"(x, y, z)" with two decimals, the same in every culture.</summary>
    public static string Format(Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})");

    /// <summary>A vector from the first three entries of a record's list.</summary>
    public static Vector3 FromList(IReadOnlyList<int> values) => new(values[0], values[1], values[2]);
}
