using System.Text;

namespace Brightmill.Game.Economy.Formats;

/// <summary>Money texts, the same in every language: blanks between thousands, a comma before the cents.</summary>
public static class DollarStringFormatter
{
    private const string Prefix = "$ ";

    /// <summary>Entry k stands for 10^(6 + 3k).</summary>
    public static IReadOnlyList<string> Suffixes { get; } =
    [" mln", " bln", " trln", " qdrln", " qntln", " sxtln", " sptln", " octln", " nnln", " dcln"];

    /// <summary>"$ 1 234,5"</summary>
    public static string Format(BigInteger cents) => Prefix + BigNumberFormatter.Format(cents);

    /// <summary><see cref="Format"/> below a million, and from there on whole dollars in the short form: "$ 6.002 B".</summary>
    public static string FormatShort(BigInteger cents) =>
        BigInteger.Abs(cents) < ShortFromCents
            ? Format(cents)
            : Prefix + BigIntegerFormatter.FormatWithSuffix(cents / 100);

    private const long ShortFromCents = 100_000_000;

    /// <summary>"$ 1 234,50", and from a million "$ 1,23 mln", cut rather than rounded.</summary>
    public static string FormatWithSuffix(BigInteger cents)
    {
        (string number, string suffix) = GetSuffixSeparate(cents);
        return number + suffix;
    }

    /// <summary><see cref="FormatWithSuffix"/> in two pieces, for views that style the suffix apart.</summary>
    public static (string Number, string Suffix) GetSuffixSeparate(BigInteger cents)
    {
        string dollars = (BigInteger.Abs(cents) / 100).ToString();
        if (dollars.Length <= 6)
            return (StockFormat(cents), "");

        int index = Math.Min((dollars.Length - 7) / 3, Suffixes.Count - 1);
        int head = dollars.Length - (6 + 3 * index);
        string sign = cents.Sign < 0 ? "-" : "";
        return ($"{Prefix}{sign}{dollars[..head]},{dollars[head..(head + 2)]}", Suffixes[index]);
    }

    /// <summary>"$ 1 234,50"</summary>
    public static string StockFormat(BigInteger cents)
    {
        (string whole, int fraction) = BigNumberFormatter.Split(cents);
        return $"{Prefix}{whole},{fraction:00}";
    }

    /// <inheritdoc cref="StockFormat(BigInteger)"/>
    public static string StockFormat(long cents) => StockFormat(new BigInteger(cents));

    /// <summary>"$ 1234,50". Unlike the other forms it takes dollars.</summary>
    public static string StockFormat(float dollars) =>
        Prefix + dollars.ToString("F2", BigNumberFormatter.Culture);

    /// <summary>"1 234,50 ABC", with no decimals for a whole amount.</summary>
    public static string CryptoFormat(BigInteger cents, string abbreviation)
    {
        (string whole, int fraction) = BigNumberFormatter.Split(cents);
        return fraction == 0 ? $"{whole} {abbreviation}" : $"{whole},{fraction:00} {abbreviation}";
    }

    public static string FormatWithSpaces(string digits)
    {
        if (digits.Length < 4)
            return digits;
        int head = (digits.Length - 1) % 3 + 1;
        var text = new StringBuilder(digits, 0, head, digits.Length * 4 / 3);
        for (int start = head; start < digits.Length; start += 3)
            text.Append(' ').Append(digits, start, 3);
        return text.ToString();
    }
}
