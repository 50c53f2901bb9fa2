/*
 * Checks that grid positions are matched by straight-line distance within a tiny tolerance, in
 * either argument order.
 */
namespace Padlocks.Game.Tests;

public sealed class GridPositionsTests
{
    // The same cell means closer than 1e-5: a squared distance below 9.9999994e-11.
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(9e-6f, 0f, 0f, true)]
    [InlineData(0f, 6e-6f, -7e-6f, true)]
    [InlineData(1.1e-5f, 0f, 0f, false)]
    [InlineData(0f, 0f, -2e-5f, false)]
    [InlineData(1e-5f, 1e-5f, 1e-5f, false)]
    [InlineData(1f, 0f, 0f, false)]
    public void Two_positions_are_one_cell_only_when_they_lie_closer_than_a_hundred_thousandth(float x, float y, float z, bool same)
    {
        // (0, 6e-6, -7e-6) gives 8.5e-11 squared and matches; 1e-5 on three axes gives 3e-10 and
        // does not.
        Assert.Equal(same, GridPositions.AreEqual(Vector3.Zero, new Vector3(x, y, z)));
        Assert.Equal(same, GridPositions.AreEqual(new Vector3(x, y, z), Vector3.Zero));
    }
}
