/*
 * Checks the arithmetic and equality of MatrixId, a pair of row and column, including how its
 * operators treat a missing operand.
 */
namespace Padlocks.Game.Tests;

public class MatrixIdTests
{
    [Fact]
    public void Ids_add_and_scale_by_component()
    {
        var sum = new MatrixId(1, 2) + new MatrixId(3, -5);
        var scaled = new MatrixId(2, 3) * 4;

        // The text form exposes both components at once: 1 + 3 and 2 - 5 give [4,-3].
        Assert.Equal("[4,-3]", sum.ToString());
        Assert.Equal("[8,12]", scaled.ToString());
    }

    /// <summary>
    /// The order of the components matters, so (2, 3) and (3, 2) differ. Both operators are
    /// checked, because they must stay opposites.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(2, 3, 2, 3, true)]
    [InlineData(2, 3, 3, 2, false)]
    [InlineData(2, 3, 2, 4, false)]
    public void Ids_are_equal_when_both_components_are(int row1, int col1, int row2, int col2, bool equal)
    {
        var a = new MatrixId(row1, col1);
        var b = new MatrixId(row2, col2);

        Assert.Equal(equal, a == b);
        Assert.Equal(!equal, a != b);
    }

    [Fact]
    public void A_missing_id_equals_only_a_missing_id()
    {
        MatrixId? none = null;

        Assert.True(none == null);
        // The id at 0, 0 is a real position and must not be taken for a missing one. Equality
        // accepts null, while addition throws.
        Assert.False(new MatrixId(0, 0) == none);
        Assert.Throws<ArgumentNullException>(() => new MatrixId(0, 0) + none!);
    }
}
