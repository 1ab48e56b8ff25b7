using System.Globalization;

namespace Brightmill.Game.Economy.Formats;

/// <summary>Money without a currency sign: "1 234,5".</summary>
public static class BigNumberFormatter
{
    /// <summary>For any other fraction that the player reads, so that it has the same comma as money.</summary>
    public static readonly NumberFormatInfo Culture = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = " " }
    );

    public static string Format(BigInteger cents)
    {
        (string whole, int fraction) = Split(cents);
        return fraction == 0 ? whole : $"{whole},{fraction:00}".TrimEnd('0');
    }

    /// <summary>The grouped whole units, signed even when they are zero, and the hundredths.</summary>
    internal static (string Whole, int Fraction) Split(BigInteger cents)
    {
        (BigInteger units, BigInteger fraction) = BigInteger.DivRem(BigInteger.Abs(cents), 100);
        string whole = DollarStringFormatter.FormatWithSpaces(units.ToString());
        return (cents.Sign < 0 ? "-" + whole : whole, (int)fraction);
    }
}
