/*
 * Opens, trades in and resets the competition's stock market for a player whose stock table is
 * replaced by two known stocks. The market has to be opened with Init before its stocks can be
 * looked up or traded. Results are read both from the controller and from the player's saved data,
 * so a change must reach the two alike.
 */
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.StockCompetition.Market;

namespace Brightmill.Tests.StockCompetition;

public sealed class MarketDataTests : IDisposable
{
    /// <summary>
    /// Wren's three prices are equal, which leaves its price no room to move, while Lark's start
    /// price differs from both its bounds. The tendency times are in minutes.
    /// </summary>
    private const string Table = """
        { "min_time_to_change_tendency": 30, "max_time_to_change_tendency": 180, "stocks": [
          { "company_name": "Wren", "min_price": 1000, "start_price": 1000, "max_price": 1000, "dividend": 100, "stock_count": 500, "icon": "ClickerCoin" },
          { "company_name": "Lark", "min_price": 400, "start_price": 450, "max_price": 600, "dividend": 50, "stock_count": 900, "icon": "ClickerCoin" } ] }
        """;

    private readonly Player m_Player = new(
        new PlayerOptions { Tables = new() { ["StockCompetitionStockConfig"] = Table } }
    );

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Asked from the player on each use, so that no reference from before a restart is kept.
    /// </summary>
    private StockCompetitionStockDataController Market => m_Player.Get<StockCompetitionStockDataController>();

    [Fact]
    public void The_market_stays_closed_until_opened_and_then_lists_the_table_at_its_start_prices()
    {
        Assert.False(Market.IsInitialize);
        Assert.Empty(m_Player.Saved<StockCompetitionStockData>().Stocks);

        Assert.True(Market.Init());

        Assert.Equal(
            ["Wren", "Lark"],
            m_Player.Saved<StockCompetitionStockData>().Stocks.Select(stock => stock.CompanyName)
        );
        Stock lark = Market.GetStockInfo()["Lark"];
        Assert.Equal((450, 900L), (lark.CurrentPrice, lark.StockCount));
        Assert.InRange(lark.TargetPrice, 400, 600);
        // InRange includes both ends, so the longest time allowed is 10799 seconds, one short of
        // the table's 180 minutes.
        Assert.InRange(lark.TimeToReachTarget, 30 * 60, 180 * 60 - 1);
    }

    [Fact]
    public void A_sale_is_refused_without_a_holding_that_covers_it()
    {
        Market.Init();
        Stock wren = Market.GetStockInfo()["Wren"];
        Market.AddToMyStockData(new(wren, 10));
        MyStock holding = Market.FindHolding("Wren")!;

        // Eleven of ten held and a sale with no holding fail with the same message, which is why
        // two errors are expected, and the holding keeps its ten.
        Assert.False(Market.SubToMyStockData(new(wren, 11, holding)));
        Assert.False(Market.SubToMyStockData(new(Market.GetStockInfo()["Lark"], 1, null)));
        Assert.Equal(2, m_Player.ExpectError("you have no stocks this type"));
        Assert.Equal(10, holding.Count);

        Assert.True(Market.SubToMyStockData(new(wren, 10, holding)));
        Assert.Equal(0, holding.Count);
    }

    [Fact]
    public void A_reset_before_the_first_opening_of_a_run_empties_the_saved_market_and_it_opens_again_fresh()
    {
        Market.Init();
        Market.AddToMyStockData(new(Market.GetStockInfo()["Wren"], 3));
        Market.SetTimeLastProfit(99);
        // After the restart the market is not yet opened in this run, so the reset below has to
        // work on saved data alone.
        m_Player.Restart();

        Market.ResetStockData();

        Assert.Empty(m_Player.Saved<StockCompetitionStockData>().Stocks);
        Assert.Equal(
            (0, 0L),
            (
                m_Player.Saved<StockCompetitionMyStockData>().Stocks.Count,
                m_Player.Saved<StockCompetitionMyStockData>().TimeLastGetProfit
            )
        );
        Assert.True(Market.Init());
        // This reset meets an opened market; the count of two afterwards shows that opening again
        // does not double the rows.
        Market.ResetStockData();
        Assert.True(Market.Init());
        Assert.Equal(2, Market.Records.Count);
    }
}
