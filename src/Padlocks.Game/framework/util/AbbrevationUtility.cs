using System.Globalization;

namespace Padlocks.Game;

/// <summary>Short counter texts: 1234 reads 1.2K, 1.25e7 reads 12.5M.</summary>
public sealed class AbbrevationUtility
{
    private static readonly SortedDictionary<int, string> abbrevations = new()
    {
        [1000] = "K",
        [1000000] = "M",
        [1000000000] = "B",
    };

    /// <summary>
    /// One digit after the point, rounded to the even digit on a tie and never carried into the
    /// whole part (1999 reads 1.9K). A negative number reads as its size with a minus sign; a
    /// number that is not finite reads as its default text, since it has no digits to shorten.
    /// </summary>
    public static string AbbreviateNumber(float number)
    {
        if (!float.IsFinite(number))
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        var size = MathF.Abs(number);
        foreach (var (key, suffix) in abbrevations.Reverse())
        {
            if (size < key)
            {
                continue;
            }

            var remainder = size % key;
            var whole = (size - remainder) / key;
            var digit = MathF.Round(remainder / (key / 10), MidpointRounding.ToEven);
            if (digit >= 10f)
            {
                digit = 9f;
            }

            var sign = number < 0f ? "-" : string.Empty;
            return string.Create(CultureInfo.InvariantCulture, $"{sign}{whole}.{digit}{suffix}");
        }

        return number.ToString(CultureInfo.InvariantCulture);
    }
}
