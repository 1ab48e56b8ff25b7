/*
 * Drives taxi and freight fleets as a player would and checks buying, income, the end of a car's
 * life, capacity upgrades, the car list, the showroom and the save. xUnit creates a new instance
 * for each test case, so each starts with a new player on the small tables declared here. Buy goes
 * through OpenShowroom to purchase cars, after which a test moves the simulated time or the
 * balance and reads the fleet or its windows. Balances and profits are in cents while the tables
 * hold dollars, so a price of 30 takes 3 000.
 */
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Businesses.Taxis;
using Brightmill.Game.Businesses.Taxis.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Tests.Persistence;
using Newtonsoft.Json;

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

    /// <summary>
    /// The price of 12.5 is charged as 1 250 cents, and the two places arrive after 600 seconds,
    /// taking a new fleet from 5 to 7.
    /// </summary>
    private const string Upgrades = """{ "upgrades": [ { "count": 2, "price": 12.5, "time": 600 } ] }""";

    /// <summary>
    /// Kept in a field so that a test can change a table before a restart, as the save test does
    /// with a car's profit.
    /// </summary>
    private readonly PlayerOptions m_Options = new()
    {
        Tables =
        {
            ["TaxiCarsConfig"] = Cars,
            ["TaxiUpgradeConfig"] = Upgrades,
            ["TransportationCarsConfig"] = Cars,
            ["TransportationUpgradeConfig"] = Upgrades,
        },
    };

    private readonly Player m_Player;

    public FleetTests() => m_Player = new Player(m_Options);

    public void Dispose() => m_Player.Dispose();

    [Theory]
    [InlineData("Taxi")]
    [InlineData("Transportation")]
    public void Cars_are_bought_by_count_within_the_balance_and_the_free_places(string kind)
    {
        var fleet = (IFleetBusiness)m_Player.Found(kind);
        Assert.Equal((5, 0, 0), (fleet.Capacity, fleet.CarsCount, (int)((BaseBusiness)fleet).ModifiedProfit));
        // 9 500 cents pay for three cars at 3 000 and leave 500, so the balance sets the limit
        // here before the five places do. Choosing a row starts at one car, two additions make
        // three, and the third addition changes nothing.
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

    [Fact]
    public void A_car_earns_to_its_end_and_then_leaves_also_while_the_player_is_away()
    {
        BaseBusiness taxi = m_Player.Found("Taxi");
        var upgrades = new List<BaseBusiness>();
        EventManager.Listen<UpgradeBusinessSignal, BaseBusiness>(upgrades, upgrades.Add);
        Buy(taxi, "Slow", 3);
        long end = UnixTime.Now + 3_600;
        // Stops on the last second, in which the cars still count and earn. The two seconds played
        // afterwards carry them past their end.
        m_Player.Play(TimeSpan.FromSeconds(end - UnixTime.Now));
        Assert.Equal((3, 3 * 3_600), (((IFleetBusiness)taxi).CarsCount, (int)taxi.ModifiedProfit));
        // Drops the signals heard so far, so the count below covers only the departure: three cars
        // leaving together are announced once, not once per car.
        upgrades.Clear();
        m_Player.Play(TimeSpan.FromSeconds(2));
        Assert.Equal((0, 0, 1), (((IFleetBusiness)taxi).CarsCount, (int)taxi.ModifiedProfit, upgrades.Count));
        m_Player.CloseWindows();
        m_Player.Press("tab_business");
        Assert.True(m_Player.Sees("0/5"));

        Buy(taxi, "Quick", 2);
        Buy(taxi, "Slow", 1);
        BigInteger earned = taxi.TotalProfit;
        // Two hours outlast both kinds of car. Each Quick one brings 600 seconds at 2 cents, 1
        // 200, and the Slow one 3 600 seconds at 1 cent, which makes 6 000 in all.
        m_Player.Away(TimeSpan.FromHours(2));
        // Whatever the steps paid before the minimising, the absence pays each car up to its end.
        Assert.InRange((long)(taxi.TotalProfit - earned), 2 * 1_200 + 3_600, 2 * 1_200 + 3_600 + 100);
        Assert.Equal(0, ((IFleetBusiness)taxi).CarsCount);
    }

    // Seconds from the last payment. The boost of all businesses adds 30 %, a business's own 50 %.
    [Theory]
    [InlineData(3_600, 0, 0, 3_600, 3_600)]
    [InlineData(1_800, 0, 0, 3_600, 1_800)]
    [InlineData(-10, 0, 0, 3_600, 0)]
    [InlineData(3_600, 1_800, 0, 3_600, 1_800 * 13 / 10 + 1_800)]
    [InlineData(1_800, 3_600, 900, 3_600, 900 * 195 / 100 + 900 * 13 / 10)]
    public void Time_away_pays_each_car_to_its_end_with_the_boosts_of_each_second(
        long carEnd,
        long totalBoostEnd,
        long ownBoostEnd,
        long now,
        long cents
    )
    {
        // The times hang on a fixed start, not on the clock. In the last row the first 900 seconds
        // pay 1.5 × 1.3 = 1.95 cents each, 1 755, and the next 900 pay 1.3, 1 170, together 2 925.
        // The car has then ended, although the boost of all businesses runs on. A car that ended
        // ten seconds before the last payment brings nothing.
        const long start = 1_000_000;
        BaseBusiness taxi = m_Player.Found("Taxi");
        var record = (TaxiBusinessData)taxi.GetData();
        // The car goes straight into the business's own data, past the showroom, so its end can
        // lie anywhere, even before the last payment.
        record.Cars.Add(CarEndingAt(start + carEnd));
        record.IncomeBoostData.IncomeBoostEndDate = start + ownBoostEnd;

        Assert.Equal(cents, taxi.OfflineProfit(start + now, start + totalBoostEnd, start));
        // The call does more than return the sum: it also books it in the running total, which was
        // zero until now.
        Assert.Equal(cents, taxi.TotalProfit);
    }

    [Fact]
    public void Each_car_is_boosted_on_its_own_and_the_badge_counts_the_cheapest_cars_that_fit()
    {
        var taxi = (Taxi)m_Player.Found("Taxi");
        Buy(taxi, "Slow", 2);
        // The ticket stands in for the ad, so the boost below starts without waiting one out.
        m_Player.Tickets.BuySkipIt(1);
        m_Player.Press("income_boost");
        // The boost leaves Profit at its base and shows only in ModifiedProfit: 3 600 × 1.5 = 5
        // 400 for each car.
        Assert.Equal((7_200, 2 * 5_400), ((int)taxi.Profit, (int)taxi.ModifiedProfit));

        // 2 500 cents pay for two Quick cars at 1 000 each. With 1 000 000 the money would buy far
        // more, but only three of the five places are free. A debt gives zero, not a negative
        // count.
        m_Player.SetBalance(2_500);
        Assert.Equal(2, taxi.GetAvailableAlertCount());
        m_Player.SetBalance(1_000_000);
        Assert.Equal(3, taxi.GetAvailableAlertCount());
        m_Player.SetBalance(-1_000);
        Assert.Equal(0, taxi.GetAvailableAlertCount());
    }

    [Theory]
    [InlineData("Taxi", "taxi_upgrade")]
    [InlineData("Transportation", "cargo_upgrade")]
    public void A_capacity_upgrade_is_paid_at_once_and_a_skip_adds_its_places_once(string kind, string report)
    {
        BaseBusiness fleet = m_Player.Found(kind);
        m_Player.SetBalance(1_250);
        m_Player.Visit(fleet);
        m_Player.Press("fleet/upgrade");
        // The price has left the balance and already counts in the capitalization while the
        // upgrade is still running.
        Assert.Equal((0, fleet.Price + 1_250), (m_Player.Balance(), fleet.GetCapitalization()));
        m_Player.Tickets.BuySkipIt(2);
        m_Player.Press("business_skip");
        m_Player.Play(TimeSpan.FromSeconds(2));
        Assert.Equal(
            (7, 1, 1),
            (((IFleetBusiness)fleet).Capacity, m_Player.Reported(report), m_Player.Tickets.Count)
        );

        // A skip with nothing to skip takes no ticket and gives nothing.
        EventManager.Trigger<SkipUpgradeTaxiSignal, BaseBusiness>(fleet);
        // Both signals are sent whichever kind is under test, so a fleet must also stay unchanged
        // by the signal of the other kind.
        EventManager.Trigger<SkipUpgradeTransportationSignal, BaseBusiness>(fleet);
        Assert.Equal((7, 1), (((IFleetBusiness)fleet).Capacity, m_Player.Tickets.Count));
        Assert.False(m_Player.Sees("business_skip"));
    }

    [Fact]
    public void An_upgrade_ends_once_its_last_second_has_passed_also_over_a_restart()
    {
        BaseBusiness taxi = m_Player.Found("Taxi");
        m_Player.SetBalance(1_250);
        m_Player.Visit(taxi);
        m_Player.Press("fleet/upgrade");
        m_Player.Restart(TimeSpan.FromSeconds(590));
        // The restart brings its own portfolio, so the fleet is fetched again and the earlier
        // reference is no longer used. The 1 201 250 are the taxi's price of 1 200 000 plus the 1
        // 250 paid for the upgrade.
        var fleet = (IFleetBusiness)m_Player.Portfolio().CreatedBusinesses[0];
        Assert.Equal((5, 1_201_250), (fleet.Capacity, (long)((BaseBusiness)fleet).GetCapitalization()));
        // 590 and 12 seconds together pass the upgrade's 600, whereas ten more would only reach
        // its last second.
        m_Player.Play(TimeSpan.FromSeconds(12));
        Assert.Equal(7, fleet.Capacity);
    }

    [Fact]
    public void The_fleet_list_sorts_a_copy_four_ways_and_every_row_follows()
    {
        // The three batches need twelve places, more than the five a new fleet has, so the
        // capacity is set directly in the data.
        BaseBusiness taxi = m_Player.Found("Taxi");
        ((TaxiBusinessData)taxi.GetData()).Capacity = 12;
        Buy(taxi, "Slow", 4);
        m_Player.Play(TimeSpan.FromSeconds(300));
        Buy(taxi, "Quick", 4);
        m_Player.Play(TimeSpan.FromSeconds(200));
        Buy(taxi, "Slow", 4);
        // The first Slow cars have now run about 500 of 3 600 seconds, 139 km, the Quick ones 200
        // of 600, 167 km, and the last ones hardly any. Order by distance therefore differs from
        // the order of buying.
        FleetCar[] bought = [.. ((IFleetBusiness)taxi).Cars];

        m_Player.Press("fleet/garage");
        var list = m_Player.Find<FleetCarsView>();
        Assert.Equal(bought, list.Rows.Entries);
        foreach (
            (string sort, Func<FleetCar, float> key, bool isDescending) in new (
                string,
                Func<FleetCar, float>,
                bool
            )[]
            {
                ("fleet/sort/distance_down", car => car.Progress, true),
                ("fleet/sort/distance_up", car => car.Progress, false),
                ("fleet/sort/profit_down", car => car.Config.Profit, true),
                ("fleet/sort/profit_up", car => car.Config.Profit, false),
            }
        )
        {
            m_Player.Press(sort);
            // LINQ sorting is stable, so cars with equal keys stay in the order of buying. The
            // list has to do the same, for example with the eight Slow cars when sorting by
            // profit.
            FleetCar[] expected = [.. isDescending ? bought.OrderByDescending(key) : bought.OrderBy(key)];
            Assert.Equal(expected, list.Rows.Entries);
            // Scrolling to the end checks the row that is actually drawn there, not just the
            // entries behind it.
            m_Player.Scroll(50);
            Assert.Same(expected[^1], list.Rows.Views.Last().Car);
        }
        Assert.Equal(bought, ((IFleetBusiness)taxi).Cars);
        m_Player.Back();
        // Opening the list again drops the last sort and returns to the order of buying.
        m_Player.Press("fleet/garage");
        Assert.Equal(bought, list.Rows.Entries);
    }

    [Fact]
    public void The_showroom_opens_with_no_car_chosen_however_it_was_left()
    {
        BaseBusiness taxi = m_Player.Found("Taxi");
        m_Player.SetBalance(10_000);
        OpenShowroom(taxi);
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Slow");
        m_Player.Press("fleet/add");
        m_Player.Back();
        m_Player.Press("fleet/buy_car");
        Assert.False(m_Player.Sees("fleet/buy"));
        // The count starts again at one, although it stood at two when the showroom was left.
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Slow");
        Assert.Equal(("1", "$ 30"), (CountText, TotalText));

        // A car dearer than the balance cannot be chosen, and says so by its price.
        m_Player.SetBalance(1_500);
        // 1 500 cents cover Quick at 1 000 but not Slow at 3 000, so pressing Slow leaves Quick
        // chosen and the total at its price.
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Quick");
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == "Slow");
        Assert.Equal("$ 10", TotalText);
        Assert.Equal((Theme.Gain, Theme.Loss), (PriceColor("Quick"), PriceColor("Slow")));
        m_Player.Back();
        m_Player.Press("fleet/buy_car");
        // Quick loses the colour of a chosen car because the choice is gone. Slow keeps its own,
        // which follows from the balance and not from a choice.
        Assert.Equal((Theme.Muted, Theme.Loss), (PriceColor("Quick"), PriceColor("Slow")));
    }

    private Color PriceColor(string car) =>
        m_Player.Find<FleetBuyPanel>(row => row.Config?.Name == car).PriceColor;

    [Fact]
    public void With_two_fleets_every_window_acts_on_the_one_shown()
    {
        BaseBusiness first = m_Player.Found("Taxi", "First");
        BaseBusiness second = m_Player.Found("Taxi", "Second");
        // The second fleet is shown first, so a window that stayed bound to it would act on the
        // wrong fleet in the steps below.
        Buy(second, "Slow", 2);
        m_Player.SetBalance(1_250);
        m_Player.Visit(first);
        m_Player.Press("fleet/upgrade");
        m_Player.Press("fleet/garage");
        Assert.Empty(m_Player.Find<FleetCarsView>().Rows.Entries);
        m_Player.Back();
        m_Player.Press("business_info");
        Assert.True(m_Player.Sees("First"));
        m_Player.Press("sell");

        Assert.Equal([second], m_Player.Portfolio().CreatedBusinesses);
        var fleet = (IFleetBusiness)second;
        Assert.Equal((2, 5, false), (fleet.CarsCount, fleet.Capacity, fleet.Upgrade.IsRunning));
    }

    [Fact]
    public void Freight_counts_its_cars_by_type_and_says_once_when_some_have_left()
    {
        var cargo = (Transportation)m_Player.Found("Transportation");
        var heard = new List<string>();
        // Listening starts after the founding, so only the purchases and the departures are
        // recorded.
        EventManager.Listen<ChangeTransportationCarCountSignal, BaseBusiness>(heard, _ => heard.Add("count"));
        EventManager.Listen<UpgradeBusinessSignal, BaseBusiness>(heard, _ => heard.Add("upgrade"));
        Buy(cargo, "Slow", 3);
        Buy(cargo, "Quick", 2);
        Assert.Equal(["upgrade", "upgrade"], heard);
        // The type must match exactly: other casing and an unknown type both count zero.
        Assert.Equal(
            (3, 2, 0, 0),
            (
                cargo.GetCarCount(Transportation.IntercityCarType),
                cargo.GetCarCount(Transportation.UrbanCarType),
                cargo.GetCarCount("CAR_TYPE_URBAN"),
                cargo.GetCarCount("car_type_other")
            )
        );

        heard.Clear();
        // 602 seconds pass the end of the two Quick cars, while the Slow ones have most of their
        // hour left. The pair is announced once, with the count signal before the upgrade signal.
        m_Player.Play(TimeSpan.FromSeconds(602));
        Assert.Equal(["count", "upgrade"], heard);
        Assert.Equal(
            (3, 0),
            (
                cargo.GetCarCount(Transportation.IntercityCarType),
                cargo.GetCarCount(Transportation.UrbanCarType)
            )
        );
    }

    [Fact]
    public void A_fleet_and_its_cars_come_back_from_the_save_as_they_were_bought()
    {
        BaseBusiness cargo = m_Player.Found("Transportation");
        Buy(cargo, "Slow", 2);
        // Only the table changes. The cars carry the config they were bought with in the save, so
        // after the restart they must still earn 3 600 each, not 36 000.
        m_Options.Tables["TransportationCarsConfig"] = Cars.Replace("\"profit\": 36", "\"profit\": 360");
        m_Player.Restart(TimeSpan.FromSeconds(10));
        string saved = File.ReadAllText(m_Player.SavePath(SaveFolder.FileQuit));
        // The business data sits in the save as JSON text inside JSON, so its quotes are escaped.
        // The escaped quote in front of the last key makes sure that no prefix precedes the name.
        Assert.All(
            (string[])
                [
                    "m_Capacity",
                    "m_Cars",
                    "m_StartDate",
                    "m_Config",
                    "lifetime",
                    "m_IsUpgradeStarted",
                    // Under its own name, without the prefix of the others.
                    "\\\"UpgradeTime",
                ],
            key => Assert.Contains(key, saved)
        );

        var fleet = (Transportation)m_Player.Portfolio().CreatedBusinesses[0];
        Assert.Equal((2, 2 * 3_600), (fleet.CarsCount, (int)fleet.Profit));
        // Cars do not add to the capitalization, unlike the price of an upgrade.
        Assert.Equal(fleet.Price, fleet.GetCapitalization());
        // Ten seconds and the start's few of a run of 3 600 over 1 000 km.
        Assert.InRange(fleet.Cars[0].Progress, 2.7f, 4f);
    }

    [Theory]
    [InlineData(12.345f, 1_234, 1_234)]
    [InlineData(0.125f, 12, 12)]
    [InlineData(0.59f, 59, 58)]
    public void Prices_are_shown_rounded_to_even_and_charged_truncated(
        float dollars,
        long shown,
        long charged
    )
    {
        // A half goes to the even neighbour: 0.125 dollars are 12.5 cents and show as 12.
        Assert.Equal(shown, FleetPrices.Rounded(dollars));
        // The float 0.59 lies just below 0.59, so it comes to 58.99… cents, which shows as 59 but
        // is charged as 58.
        Assert.Equal(charged, (long)FleetPrices.Truncated(dollars));
    }

    [Theory]
    [InlineData(999, "999 km")]
    [InlineData(150_000, "150 000 km")]
    [InlineData(1_000_000, "1 000 000 km")]
    public void A_distance_is_grouped_by_blanks(long kilometres, string text) =>
        Assert.Equal(text, FleetBuyPanel.FormatDurability(kilometres));

    [Theory]
    [InlineData("Taxi", "1 000 km")]
    [InlineData("Transportation", "1 000 km.")]
    public void Only_the_freight_showroom_ends_a_distance_with_a_stop(string kind, string distance)
    {
        OpenShowroom(m_Player.Found(kind));
        FleetBuyPanel row = m_Player.InSight<FleetBuyPanel>().First(panel => panel.Config?.Name == "Slow");
        Assert.Contains(distance, m_Player.InSight<Label>(row).Select(label => label.Text));
    }

    [Fact]
    public void The_fleet_groups_a_cars_distance_as_the_showroom_does()
    {
        BaseBusiness taxi = m_Player.Found("Taxi");
        Buy(taxi, "Slow", 1);
        m_Player.Visit(taxi);
        m_Player.Press("fleet/garage");
        FleetCarPanel row = Assert.Single(m_Player.InSight<FleetCarPanel>());
        Assert.Contains("of 1 000 km", m_Player.InSight<Label>(row).Select(label => label.Text));
    }

    private string CountText => Shown("fleet/count");

    private string TotalText => Shown("fleet/total_price");

    /// <summary>
    /// Searches by the label's name and reads its text anew at each call, so the properties above
    /// follow the window as it changes.
    /// </summary>
    private string Shown(string name) => m_Player.Find<Label>(label => label.Name == name).Text;

    /// <summary>
    /// Works back from the wanted end by starting the car one lifetime, 3 600 seconds, earlier. At
    /// 36 dollars an hour it earns one cent a second.
    /// </summary>
    private static TaxiCar CarEndingAt(long end)
    {
        var car = new TaxiCar();
        var config = JsonConvert.DeserializeObject<TaxiCarConfig>("""{ "profit": 36, "lifetime": 3600 }""")!;
        car.Start(config, end - config.Lifetime);
        return car;
    }

    /// <summary>
    /// Adds 100 000 cents first, far more than the 12 000 that four Slow cars cost, so the purchase
    /// is not held back by money. The rest stays in the balance, so a test that depends on an
    /// amount sets it afterwards.
    /// </summary>
    private void Buy(BaseBusiness fleet, string car, int count)
    {
        m_Player.SetBalance(m_Player.Balance() + 100_000);
        OpenShowroom(fleet);
        m_Player.Press<FleetBuyPanel>(row => row.Config?.Name == car);
        // Choosing the row already counts one car, hence one addition fewer than the count.
        for (int i = 1; i < count; i++)
            m_Player.Press("fleet/add");
        m_Player.Press("fleet/buy");
        m_Player.Settle();
    }

    private void OpenShowroom(BaseBusiness fleet)
    {
        m_Player.Visit(fleet);
        m_Player.Press("fleet/buy_car");
    }
}
