using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Businesses.Taxis;
using Brightmill.Game.Businesses.Taxis.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Tests.Businesses;

public sealed class FleetTests : IDisposable
{
    /// <summary>"Slow" earns a cent a second for an hour; "Quick" two for ten minutes.</summary>
    private const string Cars = """
        { "cars": [
          { "icon": "MoscaHatch", "name": "Slow", "type": "car_type_intercity", "price": 30, "profit": 36,
            "durability": 1000, "lifetime": 3600 },
          { "icon": "TildaCompact", "name": "Quick", "type": "car_type_urban", "price": 10, "profit": 72,
            "durability": 500, "lifetime": 600 } ] }
        """;

    private const string Upgrades = """{ "upgrades": [ { "count": 2, "price": 12.5, "time": 600 } ] }""";

    private readonly Player m_Player = new(
        new PlayerOptions
        {
            Tables =
            {
                ["TaxiCarsConfig"] = Cars,
                ["TaxiUpgradeConfig"] = Upgrades,
                ["TransportationCarsConfig"] = Cars,
                ["TransportationUpgradeConfig"] = Upgrades,
            },
        }
    );

    public void Dispose() => m_Player.Dispose();

    [Theory]
    [InlineData("Taxi")]
    [InlineData("Transportation")]
    public void Cars_are_bought_by_count_within_the_balance_and_the_free_places(string kind)
    {
        var fleet = (IFleetBusiness)m_Player.Found(kind);
        Assert.Equal((5, 0, 0), (fleet.Capacity, fleet.CarsCount, (int)((BaseBusiness)fleet).ModifiedProfit));
        m_Player.SetBalance(9_500);
        OpenShowroom((BaseBusiness)fleet);
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Slow");
        Assert.Equal(("1", "$ 30"), (CountText, TotalText));
        m_Player.Press("fleet/add");
        m_Player.Press("fleet/add");
        m_Player.Press("fleet/add");
        Assert.Equal(("3", "$ 90"), (CountText, TotalText));
        m_Player.Press("fleet/remove");
        Assert.Equal(("2", "$ 60"), (CountText, TotalText));
        m_Player.Press("amount_max");
        Assert.Equal("3", CountText);
        m_Player.Press("fleet/buy");

        Assert.Equal((500, 3), (m_Player.Balance(), fleet.CarsCount));
        Assert.Equal(3 * 3_600, (int)((BaseBusiness)fleet).ModifiedProfit);
        m_Player.CloseWindows();
        m_Player.Press("tab_business");
        Assert.True(m_Player.Sees("3/5"));
    }

    private string CountText => Shown("fleet/count");

    private string TotalText => Shown("fleet/total_price");

    private string Shown(string name) => m_Player.Find<Label>(label => label.Name == name).Text;

    private void OpenShowroom(BaseBusiness fleet)
    {
        m_Player.Visit(fleet);
        m_Player.Press("fleet/buy_car");
    }
}
