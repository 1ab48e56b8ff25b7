/*
 * Shows one holding beside its market record and leads on to selling or buying more. Init supplies
 * the pair; the quote, the figures and the buttons then read the current holding through the
 * property, so one window can serve one holding after another. Subclasses decide which windows the
 * two buttons open.
 */
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>One of the player's holdings, and the ways to sell it or to buy more.</summary>
public abstract class HoldingWindow<TRecord, THolding> : RecordWindow<TRecord>
    where TRecord : MarketRecord
    where THolding : MarketHolding, new()
{
    private readonly QuoteView m_Quote;

    protected HoldingWindow(bool hasArrow, MarketFeed feed)
        : base(feed)
    {
        m_Quote = new QuoteView(hasArrow, isStacked: true);
        Subtitle = LocalizeStub.Localize("market/your_holding");
        Body = new Column(Space.Large) { m_Quote, Table };
        Footer = new ButtonPair(
            Button.Secondary("market/sell").OnClick(() => SoldWindowOpen(Holding)),
            Button.Primary("market/buy_more").OnClick(() => BuyMoreWindowOpen(Record!))
        );
        AddFigure("market/price", record => Money(record.CurrentPrice));
        AddFigure("market/owned", record => ViewHelper.UnitsText(record, Holding.Count));
    }

    /// <summary>
    /// An empty holding stands in until Init, so reads before then find zero units, not null.
    /// </summary>
    protected THolding Holding { get; private set; } = new();

    public void Init(THolding holding, TRecord record)
    {
        // Goes before SetRecord, because showing a record reads Holding and would otherwise draw
        // the previous one's units.
        Holding = holding;
        SetRecord(record);
    }

    protected override void Show(TRecord record) => m_Quote.Show(record, Holding);

    protected abstract void SoldWindowOpen(THolding holding);

    protected abstract void BuyMoreWindowOpen(TRecord record);
}
