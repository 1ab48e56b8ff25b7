using Brightmill.Game.Investments.Markets;

namespace Brightmill.Tests.Investments;

// A share of Alder pays 10 cents in three hours.
public sealed class DividendTests
{
    [Theory]
    [InlineData(1080, 28, 15)]
    [InlineData(1080, 24 * 3600, 86_400)]
    [InlineData(1080, 365 * 24 * 3600, 31_536_000)]
    [InlineData(1080, -3600, 0)]
    // Under a cent a period: one hour's worth for an absence of an hour or more.
    [InlineData(60, 3598, 0)]
    [InlineData(60, 7200, 200)]
    public void A_return_pays_the_whole_periods_of_the_absence(int shares, int seconds, long cents)
    {
        using var game = new MarketGame(500);
        game.Own("Alder", shares);
        // A negative absence is a last payment ahead of game time, as only a damaged save holds.
        game.Stocks.MyData.TimeLastGetProfit -= Math.Min(0, seconds);
        game.Player.Away(TimeSpan.FromSeconds(Math.Max(0, seconds)));

        Assert.Equal((500 + cents, cents), (game.Cents, (long)game.Hub.GetStockIncome()));
        // A payment ahead of game time was never made: it pays nothing for the gap, and play is paid from now.
        game.Player.Play(TimeSpan.FromSeconds(16));
        Assert.Equal(500 + cents + (shares == 1080 ? 15 : 0), game.Cents);
    }

    [Fact]
    public void The_rest_of_a_period_is_paid_with_the_next_so_that_short_absences_lose_nothing()
    {
        using var game = new MarketGame(500);
        game.Own("Alder", 1080);
        long now = new DateTimeOffset(game.Player.Host.UtcNow).ToUnixTimeSeconds();
        game.Stocks.MyData.TimeLastGetProfit = now - 3727;
        game.Hub.OfflineIncome();
        Assert.Equal(now - 7, game.Stocks.MyData.TimeLastGetProfit);
        Assert.Equal(500 + 3720, game.Cents);

        for (int i = 0; i < 3; i++)
            game.Player.Away(TimeSpan.FromSeconds(12));

        Assert.Equal(500 + 3720 + 2 * 15, game.Cents);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 2)]
    [InlineData(3600, 30)]
    [InlineData(365 * 24 * 3600, 30)]
    public void A_return_moves_the_markets_by_at_most_half_an_hour(int seconds, int steps)
    {
        using var game = new MarketGame();
        Assert.Equal(30, game.Coins.Records[0].LastPrices.Count);
        int refreshes = 0;
        game.Player.Scene.Add(new Node()).Listen<UpdateInterfaceSignal>(() => refreshes++);

        // By the game's own clock, which keeps whole seconds: the machine's would be off by its fraction.
        game.Stocks.MyData.TimeLastGetProfit = Brightmill.Game.Network.Clock.UnixTime.Now - seconds;
        game.Hub.OfflineIncome();

        Assert.Equal(2 * steps, refreshes);
        Assert.Equal(Math.Min(50, 30 + steps), game.Stocks.Records[0].LastPrices.Count);
    }

    [Fact]
    public void Bonuses_add_up_replace_each_other_by_id_and_are_saved()
    {
        using var game = new MarketGame();
        game.Own("Alder", 900);
        game.Press("tab_invest");
        Assert.Equal(3000, game.Hub.GetProfitPerHour());

        game.Stocks.AddDividendMultiplier("perk", 0.05f);
        Assert.Equal(3120, game.Hub.GetProfitPerHour());
        Assert.True(game.Player.Sees("$ 31,20"));

        game.Stocks.AddDividendMultiplier("perk", 0.1f);
        game.Stocks.AddDividendMultiplier("other", 0.25f);
        game.Player.Restart();
        Assert.Equal(4050, game.Hub.GetProfitPerHour());
        game.Stocks.RemoveDividendMultiplier("perk");
        Assert.Equal(3750, game.Hub.GetProfitPerHour());
    }
}
