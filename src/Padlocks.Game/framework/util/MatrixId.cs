/*
 * Holds a row and column pair that works as a value: the operators build new ids and leave their
 * operands unchanged, while equality and hashing both read the same two numbers.
 */
using System.Globalization;

namespace Padlocks.Game;

/// <summary>A grid id by row and column, compared by value.</summary>
[Serializable]
public sealed class MatrixId : IEquatable<MatrixId>
{
    public MatrixId(int rowId, int colId)
    {
        RowId = rowId;
        ColId = colId;
    }

    public int RowId { get; set; }

    public int ColId { get; set; }

    public static MatrixId operator +(MatrixId left, MatrixId right)
    {
        ArgumentNullException.ThrowIfNull(left);
        ArgumentNullException.ThrowIfNull(right);
        return new MatrixId(left.RowId + right.RowId, left.ColId + right.ColId);
    }

    /// <summary>
    /// Scales both parts, so a step of [0,1] times 3 gives [0,3], which can then be added to a
    /// start id.
    /// </summary>
    public static MatrixId operator *(MatrixId id, int factor)
    {
        ArgumentNullException.ThrowIfNull(id);
        return new MatrixId(id.RowId * factor, id.ColId * factor);
    }

    /// <summary>
    /// Two nulls are equal; a null on the right alone is turned down by Equals.
    /// </summary>
    public static bool operator ==(MatrixId? left, MatrixId? right) =>
        left is null ? right is null : left.Equals(right);

    public static bool operator !=(MatrixId? left, MatrixId? right) => !(left == right);

    public bool Equals(MatrixId? other) => other is not null && RowId == other.RowId && ColId == other.ColId;

    public override bool Equals(object? obj) => Equals(obj as MatrixId);

    /// <summary>
    /// Follows the settable row and column, so an id must not change while it is a key in a hashed
    /// collection, or look-ups miss it.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(RowId, ColId);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{RowId},{ColId}]");
}
