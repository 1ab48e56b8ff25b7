using System.Globalization;
using System.Numerics;

namespace Brightmill.Game.AllianceWorld;

/// <summary>Money in the records is decimal text of cents.</summary>
public static class AllianceMoney
{
    private const NumberStyles Integer = NumberStyles.AllowLeadingSign;

    /// <summary>Text that fits a long is read as one, which a return does for every bot; the rest as a big number.</summary>
    public static bool TryParse(string? text, out BigInteger value)
    {
        if (long.TryParse(text, Integer, CultureInfo.InvariantCulture, out long small))
        {
            value = small;
            return true;
        }
        return BigInteger.TryParse(text, Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Empty or unreadable text counts as nothing.</summary>
    public static BigInteger Parse(string? text) =>
        TryParse(text, out BigInteger value) ? value : BigInteger.Zero;

    public static string Format(BigInteger value) =>
        value >= long.MinValue && value <= long.MaxValue
            ? ((long)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
}
