/*
 * Starts the game on save files from earlier releases and checks that nothing stored is lost, that
 * the figures are right and that play goes on. StartOn puts a copy of the file where the game
 * looks for its save, and the tests then read the controllers or make a new save to compare.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Headless.Endurance;
using Newtonsoft.Json;

namespace Brightmill.Tests.Endurance;

/// <summary>Players have files like these. When a test here fails, mend the game and leave the file alone.</summary>
public sealed class ReleasedSaveTests
{
    private static readonly string s_Folder = Path.Combine(AppContext.BaseDirectory, "Endurance", "Saves");

    /// <summary>
    /// Each file in the folder becomes a case of its own, so a save is covered as soon as it is put
    /// there.
    /// </summary>
    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(s_Folder).Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Files))]
    public void NoStoredValueIsDropped(string file)
    {
        // Read straight from the file, so the comparison does not depend on how the game loads it.
        var stored = JsonConvert.DeserializeObject<ObjectRepositoriesContainer>(
            File.ReadAllText(Path.Combine(s_Folder, file))
        );
        using Player player = StartOn(file);

        var kept = new SaveContents(player.Get<MainDataManager>().CreateSaveData());

        // The comparison goes one way: the game may add paths to a save, but each stored one must
        // still be there.
        Assert.Empty(new SaveContents(stored!).Paths.Except(kept.Paths));
    }

    [Fact]
    public void TheFirstReleasesSaveComesBackWithItsFiguresAndPlaysOn()
    {
        using Player player = StartOn("1.0.0.json");

        var dollars = player.Dollars;
        BigInteger balance = 99_999_996_100_330_419;
        Assert.Equal(balance, dollars.Value);
        Assert.Equal(25, player.Get<ClickerController>().Level);
        Assert.Equal(4, player.Tickets.Count);

        IReadOnlyList<BaseBusiness> businesses = player.Get<BusinessController>().CreatedBusinesses;
        // Ten businesses with levels 6 to 15, as the second argument of Range is a count.
        Assert.Equal(Enumerable.Range(6, 10), businesses.Select(business => business.Level));
        BaseBusiness last = businesses[^1];
        Assert.Equal(
            ("Factory2", "Venture 10", 147_222),
            (last.Name, last.DisplayName, (int)last.TotalProfit)
        );
        Assert.Equal(1_799_060_402, last.GetData().IncomeBoostData.IncomeBoostEndDate);

        var shares = player.Get<StockDataController>().Positions.ToList();
        var coins = player.Get<CryptoDataController>().Positions.ToList();
        Assert.Equal((30, 10), (shares.Count, coins.Count));
        Assert.Equal(
            ("Helio Grid", 24_000_000, 18_971),
            (shares[1].Record.Name, shares[1].Holding.Count, shares[1].Holding.LastPrice)
        );
        Assert.Equal(
            ("Aurelith", 9_000_000, 7_218_370),
            (coins[0].Record.Name, coins[0].Holding.Count, coins[0].Record.CurrentPrice)
        );
        var estates = player.Get<EstateController>();
        Assert.Equal((108, 270), (estates.GetActiveEstatesCount(), estates.GetActiveGradesCount()));

        player.Away(TimeSpan.FromDays(1));
        // The last business stood at 15, so the day away brought it one level.
        Assert.Equal(16, last.Level);
        Assert.True(dollars.Value > balance);
    }

    /// <summary>
    /// With the clock behind the save, so that no time away is earned, and stopped, so that the start's own seconds
    /// earn nothing either before the figures are read.
    /// </summary>
    private static Player StartOn(string file)
    {
        var host = new HeadlessHost();
        // Has to be set before the Player is made, as its start reads this clock.
        host.UtcNow -= TimeSpan.FromMinutes(1);
        string folder = Directory.CreateDirectory(host.PathOf("Data")).FullName;
        // The copy takes the file name the game loads from and has to be in place before the
        // Player starts. The game then writes to the copy and leaves the kept file as it was.
        File.Copy(Path.Combine(s_Folder, file), Path.Combine(folder, SaveFolder.FileQuit));
        // With WaitsForCore off the constructor returns before the core is ready, which leaves
        // room to stop the time first. It runs again only once the core has loaded.
        var player = new Player(new() { Host = host, WaitsForCore = false }) { IsTimeStopped = true };
        player.WaitForCore();
        player.IsTimeStopped = false;
        return player;
    }
}
