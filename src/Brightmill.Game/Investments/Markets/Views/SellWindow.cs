using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Markets.Views;

public abstract class SellWindow<TRecord, THolding> : TradeWindow<TRecord>
    where TRecord : MarketRecord
    where THolding : MarketHolding, new()
{
    protected SellWindow(MarketFeed feed)
        : base("market/sell", "market/gain", feed) => Subtitle = LocalizeStub.Localize("market/selling");

    protected THolding Holding { get; private set; } = new();

    public void Init(THolding holding, TRecord record, IBalanceSource balance)
    {
        Holding = holding;
        Prepare(record, balance);
    }

    protected override void Show(TRecord record)
    {
        base.Show(record);
        ViewHelper.ShowSoldProfit(Profit, record, Holding);
    }

    protected override long Supply(TRecord record) => Holding.Count;
}
