/*
 * Starts a game on small stock and coin tables and gives tests short ways to its controllers, its
 * balance and its buttons. Each table sets the lowest, starting and highest price to the same
 * number, so the price walk has nowhere to go and sums can be written out by hand. A test may
 * replace tables through the constructor, or change them in the dictionary and restart the player.
 * Disposing it disposes the player.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Investments;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Stocks;

namespace Brightmill.Tests.Investments;

/// <summary>The game with two small markets whose bands are so narrow that prices move only when a test sets them.</summary>
internal sealed class MarketGame : IDisposable
{
    private const string StockTable = """
        { "min_time_to_change_tendency": 30, "max_time_to_change_tendency": 180, "stocks": [
          { "company_name": "Alder", "min_price": 1000, "start_price": 1000, "max_price": 1000, "dividend": 100, "stock_count": 2000, "icon": "ClickerCoin" },
          { "company_name": "Birch", "min_price": 3000, "start_price": 3000, "max_price": 3000, "dividend": 50, "stock_count": 200, "icon": "ClickerCoin" },
          { "company_name": "Cedar", "min_price": 2000, "start_price": 2000, "max_price": 2000, "dividend": 150, "stock_count": 500, "icon": "ClickerCoin" } ] }
        """;

    private const string CryptoTable = """
        { "min_time_to_change_tendency": 30, "max_time_to_change_tendency": 180, "cryptos": [
          { "crypto_name": "Amber", "abbreviation": "AMB", "min_price": 1000, "start_price": 1000, "max_price": 1000, "crypto_count": 2000, "icon": "ClickerCoin" },
          { "crypto_name": "Beryl", "abbreviation": "BRL", "min_price": 3000, "start_price": 3000, "max_price": 3000, "crypto_count": 200, "icon": "ClickerCoin" } ] }
        """;

    /// <summary>
    /// Tables passed in replace the default with the same key or add a new one. They must be in
    /// place before the player is created, because the game reads them as it starts; the money
    /// comes last because it needs a running game.
    /// </summary>
    public MarketGame(long cents = 0, params (string Key, string Text)[] tables)
    {
        Tables = new() { ["StockConfig"] = StockTable, ["CryptoConfig"] = CryptoTable };
        foreach ((string key, string text) in tables)
            Tables[key] = text;
        Player = new Player(new PlayerOptions { Tables = Tables });
        Dollars.AddLong(cents);
    }

    /// <summary>Read again at every restart.</summary>
    public Dictionary<string, string> Tables { get; }

    public Player Player { get; }

    public InvestmentsController Hub => Player.Get<InvestmentsController>();

    public StockDataController Stocks => Player.Get<StockDataController>();

    public CryptoDataController Coins => Player.Get<CryptoDataController>();

    public DollarCurrencyController Dollars => Player.Dollars;

    public long Cents => (long)Dollars.Value;

    /// <summary>Pays for the purchase, so that the balance stays as it is.</summary>
    public void Own(string name, long count)
    {
        // The name is sought among the stocks first, and only one not found there is taken for a
        // coin.
        if (Stocks.Info.TryGetValue(name, out Stock? stock))
        {
            // The money must arrive before the signal, because a purchase that the balance does
            // not cover is refused.
            Dollars.Add(stock.CostOf(count));
            EventManager.Trigger<StockBuySignal, StockBuyEntity>(new(stock, count));
            return;
        }
        Dollars.Add(Coins.Info[name].CostOf(count));
        EventManager.Trigger<CryptoBuySignal, CryptoBuyEntity>(new(Coins.Info[name], count));
    }

    /// <summary>
    /// Pressed one after another, so a caption may belong to a window that an earlier press opens.
    /// </summary>
    public void Press(params string[] captions)
    {
        foreach (string caption in captions)
            Player.Press(caption);
    }

    public void Dispose() => Player.Dispose();
}
