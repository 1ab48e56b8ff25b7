/*
 * Compares the last thresholds of achievements with what the game's content can supply, so that a
 * table edit which puts a goal out of reach fails here. Last reads the threshold from the live
 * handler by achievement id, and each test sets it against a ladder, a catalogue or a company
 * played up to size. Money and levels are written directly where only the limit matters, not the
 * way there.
 */
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Progression.Achievements;
using Brightmill.Game.Progression.Achievements.Handlers;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Progression;

/// <summary>Every last step can be reached with the shipped tables. The bank's is played in the rule tests.</summary>
public sealed class AchievementThresholdTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so money and levels changed by
    /// one case do not reach another.
    /// </summary>
    private readonly Player m_Player = new(new PlayerOptions { HasAchievements = true });

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void The_clicker_has_a_level_for_the_last_step()
    {
        int top = (int)Last(0);
        m_Player.Saved<ClickerData>().Level = top - 1;
        m_Player.Dollars.Add(BigInteger.Pow(10, 20));
        Assert.True(m_Player.Get<ClickerController>().CheckUpgradeReadiness(top));
    }

    [Theory]
    [InlineData(3, "MiniShop")]
    [InlineData(4, "Shop")]
    [InlineData(5, "BigShop")]
    [InlineData(6, "Factory1")]
    [InlineData(7, "Factory2")]
    public void Each_ladder_is_as_long_as_its_last_step(int id, string name)
    {
        var kind = (ILevelBusiness)m_Player.Portfolio().Businesses[name];
        Assert.True(kind.Levels.Count >= Last(id), $"{name} has {kind.Levels.Count} levels");
    }

    [Fact]
    public void Mining_markets_and_property_hold_enough_for_the_last_steps()
    {
        var mine = (Mining)m_Player.Portfolio().Businesses["Mining"];
        // Equality, not a minimum: the last step asks for the whole set, so adding a customer
        // means moving the threshold too. The same holds for the stocks below.
        Assert.Equal(mine.Customers.Count, Last(8));
        Assert.Equal(62, mine.Customers.Count);

        List<Stock> stocks = m_Player.Get<StockDataController>().Records;
        Assert.Equal(stocks.Count, Last(15));
        Assert.True(stocks.Sum(stock => stock.StockCount) >= Last(16));

        EstateDto[] estates = [.. m_Player.Get<EstateController>().Catalogue.Estates.Values];
        Assert.True(estates.Length >= Last(17));
        Assert.True(estates.Sum(estate => estate.Upgrades.Count) >= Last(18));
    }

    [Fact]
    public void An_it_company_grows_to_the_last_step_and_the_portfolio_holds_the_merged_businesses()
    {
        var company = (ItBusiness)m_Player.Found("It");
        ItBusinessUpgradeDto largest = company.UpgradesDto.Upgrades.MaxBy(option => option.Count)!;
        int target = (int)Last(11);
        // Every round adds money, orders the option with the largest Count and plays past its
        // building time. Capacity has to grow each round for the loop to end.
        while (company.Capacity < target)
        {
            m_Player.Dollars.Add(BigInteger.Pow(10, 15));
            EventManager.Trigger<TryStartItUpgradeSignal, (ItBusinessUpgradeDto, BaseBusiness)>(
                (largest, company)
            );
            m_Player.Play(TimeSpan.FromSeconds(largest.Time + 60), frameSeconds: 600);
        }
        m_Player.Dollars.Add(BigInteger.Pow(10, 15));
        // Room alone employs nobody: EmployeeCount reaches the target only once the free places
        // are filled.
        EventManager.Trigger<HireEmployeesSignal, HireEmployeesInfo>(
            new(company, company.FreePlaces, typeof(Tester), 1)
        );
        Assert.True(company.EmployeeCount >= target);
        Assert.Equal(3, m_Player.Saved<AchievementsData>().Grades[11]);

        Assert.Equal(3, m_Player.Portfolio().MergeBusinessesNames.Count);
        Assert.True(m_Player.Saved<BusinessesData>().MaxBusinessCount >= Last(14));
    }

    /// <summary>
    /// Takes the final entry as the highest step, so Levels must be ascending and not empty.
    /// </summary>
    private BigInteger Last(int id) =>
        ((AchievementHandler)m_Player.Get<AchievementsHandlersController>().GetHandler(id)).Levels[^1];
}
