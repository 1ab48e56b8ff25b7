namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>One company or coin of the market, and the way to buy it.</summary>
public abstract class QuoteWindow<TRecord> : RecordWindow<TRecord>
    where TRecord : MarketRecord
{
    private readonly QuoteView m_Quote;

    protected QuoteWindow(bool hasArrow, MarketFeed feed)
        : base(feed)
    {
        m_Quote = new QuoteView(hasArrow);
        Body = new Column(Space.Large) { m_Quote, Table };
        Footer = Button.Primary("market/buy").OnClick(() => BuyWindowOpen(Record!));
        AddFigure("market/capital", record => Money(record.Capitalization));
    }

    public void Init(TRecord record) => SetRecord(record);

    protected override void Show(TRecord record) => m_Quote.Show(record);

    protected abstract void BuyWindowOpen(TRecord record);
}
