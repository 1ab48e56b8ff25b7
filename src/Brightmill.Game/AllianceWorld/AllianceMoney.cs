using System.Globalization;
using System.Numerics;

namespace Brightmill.Game.AllianceWorld;

/// <summary>Money in the records is decimal text of cents.</summary>
public static class AllianceMoney
{
    private const NumberStyles Integer = NumberStyles.AllowLeadingSign;

    public static bool TryParse(string? text, out BigInteger value) =>
        BigInteger.TryParse(text, Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Empty or unreadable text counts as nothing.</summary>
    public static BigInteger Parse(string? text) =>
        TryParse(text, out BigInteger value) ? value : BigInteger.Zero;

    public static string Format(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
}
