/*
 * Turns stored hundredths into display text, with a space between thousands and a comma before the
 * fraction.
 */
using System.Globalization;

namespace Brightmill.Game.Businesses.Mines;

/// <summary>Hundredths of a carat or gram as "12 345,67"; "1,5" for 150 and "1" for 100.</summary>
public static class MiningResourcesFormatter
{
    public static string Format(BigInteger hundredths)
    {
        BigInteger whole = BigInteger.DivRem(hundredths, Mining.Hundredths, out BigInteger rest);
        // The invariant culture groups with commas, which must become spaces before the decimal
        // comma is added.
        string text = whole.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ');
        // -50 splits into 0 and -50, and the 0 has lost the sign; this gives "-0,5".
        if (hundredths.Sign < 0 && whole.IsZero)
            text = "-" + text;
        rest = BigInteger.Abs(rest);
        // Two digits keep the leading zero: 105 leaves 5, then "05", so "1,05".
        return rest.IsZero
            ? text
            : $"{text},{rest.ToString("00", CultureInfo.InvariantCulture).TrimEnd('0')}";
    }
}
