/*
 * Checks what the stock and coin markets keep across restarts: holdings, totals, the names of
 * stored fields, and the behaviour when a balance table changes or cannot be read. Each test
 * trades through MarketGame, alters the save or the tables, restarts and compares the controllers'
 * figures. Prices stand still in these tables, so the value of a holding is simply count times
 * price.
 */
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Platform.CloudSave;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Investments;

public sealed class MarketSaveTests
{
    [Fact]
    public void Holdings_and_totals_survive_a_scene_reload_and_a_restart_in_their_stored_form()
    {
        using var game = new MarketGame();
        game.Own("Birch", 200);
        game.Own("Amber", 5);
        (game.Stocks.MyData.Income, game.Stocks.MyData.SellProfit) = (128, -1);

        // Loads the scene again inside the running game before the full restart, so the holdings
        // have to come through both ways.
        game.Player.App.Scenes.Load(SceneController.CoreSceneName);
        game.Player.Frames(2);
        game.Player.WaitForCore();
        game.Player.Restart();

        // 200 * 3000 = 600_000 for the shares and 5 * 1000 = 5000 for the coins.
        Assert.Equal(
            (600_000, 5000, 1),
            (
                (int)game.Hub.GetAllStockCost(),
                (int)game.Hub.GetAllCryptoBought(),
                game.Hub.GetCountYoursCompanies()
            )
        );
        // The totals are stored as bytes, where a sign is easily lost: 128 does not fit a signed
        // byte, and -1 would turn into 255 if read as unsigned. Five of the 2000 coins stay taken
        // out of the offer.
        Assert.Equal(
            (128, -1, 1995),
            (
                (int)game.Hub.GetStockIncome(),
                (int)game.Hub.GetSellProfit(),
                game.Coins.Info["Amber"].CryptoCount
            )
        );
        Dictionary<string, string> saved = SaveProbe.Records(game.Player.SavePath("DataQuit.json"));
        // The names and their order are those of saves already written; renaming a field would
        // leave its old value unread.
        Assert.Equal(
            "m_Stocks m_TimeLastGetProfit m_IncomeByteArray m_SellProfitByteArray m_AlertData m_DividendMultipliers",
            Fields(JObject.Parse(saved["MyStockData"]))
        );
        Assert.Equal(
            "m_CryptoName m_Abbreviation m_Count m_LastPrice",
            Fields(JObject.Parse(saved["MyCryptoData"])["m_Cryptos"]![0]!)
        );
        Assert.Equal(
            "m_CompanyName m_CurrentPrice m_StockCount m_Tendency m_TargetPrice m_LerpFromPrice m_TimeToReachTarget m_CurrentTime m_Icon m_Dividend m_ForBonusPrice m_LastPrices m_MinPrice m_MaxPrice",
            Fields(JObject.Parse(saved["StockData"])["m_Stocks"]![0]!)
        );

        var save = JObject
            .Parse(File.ReadAllText(game.Player.SavePath("DataQuit.json")))
            .ToObject<ObjectRepositoriesContainer>()!;
        // 128 cents, shown as whole dollars.
        Assert.Equal("1", new ConflictInfoDtoFactory(save).CreateDto().StockIncome);
    }

    [Fact]
    public void A_reset_empties_the_holdings_and_keeps_only_the_coin_prices()
    {
        using var game = new MarketGame();
        game.Own("Alder", 1000);
        game.Own("Amber", 5);
        // Marks both price histories with a number that the fixed bands cannot produce, so finding
        // it later proves that the history is the old one.
        game.Coins.Info["Amber"].LastPrices[^1] = game.Stocks.Info["Alder"].LastPrices[^1] = 777;

        game.Player.Get<IDataResetter>().ResetAllData();
        // A holding that outlived the reset could pay dividends for the day away, so zero cents
        // also shows that none did.
        game.Player.Restart(TimeSpan.FromDays(1));

        Assert.Equal(
            (0, 0, 0),
            (game.Cents, game.Stocks.MyData.Stocks.Count, game.Coins.MyData.Cryptos.Count)
        );
        Assert.Equal(
            (2000, 2000),
            (game.Stocks.Info["Alder"].StockCount, game.Coins.Info["Amber"].CryptoCount)
        );
        Assert.Contains(777, game.Coins.Info["Amber"].LastPrices);
        Assert.DoesNotContain(777, game.Stocks.Info["Alder"].LastPrices);
    }

    [Fact]
    public void A_changed_table_updates_what_it_lists_and_leaves_the_rest_trading()
    {
        using var game = new MarketGame();
        game.Own("Alder", 10);
        game.Own("Birch", 20);
        game.Own("Amber", 5);
        // A second record under a name already in the save. The first must win: it has 200 - 20 =
        // 180 shares on offer and trades at 3000, not at 5.
        game.Stocks.Records.Add(
            new Stock
            {
                CompanyName = "Birch",
                CurrentPrice = 5,
                MinPrice = 5,
                MaxPrice = 5,
            }
        );
        game.Tables["StockConfig"] = game.Tables["StockConfig"]
            .Replace("Alder", "Aspen")
            .Replace("\"dividend\": 50", "\"dividend\": 75");
        game.Tables["CryptoConfig"] = game.Tables["CryptoConfig"].Replace("Amber", "Agate");

        game.Player.Restart();
        game.Player.ExpectError("I found double key: Birch");
        // Four hours exceed the longest trend of 180 minutes, so a new target has to be drawn even
        // for the company that the table no longer lists.
        game.Stocks.UpdateTendency(4 * 3600);

        // Saved companies keep their places and the new one goes to the end.
        Assert.Equal(["Alder", "Birch", "Cedar", "Aspen"], game.Stocks.Info.Keys);
        Assert.Equal((75, 180), (game.Stocks.Info["Birch"].Dividend, game.Stocks.Info["Birch"].StockCount));
        Assert.Equal(
            (1000, 1995),
            (game.Stocks.Info["Alder"].TargetPrice, game.Coins.Info["Amber"].CryptoCount)
        );
        // 10 * 1000 for the unlisted company plus 20 * 3000 = 70_000; the duplicate's price of 5
        // would give only 10_100.
        Assert.Equal(70_000, game.Hub.GetAllStockCost());
    }

    [Fact]
    public void An_unreadable_table_switches_its_market_off_and_costs_no_holdings()
    {
        using var game = new MarketGame();
        game.Own("Alder", 10);
        string table = game.Tables["StockConfig"];
        game.Tables["StockConfig"] = "{ broken";
        game.Player.Restart(TimeSpan.FromMinutes(10));

        // The coin market must still open and list its coins while the stock table is broken.
        game.Press("tab_invest", "stock_market", "crypto", "market/crypto_market", "Amber");
        foreach (
            string error in (string[])
                ["investment balance not read", "problem with stock data", "StockConfig", "Serialization"]
        )
            game.Player.ExpectError(error);

        // The shares were kept through the restart with the broken table: 10 * 1000 = 10_000.
        game.Tables["StockConfig"] = table;
        game.Player.Restart();
        Assert.Equal(10_000, game.Hub.GetAllStockCost());
    }

    /// <summary>
    /// A JObject keeps its properties in the order of the text, so comparing the joined string
    /// checks order as well as names.
    /// </summary>
    private static string Fields(JToken record) =>
        string.Join(' ', ((JObject)record).Properties().Select(field => field.Name));
}
