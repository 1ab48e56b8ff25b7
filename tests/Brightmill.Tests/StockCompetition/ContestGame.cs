/*
 * Sets up a game in which the trading contest is available and gives the contest tests short ways
 * into it. Trades and joining go through the same signals that the game listens to, while the
 * properties read the controllers and the save. A test builds the fixture, calls Join before it
 * trades, and disposes of it to end the player.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Resources;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.StockCompetition;

/// <summary>
/// The game at the contest's clicker level, with a market of two companies whose prices cannot move, so that
/// dividends and values come out exact.
/// </summary>
internal sealed class ContestGame : IDisposable
{
    /// <summary>
    /// Wren's lowest, start and highest price are equal, so its price stays at 1000 and sums over
    /// it come out exact. Lark may move between 400 and 600, so it serves for counting price steps,
    /// not for expected amounts.
    /// </summary>
    public const string StockTable = """
        { "min_time_to_change_tendency": 30, "max_time_to_change_tendency": 180, "stocks": [
          { "company_name": "Wren", "min_price": 1000, "start_price": 1000, "max_price": 1000, "dividend": 100, "stock_count": 5000, "icon": "ClickerCoin" },
          { "company_name": "Lark", "min_price": 400, "start_price": 450, "max_price": 600, "dividend": 50, "stock_count": 900, "icon": "ClickerCoin" } ] }
        """;

    /// <summary>
    /// The given tables are written after the stock table, so one with the same key replaces it.
    /// The level is saved first and the game restarted after, so that the contest finds level 5
    /// from its start.
    /// </summary>
    public ContestGame(params (string Key, string Text)[] tables)
    {
        var options = new PlayerOptions { Tables = new() { ["StockCompetitionStockConfig"] = StockTable } };
        foreach ((string key, string text) in tables)
            options.Tables[key] = text;
        Player = new Player(options);
        Player.Saved<ClickerData>().Level = 5;
        Player.Restart();
    }

    public Player Player { get; }

    /// <summary>The packaged contest table with some of its values changed.</summary>
    public static (string, string) ConfigWith(Action<JObject> change)
    {
        // Loads the content into a catalog of its own, since the changed table is needed before
        // there is a player. The text is parsed anew on each call, so one test's change does not
        // reach another's.
        var assets = new AssetCatalog();
        PackagedContent.AddTo(assets);
        JObject config = JObject.Parse(assets.Load<TextAsset>(StockCompetitionConstants.CoreConfigKey)!.Text);
        change(config);
        return (StockCompetitionConstants.CoreConfigKey, config.ToString());
    }

    /// <summary>
    /// Asked of the player on each read, as are the ones below, so that after a restart a test gets
    /// the controller in use and not one kept from before.
    /// </summary>
    public StockCompetitionController Contest => Player.Get<StockCompetitionController>();

    public StockCompetitionStockMarketController Market =>
        Player.Get<StockCompetitionStockMarketController>();

    public StockCompetitionStockDataController MarketData =>
        Player.Get<StockCompetitionStockDataController>();

    public StockCompetitionEnergyController Energy => Player.Get<StockCompetitionEnergyController>();

    public StockCompetitionPointsController Points => Player.Get<StockCompetitionPointsController>();

    public StockCompetitionCurrencyController Currency => Player.Get<StockCompetitionCurrencyController>();

    public StockCompetitionData Data => Player.Saved<StockCompetitionData>();

    public Stock Stock(string name) => MarketData.GetStockInfo()[name];

    /// <summary>
    /// The device's clock in whole seconds. The game's own time can run ahead of it, so tests that
    /// need the exact game second read that clock instead.
    /// </summary>
    public long Now => new DateTimeOffset(Player.Host.UtcNow).ToUnixTimeSeconds();

    public void Join()
    {
        EventManager.Trigger<StockCompetitionParticipationStartedSignal>();
        Player.Play(TimeSpan.FromSeconds(3));
    }

    public void Buy(string name, long count) =>
        EventManager.Trigger<StockCompetitionStockBuySignal, StockBuyEntity>(new(Stock(name), count));

    /// <summary>
    /// The holding is looked up at the moment of sale and is null when there is none, which is how
    /// a test offers shares that the player lacks.
    /// </summary>
    public void Sell(string name, long count) =>
        EventManager.Trigger<StockCompetitionStockSellSignal, StockSoldEntity>(
            new(Stock(name), count, MarketData.FindHolding(name))
        );

    public void Dispose() => Player.Dispose();
}
