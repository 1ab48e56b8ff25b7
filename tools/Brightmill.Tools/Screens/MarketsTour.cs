/*
 * Trades first in stocks and then in coins: look at the empty page, buy, let an hour pass, look at
 * the holdings and sell. Visit, Buy and Sell hold the steps that both markets share. The tour ends
 * on a coin without a price history.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Coins.Views;
using Brightmill.Game.Investments.Stocks.Views;

namespace Brightmill.Tools.Screens;

public sealed class MarketsTour : Tour
{
    protected override void Play()
    {
        var dollars = Player.Dollars;
        dollars.AddLong(4_821_565);
        Player.Wait(1.1);
        Player.Press("tab_invest");
        Shot("NoShares");
        Visit("help", "StocksHelp");

        Player.Press("stock_market");
        Player.Press("market/sort/dividend_down");
        Shot();
        Player.Press("Helio Grid");
        Shot();
        Buy("120");
        // These purchases only make the list of shares longer, so their amount windows are not
        // shot.
        foreach (string company in new[] { "Fernleaf Farms", "Mocha Lantern", "Pawbury Pets" })
        {
            Player.Press("stock_market");
            Player.Press(company);
            Buy("450", isShot: false);
        }
        Player.Away(TimeSpan.FromHours(1));
        Shot("Shares");
        Player.Press("my_stock");
        Shot();
        Player.Press<StockItemSold>();
        Sell();

        Player.Press("crypto");
        Shot("NoCoins");
        Visit("help", "CryptoHelp");
        dollars.Add(BigInteger.Pow(10, 17));
        Player.Press("market/crypto_market");
        Shot();
        Player.Press("Aurelith");
        Shot();
        Buy("18000000");
        Player.Away(TimeSpan.FromHours(1));
        Shot("Coins");
        Player.Press<CryptoItemSold>();
        Sell();

        // Emptied before the coin's page is opened, so that the page has no past prices to draw.
        Player.Get<CryptoDataController>().Info["Strixel"].LastPrices.Clear();
        Player.Press("market/crypto_market");
        Visit("Strixel", "NoHistory");
    }

    private void Visit(string caption, string name)
    {
        Player.Press(caption);
        Shot(name);
        Player.Back();
    }

    /// <summary>
    /// Expects the page of a stock or coin to be open. The first press opens the amount entry and
    /// the second confirms it, under the same control name.
    /// </summary>
    private void Buy(string amount, bool isShot = true)
    {
        Player.Press("market/buy");
        Player.Type(amount);
        if (isShot)
            Shot();
        Player.Press("market/buy");
    }

    /// <summary>
    /// Sells the whole holding through amount_max, with a shot before the sale is opened and
    /// another once the amount is set.
    /// </summary>
    private void Sell()
    {
        Shot();
        Player.Press("market/sell");
        Player.Press("amount_max");
        Shot();
        Player.Press("market/sell");
    }
}
