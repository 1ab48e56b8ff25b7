/*
 * Checks the garage, its shop and the other vehicle kinds, mostly by pressing through the pages
 * and then reading the shelves and the balance. The shared player runs on the small tables below,
 * while tests that need other tables or a saved world build their own. Garage, CarShelf and
 * OwnedCars look the controller up on each use, so they stay valid after a restart. OpenShop,
 * OpenCheap and BuyCheap are steps of one path and must run in that order. Table prices are in
 * dollars, while the balance is compared in cents.
 */
using Brightmill.Game.Items;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Vehicles.Views;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Ui.Language;
using Brightmill.Tests.Persistence;

namespace Brightmill.Tests.Items;

public sealed class VehicleTests : IDisposable
{
    /// <summary>
    /// A fragment, not a whole JSON document: it is pasted into each vehicle below. The first
    /// engine and the only equipment add nothing, so a vehicle bought without choosing options
    /// costs its plain price.
    /// </summary>
    private const string Options = """
        "engines": [ { "name": "1.6 Petrol", "price_coefficient": 0 }, { "name": "2.0 Turbo", "price_coefficient": 0.15 } ],
        "equipments": [ { "name": "equipment/base", "price_coefficient": 0 } ]
        """;

    /// <summary>
    /// The dearer car comes first so that the shop's own ordering shows. The two cars priced 0 have
    /// special rarities and are reached by grant or offer. With two dollar signs only doubled
    /// braces are filled in, so the single ones stay JSON.
    /// </summary>
    private const string Cars = $$"""
        { "cars": [
          { "icon": "PicoCity", "name": "Dearer", "price": 20000, "rarity": "UnCommon", {{Options}} },
          { "icon": "PicoCity", "name": "Cheap", "price": 1000, "rarity": "Common", {{Options}} },
          { "icon": "PicoCity", "name": "Gift", "price": 0, "rarity": "PossibilitiesOffer", {{Options}} },
          { "icon": "PicoCity", "name": "Trophy", "price": 0, "rarity": "StockCompetition0", {{Options}} } ] }
        """;

    private const string Bikes = $$"""
        { "bikes": [ { "icon": "ZipScooter", "name": "Zip", "price": 500, "rarity": "Common", {{Options}} } ] }
        """;

    private readonly Player m_Player = new(
        new PlayerOptions { Tables = { ["ItemCarsConfigJson"] = Cars, ["ItemBikesConfigJson"] = Bikes } }
    );

    public void Dispose() => m_Player.Dispose();

    private ItemCarController Garage => m_Player.Get<ItemCarController>();
    private VehicleShelf CarShelf => Garage.Shelf(VehicleKind.Cars)!;
    private IReadOnlyList<Vehicle> OwnedCars => CarShelf.Owned;

    [Fact]
    public void The_price_shown_with_options_is_charged_and_without_the_money_the_button_is_grey_with_its_price()
    {
        // One cent short of the price with the turbo: 1000 plus 15% is 1150 dollars, or 115 000
        // cents.
        m_Player.SetCents(114_999);
        OpenShop();
        // The table lists Dearer first and two specials last; the shop puts the cheaper car first
        // and leaves the specials out.
        Assert.Equal(
            ["Cheap", "Dearer"],
            m_Player.InSight<ItemCard>().Select(card => ((Vehicle)card.Item!).Name)
        );
        OpenCheap("2.0 Turbo +15%");
        var buy = m_Player.Find<VehicleBuyWindow>();
        Assert.Equal("Buy for $ 1 150", buy.BuyButton.Text);
        Assert.False(buy.BuyButton.Interactable);

        // AddLong counts in cents, so this single cent makes the balance exactly enough and the
        // same open window can now sell.
        m_Player.Dollars.AddLong(1);
        m_Player.Press(buy.BuyButton);
        Assert.Equal(0, m_Player.Cents());
        Vehicle car = Assert.Single(OwnedCars);
        // The recorded price includes the option's share, which is what a later sale is worked out
        // from.
        Assert.Equal((1150L, "2.0 Turbo"), (car.RecordedPurchasedPrice, car.First!.Text));
        Assert.False(buy.ActiveInHierarchy);
    }

    [Fact]
    public void Twins_bought_at_different_prices_sell_for_their_own_prices_and_the_one_left_can_become_main()
    {
        m_Player.SetCents(300_000);
        OpenShop();
        BuyCheap();
        // Added between the two purchases, so the first car records 1000 and the second 500.
        CarShelf.Discounts.Add("alliance", 0.5f);
        BuyCheap();
        Assert.Equal(300_000 - 100_000 - 50_000, m_Player.Cents());
        // Worth their catalogue price, whatever either cost.
        Assert.Equal(2 * 100_000, (long)Garage.GetTotalPrice());
        m_Player.Back();

        Vehicle dear = OwnedCars[0];
        Vehicle cheap = OwnedCars[1];
        // The twins are equal by value, so the steps below must tell them apart by reference;
        // picking a card by equality could sell the wrong one.
        Assert.Equal(dear, cheap);
        m_Player.Press("items/garage");
        m_Player.Press(m_Player.InSight<ItemCard>().First(card => ReferenceEquals(card.Item, cheap)).Button);
        m_Player.Press("items/make_main");
        // 70% of the 500 paid for this twin. The other would bring 700, so the figure also proves
        // which car the window holds.
        Assert.True(m_Player.Sees("$ 350"));
        m_Player.Press("sell");
        Assert.Equal(150_000 + 35_000, m_Player.Cents());
        Assert.Same(dear, Assert.Single(OwnedCars));
        // The car just sold was the main one, and the remaining twin does not inherit the place.
        Assert.Null(Garage.MainCar);

        m_Player.Press(m_Player.Find<ItemCard>().Button);
        m_Player.Press("items/make_main");
        Assert.Same(dear, Garage.MainCar);
        m_Player.Back();
        m_Player.Back();
        m_Player.Restart();
        // The restart loads a new object, so the main car is recognised by its recorded price of
        // 1000 and not by reference.
        Assert.True(Garage.MainCar is { IsMain: true, RecordedPurchasedPrice: 1000 });
    }

    [Fact]
    public void A_yacht_with_a_crew_costs_its_share_more_and_sells_for_70_percent_of_that()
    {
        // No tables are passed here, so the yacht and its price come from the game's default data
        // and a change of that data can break the figures below.
        using var player = new Player();
        player.Dollars.Add(400_000L);
        player.Press("tab_items");
        player.Press("items/shop", player.Control("items/yachts"));
        player.Press(player.InSight<ItemCard>()[0].Button);
        player.Press("Crew hired +10%");
        player.Press("Modern +12%");
        var buy = player.Find<VehicleBuyWindow>();
        // 305 000 is 1.22 times 250 000: the 10% and the 12% are added together, not applied one
        // after the other.
        Assert.Equal("Buy for $ 305 000", buy.BuyButton.Text);
        player.Press(buy.BuyButton);
        // The literals group the cents last: 400 000 less 305 000 dollars leaves 95 000 dollars
        // and 00 cents.
        Assert.Equal(95_000_00, (long)player.Dollars.Value);
        Vehicle yacht = Assert.Single(player.Get<ItemYachtController>().Shelves[0].Owned);
        Assert.Equal(
            ("has_team", 305_000L),
            (((Yacht)yacht).Team!.HasTeam ? "has_team" : "no_team", yacht.RecordedPurchasedPrice)
        );
        Assert.Equal(213_500_00, (long)VehicleShelf.GetSalePrice(yacht));
    }

    [Fact]
    public void Opening_the_garage_shop_dismisses_its_badge_alone_and_for_good()
    {
        using var player = new Player();
        player.Dollars.Add(100_000_000L);
        player.Wait(1.5);
        player.Press("tab_items");
        // Finds the row afresh on each call, so no row from before the restart or from a closed
        // page is used.
        ItemsRow Row(string title) => player.InSight<ItemsRow>().First(row => row.Title == title);
        Assert.True(Row("Garage").Badge.IsNewAlertActive);

        player.Press("items/shop", Row("Garage"));
        player.Back();
        Assert.False(Row("Garage").Badge.IsNewAlertActive);
        Assert.True(Row("Yachts").Badge.IsNewAlertActive);
        // The tab's badge stays lit because the yachts have not been looked at; one visit may
        // clear only its own row.
        Assert.True(player.Get<ItemsPage>().TabBadge.IsNewAlertActive);

        player.Restart();
        player.Wait(1.5);
        player.Press("tab_items");
        Assert.False(Row("Garage").Badge.IsNewAlertActive);
        Assert.True(Row("Yachts").Badge.IsNewAlertActive);
    }

    [Fact]
    public void Choosing_a_main_bike_clears_the_main_car()
    {
        // Puts the car straight on the shelf at a price of 0, as only the choice of the main
        // vehicle matters here.
        CarShelf.Buy(
            new ItemCarConfig
            {
                Name = "Cheap",
                Price = 1000,
                Rarity = ItemRarity.Common,
            }.CreateVehicle(),
            0
        );
        Garage.ChooseMain(CarShelf, OwnedCars[0]);
        VehicleShelf bikes = Garage.Shelf(VehicleKind.Bikes)!;
        // The rarity differs from the Zip in the table, which is Common, so the last assert shows
        // that MainTransport describes this very bike and not the catalogue's.
        bikes.Add(
            new ItemBikeConfig
            {
                Name = "Zip",
                Price = 500,
                Rarity = ItemRarity.UnCommon,
            }.CreateVehicle()
        );
        Garage.ChooseMain(bikes, bikes.Owned[0]);
        Assert.Null(Garage.MainCar);
        Assert.False(OwnedCars[0].IsMain);
        Assert.Same(bikes.Owned[0], Garage.MainBike);
        Assert.Equal((500L, ItemRarity.UnCommon), (Garage.MainTransport!.Price, Garage.MainTransport.Rarity));
    }

    // Bikes have no key for specials: the free ones lead, then the price decides in the chosen direction.
    [Theory]
    [InlineData("items/sort/cheapest", new[] { "Gift", "Zip", "Medal", "Tourer" })]
    [InlineData("items/sort/dearest", new[] { "Gift", "Tourer", "Medal", "Zip" })]
    public void Owned_bikes_sort_by_price_alone_once_the_free_ones_lead(string sort, string[] expected)
    {
        // Medal has a contest rarity but also a price, so it must be placed by its 3000 between
        // Zip and Tourer. Gift costs 0 and stays in front even when the dearest come first.
        VehicleShelf bikes = Garage.Shelf(VehicleKind.Bikes)!;
        foreach (
            (string name, long price, ItemRarity rarity) in new[]
            {
                ("Medal", 3000L, ItemRarity.StockCompetition0),
                ("Tourer", 9000L, ItemRarity.Common),
                ("Gift", 0L, ItemRarity.PossibilitiesOffer),
                ("Zip", 500L, ItemRarity.Common),
            }
        )
            bikes.Add(
                new ItemBikeConfig
                {
                    Name = name,
                    Price = price,
                    Rarity = rarity,
                }.CreateVehicle()
            );

        m_Player.Press("tab_items");
        m_Player.Press("items/garage");
        m_Player.Press("items/bikes");
        m_Player.Press(sort);
        Assert.Equal(expected, m_Player.InSight<ItemCard>().Select(card => ((Vehicle)card.Item!).Name));
    }

    [Fact]
    public void A_granted_special_shows_no_price_nor_sale_and_only_the_contest_one_outlives_a_reset()
    {
        // Asking twice for the same rarity must give the same object, and a rarity absent from the
        // table gives false.
        Assert.True(Garage.TryGetCar(ItemRarity.PossibilitiesOffer, out Vehicle? gift));
        Assert.True(Garage.TryGetCar(ItemRarity.StockCompetition0, out Vehicle? trophy));
        Assert.True(Garage.TryGetCar(ItemRarity.PossibilitiesOffer, out Vehicle? again));
        Assert.Same(gift, again);
        Assert.False(Garage.TryGetCar(ItemRarity.StockCompetition5, out _));
        // Nobody chose an engine for the gift, so it carries the first one in the table.
        Assert.Equal("1.6 Petrol", gift!.First!.Text);
        Garage.AddCar((Car)gift);
        Garage.AddCar((Car)trophy!);

        OpenShop();
        // Checked after both grants, so owning a special does not bring it into the shop either.
        Assert.DoesNotContain(m_Player.InSight<ItemCard>(), card => ((Vehicle)card.Item!).IsSpecial);
        m_Player.Back();
        m_Player.Press("items/garage");
        m_Player.Press(m_Player.InSight<ItemCard>()[0].Button);
        Assert.False(m_Player.Find<VehicleWindow>().SellButton.ActiveInHierarchy);
        Assert.False(m_Player.Sees("items/sale_price"));

        // The reset works on the saved data and shows only after the restart. The offer car is
        // dropped, while the StockCompetition0 car is kept.
        m_Player.Saved<ItemCarsData>().ResetData();
        m_Player.Restart();
        Assert.Equal(["Trophy"], OwnedCars.Select(car => car.Name));
    }

    [Fact]
    public void A_discount_reprices_the_open_buy_window_and_the_catalogue_but_not_an_offer_card()
    {
        m_Player.SetCents(1_000_000);
        Assert.True(Garage.TryGetCar(ItemRarity.PossibilitiesOffer, out Vehicle? gift));
        gift!.Description = "Gift of the week";
        // The offer is made before the shop opens, and its card then takes the first place, ahead
        // of the cheapest car.
        CarShelf.CreatePanelOffer(gift);
        OpenShop();
        Assert.Equal(
            "Gift",
            m_Player.InSight<ItemCard>()[0].Item is Vehicle { Name: var name } ? name : null
        );
        OpenCheap();
        // Added while the buy window is open, so the window itself must reprice: 1000 less 20% is
        // 800. Back then shows that the card behind it changed too.
        CarShelf.Discounts.Add("alliance", 0.2f);
        Assert.Equal("Buy for $ 800", m_Player.Find<VehicleBuyWindow>().BuyButton.Text);
        m_Player.Back();
        Assert.True(m_Player.Sees("$ 800") && m_Player.Sees("Gift of the week"));
        Assert.Equal(ItemsConstants.CarsName, CarShelf.Discounts.Kind);
        // The shelf's discounts must be the same book the container lists, or a discount given
        // through the container would miss the cars.
        Assert.Contains(CarShelf.Discounts, m_Player.Get<ItemControllersContainer>().DiscountBooks);
    }

    [Fact]
    public void The_garage_lives_through_a_restart_and_a_change_of_language()
    {
        m_Player.SetCents(100_000);
        OpenShop();
        BuyCheap();
        m_Player.Get<LanguageChangeController>().SetLanguage("Russian", reloadScene: true);
        // The change of language reloads the scene, so the test has to wait for the new one before
        // pressing anything.
        m_Player.Frames(2);
        m_Player.WaitForCore();
        // The labels read Items, Owned: 1 and Garage. Finding them translated, with the count
        // intact, shows that both the language and the purchase came through.
        m_Player.Press("Вещи");
        Assert.True(m_Player.Sees("В собственности: 1"));
        m_Player.Press("Гараж");
        Assert.True(m_Player.Sees("Cheap"));
    }

    [Fact]
    public void A_garage_card_names_the_options_a_car_has_and_leaves_no_bar_for_those_it_lacks()
    {
        m_Player.SetCents(100_000);
        OpenShop();
        BuyCheap();
        // As a save that lost a car's options reads it back.
        Vehicle dearer = CarShelf.ShopItems.First(car => car.Name == "Dearer");
        // CreateVehicle on the bare config gives a car without options, unlike one bought in the
        // shop.
        CarShelf.Add(CarShelf.ConfigOf(dearer)!.CreateVehicle());
        m_Player.Back();
        m_Player.Press("items/garage");

        Assert.True(m_Player.Sees("Dearer"));
        // Only the bought car may produce a label with a bar. A second entry would mean that
        // Dearer shows a separator with nothing around it.
        Assert.Equal(
            ["1.6 Petrol | Base"],
            m_Player.Labels().Select(label => label.Text).Where(text => text.Contains('|'))
        );
    }

    [Fact]
    public void The_full_worlds_vehicles_were_bought_with_their_options_and_the_catalogue_keeps_its_own()
    {
        using Player world = FullWorld.Start();
        VehicleShelf[] shelves =
        [
            .. new VehicleController[]
            {
                world.Get<ItemCarController>(),
                world.Get<ItemPlaneController>(),
                world.Get<ItemYachtController>(),
            }.SelectMany(garage => garage.Shelves),
        ];

        Assert.All(
            shelves.SelectMany(shelf => shelf.Owned.Select(vehicle => (shelf, vehicle))),
            owned =>
            {
                Assert.NotNull(owned.vehicle.First);
                Assert.NotNull(owned.vehicle.Second);
                // An owned vehicle must be its own object: if it were the shop's, choosing options
                // in the shop would change the one already bought.
                Assert.DoesNotContain(owned.shelf.ShopItems, item => ReferenceEquals(item, owned.vehicle));
            }
        );
        // Assert.All passes on an empty sequence, so this count keeps the checks above from
        // succeeding on a world without vehicles.
        Assert.True(shelves.Sum(shelf => shelf.Owned.Count) >= 6);
    }

    [Fact]
    public void A_kind_without_its_table_is_off_and_the_others_go_on()
    {
        // The text is cut off in the middle of an object, so parsing fails for the yachts only.
        using var player = new Player(
            new PlayerOptions { Tables = { ["ItemYachtsConfigJson"] = "{ broken" } }
        );
        player.ExpectError("ItemYachtsConfigJson");
        player.ExpectError("Unexpected end");
        player.Press("tab_items");
        Assert.False(player.Sees("items/yachts"));
        Assert.True(player.Sees("items/garage") && player.Sees("items/planes"));
        // The kind is left out of the container altogether, not just hidden on the page.
        Assert.False(
            player.Get<ItemControllersContainer>().ItemControllers.ContainsKey(ItemsConstants.YachtsName)
        );
    }

    private void OpenShop()
    {
        m_Player.Press("tab_items");
        // Other rows have a shop button with the same key, so the press is confined to the garage
        // row.
        m_Player.Press("items/shop", m_Player.Control("items/garage"));
    }

    /// <summary>
    /// Needs the shop to be open. Without an option the car keeps the ones that cost nothing extra.
    /// </summary>
    private void OpenCheap(string? option = null)
    {
        m_Player.Press(
            m_Player.InSight<ItemCard>().First(card => ((Vehicle)card.Item!).Name == "Cheap").Button
        );
        if (option is not null)
            m_Player.Press(option);
    }

    /// <summary>
    /// A purchase closes the buy window and leaves the shop open, so this can be called again
    /// straight away.
    /// </summary>
    private void BuyCheap()
    {
        OpenCheap();
        m_Player.Press(m_Player.Find<VehicleBuyWindow>().BuyButton);
    }
}
