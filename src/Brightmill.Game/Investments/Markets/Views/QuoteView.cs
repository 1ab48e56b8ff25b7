using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Views;
using Material.Icons;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>A price, its latest change and its chart.</summary>
public sealed class QuoteView : Column
{
    // The axis spans the whole band, of which an hour covers little.
    private const float ChartHeight = 320;

    // Up to this price, in cents, the axis steps by less than a dollar.
    private const int CheapPrice = 1200;

    private readonly Label m_Price = Texts.Hero();
    private readonly Pill m_Change = new(ViewHelper.Green, Icons.Of(MaterialIconKind.ArrowUpThick));
    private readonly Label m_Span = Texts.Small();
    private readonly bool m_HasArrow;

    private readonly PriceChart m_Chart = new()
    {
        Height = ChartHeight,
        EmptyText = LocalizeStub.Localize("market/no_history"),
    };

    /// <param name="isStacked">Puts the pill under the amount, for sums too long to share a line.</param>
    public QuoteView(bool hasArrow, bool isStacked = false)
        : base(Space.Tiny)
    {
        m_Change.Icon.SetActive(m_HasArrow = hasArrow);
        Add<Element>(
            isStacked
                ? new Column(Space.Tiny) { m_Price, m_Change }
                : new Row(Space.Medium) { m_Price, m_Change }
        );
        Add(m_Chart.Padded(0, Space.Tiny));
        Add(m_Span);
    }

    /// <summary>With a holding, the pill shows its gain instead of the latest change.</summary>
    public void Show(MarketRecord record, MarketHolding? holding = null)
    {
        Image? arrow = m_HasArrow ? m_Change.Icon : null;
        if (holding is null)
            ViewHelper.ShowProfit(m_Change.Label, record, arrow);
        else
            ViewHelper.ShowSoldProfit(m_Change.Label, record, holding, arrow);
        m_Change.Color = m_Change.Label.Color;
        m_Price.Text = DollarStringFormatter.StockFormat(record.CostOf(holding?.Count ?? 1));

        List<int> history = record.LastPrices;
        string axisFormat = record.MaxPrice <= CheapPrice ? "0.00" : "#,0.##";
        m_Chart.FormatValue = dollars => dollars.ToString(axisFormat, BigNumberFormatter.Culture);
        ViewHelper.ShowGraph(m_Chart, record);
        m_Chart.LineColor = history is [int first, .., int last] && last < first ? Theme.Loss : Theme.Gain;
        m_Span.ShowOrHide(
            history.Count > 0 ? LocalizeStub.Localize("market/chart_span", history.Count) : null
        );
    }
}
