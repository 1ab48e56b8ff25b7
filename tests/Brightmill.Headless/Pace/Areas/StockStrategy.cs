/*
 * Offers each paying, available stock in the lower half of its price band as a divisible purchase,
 * which the run ranks by payback against all others. The buying itself waits until the run picks
 * an offer and hands over the money to spend.
 */
using Brightmill.Game.Investments;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>Buys shares for their dividends while their price lies in the lower half of its band.</summary>
public sealed class StockStrategy : IAreaStrategy
{
    private const double HighestPlaceToBuy = 0.5;
    /// <summary>
    /// Turns a dividend in ten-thousandths of the price per payout period into income an hour: 200
    /// on 1,000,000 cents is 20,000 a period, then split over its hours.
    /// </summary>
    private const int DividendShare = 10_000 * InvestmentsController.DividendHours;

    public IEnumerable<(string Source, BigInteger Cents)> Earned(PaceGame game)
    {
        var stocks = game.Player.Get<StockDataController>();
        return [("dividends", stocks.MyData.Income), ("trading", stocks.MyData.SellProfit)];
    }

    public IEnumerable<Purchase> Offers(PaceGame game)
    {
        var stocks = game.Player.Get<StockDataController>();
        if (!stocks.IsInitialize)
            yield break;
        foreach (Stock stock in stocks.Records)
        {
            if (stock.Offered <= 0 || stock.Dividend <= 0 || Markets.PlaceInBand(stock) > HighestPlaceToBuy)
                continue;
            // Capped at the balance, so a tiny balance rounds the gain down to zero and the run
            // drops the offer.
            BigInteger price = BigInteger.Min(stock.Capitalization, game.Balance);
            yield return new Purchase(
                $"shares of {stock.Name}",
                price,
                price * stock.Dividend / DividendShare,
                spare =>
                {
                    Markets.OpenPanel(game, view => view.StockView);
                    // Whole shares only; the smaller count is taken before the cast, so a huge
                    // balance cannot overflow it.
                    Markets.Buy(
                        game,
                        "stock_market",
                        stock,
                        (long)BigInteger.Min(spare / stock.CurrentPrice, stock.Offered)
                    );
                },
                Least: stock.CurrentPrice
            );
        }
    }
}
