using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Market;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestWindowsTests
{
    private static Player Joined()
    {
        var player = new Player();
        player.Dollars.Add(BigInteger.Pow(10, 9));
        var clicker = player.Get<ClickerView>();
        while (player.Get<ClickerController>().Level < 5)
            clicker.Upgrade();
        player.Wait(1.5);
        player.Press(StockCompetitionButtonView.ButtonName);
        player.Press("event/join");
        player.Wait(3);
        while (!player.Sees("event/tab_leaderboard"))
        {
            player.Back();
            player.Wait(1);
        }
        return player;
    }

    [Fact]
    public void Probe()
    {
        using Player player = Joined();
        var market = player.Get<StockCompetitionStockMarketController>();
        Assert.True(market.IsInited);
        var windows = player.Get<StockCompetitionStockWindows>();
        Assert.NotNull(
            typeof(StockCompetitionStockWindows)
                .GetField(
                    "m_Market",
                    System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                )!
                .GetValue(windows)
        );
        player.Press("event/stock_market");
        Assert.True(player.Sees("market/sort/dividend_down"));
    }
}
