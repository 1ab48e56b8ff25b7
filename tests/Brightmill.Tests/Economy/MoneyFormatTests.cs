/*
 * Pins the exact text that each formatter makes of an amount, as the forms differ in separators,
 * decimals and suffixes. Dollar amounts go in as cents, except for the float overload of
 * StockFormat, while BigIntegerFormatter's standard and scientific forms take a plain number.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Tests.Economy;

public class MoneyFormatTests
{
    /// <summary>
    /// Digits are cut, not rounded: 103 456 789 cents are 1 034 567.89 dollars, shown as 1,03 mln
    /// or 1.034 M. Suffixes start at a million dollars. The standard form drops trailing zeros of
    /// the cents, while the stock form keeps two decimals.
    /// </summary>
    [Theory]
    [InlineData(0, "$ 0", "$ 0,00", "$ 0,00", "$ 0")]
    [InlineData(50, "$ 0,5", "$ 0,50", "$ 0,50", "$ 0,5")]
    [InlineData(-7, "$ -0,07", "$ -0,07", "$ -0,07", "$ -0,07")]
    [InlineData(1_000, "$ 10", "$ 10,00", "$ 10,00", "$ 10")]
    [InlineData(123_456, "$ 1 234,56", "$ 1 234,56", "$ 1 234,56", "$ 1 234,56")]
    [InlineData(99_999_999, "$ 999 999,99", "$ 999 999,99", "$ 999 999,99", "$ 999 999,99")]
    [InlineData(100_000_000, "$ 1 000 000", "$ 1,00 mln", "$ 1 000 000,00", "$ 1 M")]
    [InlineData(103_456_789, "$ 1 034 567,89", "$ 1,03 mln", "$ 1 034 567,89", "$ 1.034 M")]
    [InlineData(99_999_999_999, "$ 999 999 999,99", "$ 999,99 mln", "$ 999 999 999,99", "$ 999.999 M")]
    [InlineData(-123_456_789_012, "$ -1 234 567 890,12", "$ -1,23 bln", "$ -1 234 567 890,12", "$ -1.234 B")]
    public void Dollars(long cents, string standard, string withSuffix, string stock, string brief)
    {
        Assert.Equal(standard, DollarStringFormatter.Format(cents));
        Assert.Equal(withSuffix, DollarStringFormatter.FormatWithSuffix(cents));
        Assert.Equal(stock, DollarStringFormatter.StockFormat(cents));
        Assert.Equal(brief, DollarStringFormatter.FormatShort(cents));
    }

    [Fact]
    public void OtherMoneyForms()
    {
        // The suffix comes back with its leading space, so the two parts can be joined as they
        // are.
        Assert.Equal(("$ 1,23", " bln"), DollarStringFormatter.GetSuffixSeparate(123_456_789_000));
        // 10^38 cents are 10^36 dollars, or 1000 times 10^33: the number grows past 999 and no
        // further suffix follows.
        Assert.Equal("$ 1000,00 dcln", DollarStringFormatter.FormatWithSuffix(BigInteger.Pow(10, 38)));
        // The float overload takes dollars, not cents, and does not group the thousands.
        Assert.Equal("$ 1234,50", DollarStringFormatter.StockFormat(1234.5f));
        // Amounts are in hundredths: 150 gives 1,50, while a whole amount loses its decimals.
        Assert.Equal("1,50 ABC", DollarStringFormatter.CryptoFormat(150, "ABC"));
        Assert.Equal("-1 000 ABC", DollarStringFormatter.CryptoFormat(-100_000, "ABC"));
        Assert.Equal("-0,5", BigNumberFormatter.Format(-50));
    }

    [Theory]
    [InlineData(-999, 0, "-999", "-9,99", "-999")]
    [InlineData(1, 3, "1 K", "10", "1.000e3")]
    [InlineData(1, 5, "100 K", "1 000", "1.000e5")]
    [InlineData(-12_345, 0, "-12.345 K", "-123,45", "-1.234e4")]
    [InlineData(-123_456, 0, "-123.456 K", "-123456", "-1.234e5")]
    [InlineData(123_456_789, 0, "123.456 M", "123.45 mln", "1.234e8")]
    [InlineData(123, 34, "1.23 Ud", "1.23a", "1.230e36")]
    [InlineData(1, 53, "100 Sxd", "100f", "1.000e53")]
    public void CompactNumbers(long digits, int zeros, string standard, string alternative, string scientific)
    {
        // The rows give leading digits and a count of zeros, since the larger numbers do not fit a
        // long. The scientific form cuts as well: 12 345 becomes 1.234e4, and below 1000 it is the
        // plain number.
        BigInteger number = digits * BigInteger.Pow(10, zeros);
        Assert.Equal(standard, BigIntegerFormatter.FormatWithSuffix(number));
        Assert.Equal(alternative, BigIntegerFormatter.AlternativeFormatWithSuffix(number));
        Assert.Equal(scientific, BigIntegerFormatter.FormatScientific(number));
    }

    [Fact]
    public void NumbersBeyondTheLastSuffixAreCountedInTrillions()
    {
        // 10^54 divided by a trillion, 10^12, leaves 10^42: a one and 42 zeros.
        string head = "1" + new string('0', 42);
        Assert.Equal(head + " T", BigIntegerFormatter.FormatWithSuffix(BigInteger.Pow(10, 54)));
        Assert.Equal(head + " trln", BigIntegerFormatter.AlternativeFormatWithSuffix(BigInteger.Pow(10, 54)));
    }

    [Fact]
    public void RatiosWorkBeyondTheFloatingPointRange()
    {
        // A double ends near 10^308, so converting both numbers before dividing would give
        // infinity over infinity.
        var huge = BigInteger.Pow(10, 400);
        Assert.Equal(0.25f, BigIntegerNormalizedDivider.GetNormalizedValue(huge, 4 * huge), 5);
        // The result is not capped at one, and zero over zero gives 0.
        Assert.Equal(3, BigIntegerNormalizedDivider.GetNormalizedValue(6, 2), 5);
        Assert.Equal(0, BigIntegerNormalizedDivider.GetNormalizedValue(0, 0));
    }
}
