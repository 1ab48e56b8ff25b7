using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Game.Investments.Views;

/// <summary>The texts, colours, arrow and chart that show how a price or a holding has moved.</summary>
public static class ViewHelper
{
    public static readonly Color Green = new(0, 1, 0.52f);
    public static readonly Color Red = new(1, 0.23f, 0.33f);

    private const float NegativeTendencyArrowRotation = 180;

    /// <summary>The change in the latest step. Beside an arrow, which carries the direction, it has no sign.</summary>
    public static void ShowProfit(Label text, MarketRecord record, Image? arrow = null)
    {
        int before = record.LastPrices.Count > 0 ? record.LastPrices[^1] : record.CurrentPrice;
        long change = record.CurrentPrice - before;
        text.Color = ColorOf(change);
        ConfigureTendencyArrow(arrow, change);

        if (arrow is not null)
            change = Math.Abs(change);
        string money =
            record is Stock
                ? DollarStringFormatter.StockFormat(change / 100f)
                : DollarStringFormatter.StockFormat(change);
        text.Text = WithPercent(money, (float)change / Math.Max(before, 1) * 100);
    }

    /// <summary>The gain or loss of a holding at the current price.</summary>
    public static void ShowSoldProfit(
        Label text,
        MarketRecord record,
        MarketHolding holding,
        Image? arrow = null
    )
    {
        BigInteger gain = holding.GainOf(holding.Count, record.CurrentPrice);
        text.Color = ColorOf(gain);
        text.Text = GainText(gain, record.CostOf(holding.Count));
        ConfigureTendencyArrow(arrow, gain);
    }

    /// <summary>The history, a point a minute, against the record's whole band.</summary>
    public static void ShowGraph(LineChart chart, MarketRecord record)
    {
        List<int> history = record.LastPrices;
        chart.Range = (record.MinPrice / 100d, record.MaxPrice / 100d);
        chart.SetPoints(history.Select((cents, index) => ((double)(index - history.Count), cents / 100d)));
    }

    public static void ConfigureTendencyArrow(Image? arrow, BigInteger difference)
    {
        if (arrow is null)
            return;
        arrow.SetActive(!difference.IsZero);
        arrow.Tint = ColorOf(difference);
        arrow.Rotation = difference.Sign < 0 ? NegativeTendencyArrowRotation : 0;
    }

    /// <summary>The gain with its share of the current value, in whole percent.</summary>
    public static string GainText(BigInteger gain, BigInteger value) =>
        WithPercent(DollarStringFormatter.StockFormat(gain), value.IsZero ? 0 : (double)(gain * 100 / value));

    /// <summary>A number of shares, or of coins with their ticker.</summary>
    public static string UnitsText(MarketRecord record, long count) =>
        record is Crypto coin
            ? DollarStringFormatter.CryptoFormat(new BigInteger(count) * 100, coin.Abbreviation)
            : $"{CountText(count)} {LocalizeStub.Localize("count")}";

    /// <summary>"48 000 000": a count of shares grouped as money is.</summary>
    public static string CountText(long count) => BigNumberFormatter.Format(new BigInteger(count) * 100);

    public static string DividendText(Stock stock) => PercentText(stock.Dividend / 100f);

    public static string PercentText(double percent) =>
        percent.ToString("0.00", BigNumberFormatter.Culture) + "%";

    private static string WithPercent(string money, double percent) => $"{money} ({PercentText(percent)})";

    private static Color ColorOf(BigInteger change) => change.Sign < 0 ? Red : Green;
}
