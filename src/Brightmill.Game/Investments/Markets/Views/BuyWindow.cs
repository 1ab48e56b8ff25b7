/*
 * The buying side of a market's trade window, which bounds an order by the units on offer and by
 * what the balance can pay.
 */
using Brightmill.Game.Investments.Views;

namespace Brightmill.Game.Investments.Markets.Views;

public abstract class BuyWindow<TRecord> : TradeWindow<TRecord>
    where TRecord : MarketRecord
{
    protected BuyWindow(MarketFeed feed)
        : base("market/buy", "market/change", feed) => Subtitle = LocalizeStub.Localize("market/buying");

    public void Init(TRecord record, IBalanceSource balance) => Prepare(record, balance);

    protected override void Show(TRecord record)
    {
        base.Show(record);
        ViewHelper.ShowProfit(Profit, record);
    }

    protected override long Supply(TRecord record) => record.Offered;

    /// <summary>
    /// Whole units only: 1,050 cents at a price of 200 pay for 5, but with 3 on offer the limit is
    /// 3. A negative balance counts as zero, and the price floor prevents a division by zero.
    /// </summary>
    protected override long Limit(TRecord record) =>
        (long)
            BigInteger.Min(
                BigInteger.Max(0, Balance) / Math.Max(record.CurrentPrice, PriceWalk.LowestPrice),
                record.Offered
            );
}
