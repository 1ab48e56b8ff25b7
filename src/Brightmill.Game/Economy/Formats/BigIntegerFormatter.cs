namespace Brightmill.Game.Economy.Formats;

/// <summary>Compact texts of large whole numbers, with a point before the decimals.</summary>
public static class BigIntegerFormatter
{
    private const int TrillionGroup = 4;

    // Both lists are indexed by the number of digit groups after the first, and reach 10^51.
    private static readonly string[] s_Standard =
    [
        "",
        .. "K M B T Qa Qi Sx Sp Oc No Dc Ud Dd Td Qad Qid Sxd".Split(' ').Select(suffix => " " + suffix),
    ];
    private static readonly string[] s_Alternative =
    [
        "",
        "",
        .. DollarStringFormatter.Suffixes,
        .. "a b c d e f".Split(' '),
    ];

    /// <summary>"1.234 M"</summary>
    public static string FormatWithSuffix(BigInteger number) =>
        FormatNumberWithSuffixString(number.ToString());

    /// <summary>"1.23 mln". A number of up to six characters is written as money, that is as cents.</summary>
    public static string AlternativeFormatWithSuffix(BigInteger number)
    {
        string text = number.ToString();
        return text.Length <= 6
            ? BigNumberFormatter.Format(number)
            : AlternativeFormatNumberWithSuffixString(text);
    }

    /// <summary>"1.234e6"</summary>
    public static string FormatScientific(BigInteger number) =>
        FormatNumberScientificString(number.ToString());

    public static string FormatNumberWithSuffixString(string number) =>
        Shorten(number, minDigits: 4, digits => Compact(digits, decimals: 3, s_Standard));

    public static string AlternativeFormatNumberWithSuffixString(string number) =>
        Shorten(number, minDigits: 7, digits => Compact(digits, decimals: 2, s_Alternative));

    public static string FormatNumberScientificString(string number) =>
        Shorten(number, minDigits: 4, digits => $"{digits[0]}.{digits[1..4]}e{digits.Length - 1}");

    private static string Shorten(string number, int minDigits, Func<string, string> shorten)
    {
        int start = number.StartsWith('-') ? 1 : 0;
        return number.Length - start < minDigits ? number : number[..start] + shorten(number[start..]);
    }

    private static string Compact(string digits, int decimals, string[] suffixes)
    {
        int group = (digits.Length - 1) / 3;
        // Beyond the last suffix the number is counted in trillions.
        if (group >= suffixes.Length)
            group = TrillionGroup;
        int head = digits.Length - 3 * group;
        return $"{digits[..head]}.{digits[head..(head + decimals)]}".TrimEnd('0').TrimEnd('.')
            + suffixes[group];
    }
}
