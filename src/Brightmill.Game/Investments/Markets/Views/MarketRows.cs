/*
 * Rows for the two market lists: what can be bought, and what the player owns. Init fills a row
 * and may be called again with other data, while the click handler, attached once in the
 * constructor, passes the row's present item to the subclass, which opens the window.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>A company or coin in the market's list.</summary>
public abstract class MarketRow<TRecord> : ListRow
    where TRecord : MarketRecord
{
    /// <summary>
    /// Record is read at the click, not here, so Init must have run before the row can be clicked.
    /// </summary>
    protected MarketRow() => Clicked += () => OpenWindow(Record!);

    public TRecord? Record { get; private set; }

    public void Init(TRecord record)
    {
        (Record, Title, Tile.Sprite) = (record, record.Name, record.Sprite);
        Value = DollarStringFormatter.StockFormat((long)record.CurrentPrice);
        ViewHelper.ShowProfit(CaptionLabel, record);
        CaptionLabel.SetActive(true);

        bool isAvailable = record.Offered > 0;
        Subtitle = isAvailable ? Describe(record) : LocalizeStub.Localize("market/sold_out");
        // Set in both cases, so that a row reused for an available record loses the sold-out
        // colour.
        SubtitleLabel.Color = isAvailable ? Theme.Muted : Theme.Boost;
    }

    protected abstract string Describe(TRecord record);

    protected abstract void OpenWindow(TRecord record);
}

/// <summary>One of the player's holdings, with its value and gain.</summary>
public abstract class HoldingRow<THolding> : ListRow
    where THolding : MarketHolding
{
    protected HoldingRow() => Clicked += () => OpenWindow(Holding!);

    public THolding? Holding { get; private set; }

    public void Init(THolding holding, MarketRecord record)
    {
        (Holding, Title, Tile.Sprite) = (holding, record.Name, record.Sprite);
        Subtitle = ViewHelper.UnitsText(record, holding.Count);
        // Valued at the current price, not the book price: 30 units at 250 cents show as 7,500
        // cents.
        Value = DollarStringFormatter.StockFormat(record.CostOf(holding.Count));
        ViewHelper.ShowSoldProfit(CaptionLabel, record, holding);
        CaptionLabel.SetActive(true);
    }

    protected abstract void OpenWindow(THolding holding);
}
