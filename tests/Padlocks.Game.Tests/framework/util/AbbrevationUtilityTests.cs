/*
 * Checks the short text form of numbers through one table of inputs and expected strings, covering
 * the unit borders, rounding, sign and non-finite values.
 */
namespace Padlocks.Game.Tests;

public class AbbrevationUtilityTests
{
    /// <summary>
    /// Halves go to the even digit, so 1.25 gives 1.2 and 1.35 gives 1.4. The digit stops at 9
    /// instead of carrying: 1999 gives 1.9K, not 2.0K. Above B there is no further unit, hence
    /// 3000.0B.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(999f, "999")]
    [InlineData(1000f, "1.0K")]
    [InlineData(1234f, "1.2K")]
    [InlineData(1250f, "1.2K")]
    [InlineData(1350f, "1.4K")]
    [InlineData(1999f, "1.9K")]
    [InlineData(999999f, "999.9K")]
    [InlineData(1.25e7f, "12.5M")]
    [InlineData(2e9f, "2.0B")]
    [InlineData(3e12f, "3000.0B")]
    [InlineData(-1234f, "-1.2K")]
    [InlineData(float.NaN, "NaN")]
    [InlineData(float.PositiveInfinity, "Infinity")]
    [InlineData(float.NegativeInfinity, "-Infinity")]
    public void A_number_is_abbreviated_with_one_digit_that_never_carries(float number, string expected) =>
        Assert.Equal(expected, AbbrevationUtility.AbbreviateNumber(number));
}
