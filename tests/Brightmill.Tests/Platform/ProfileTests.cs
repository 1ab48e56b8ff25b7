/*
 * Plays a headless game through Player and compares the profile tab with the state behind it. The
 * first test buys vehicles through Buy, opens the tab and checks the sums, counts and pictures,
 * then changes the main bike and reopens the tab. The second sets the balance and the share profit
 * directly to check the short money form and the colours. Balances are in cents, vehicle prices in
 * dollars.
 */
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Platform.Profile;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Platform;

public sealed class ProfileTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void The_profile_sums_the_wealth_counts_and_main_items_and_follows_a_purchase_when_next_shown(
        string language
    )
    {
        using var player = new Player(new PlayerOptions { Host = new HeadlessHost(language: language) });
        player.Press("tab_profile");
        ProfileView view = player.Get<ProfileView>();
        Assert.Equal(
            (false, false, false, false),
            (
                view.MainCar.IsChosen,
                view.MainPlane.IsChosen,
                view.MainYacht.IsChosen,
                view.MainApartment.IsChosen
            )
        );
        // Read before any purchase: with no main item the tab shows the placeholder text instead
        // of a picture.
        Assert.True(player.Sees("profile/not_chosen"));

        player.Found("MiniShop");
        var garage = player.Get<ItemCarController>();
        VehicleShelf cars = garage.Shelf(VehicleKind.Cars)!;
        VehicleShelf bikes = garage.Shelf(VehicleKind.Bikes)!;
        Vehicle car = Buy(player, cars);
        garage.ChooseMain(cars, car);
        Vehicle bike = Buy(player, bikes);
        VehicleShelf planes = player.Get<ItemPlaneController>().Shelf(VehicleKind.Planes)!;
        Vehicle plane = Buy(player, planes);
        player.Get<ItemPlaneController>().ChooseMain(planes, plane);
        player.Press("tab_profile");

        ProfileController profile = player.Get<ProfileController>();
        ProfileStateInfo state = profile.CalculateStateInfo();
        // Prices are whole dollars and Transport is in cents, hence the factor of 100.
        BigInteger paid = new BigInteger(car.Price + bike.Price + plane.Price) * 100;
        Assert.Equal(paid, state.Transport);
        Assert.Equal(player.Portfolio().GetCapitalization(), state.BusinessCapitalization);
        // Total must be the sum of its three parts, so a new kind of wealth in this scenario has
        // to be added here too.
        Assert.Equal(state.Balance + state.BusinessCapitalization + state.Transport, state.Total);
        Assert.True(player.Sees(ProfileView.MoneyText(state.Total)));
        Assert.True(player.Sees(ProfileView.MoneyText(paid)));
        // One business is the MiniShop. The two cars are the car and the bike, so CarsCount spans
        // both shelves and leaves the plane out.
        Assert.Equal(
            (1, 2),
            (profile.CalculateStatisticsInfo().BusinessesCount, profile.CalculateStatisticsInfo().CarsCount)
        );
        Assert.Same(car.IconSprite, view.MainCar.Picture);
        Assert.Same(plane.IconSprite, view.MainPlane.Picture);
        Assert.False(view.MainYacht.IsChosen);

        // A save may hold both; the bike is the one shown.
        bikes.ChooseMain(bike);
        // The bike was chosen on its shelf directly, not through the garage as the car was.
        // Leaving the tab and returning makes the view read the choice again.
        player.Press("tab_earn");
        player.Press("tab_profile");
        Assert.Same(bike.IconSprite, view.MainCar.Picture);
    }

    [Fact]
    public void Money_takes_its_short_form_from_a_million_and_earnings_are_coloured_by_their_sign()
    {
        using var player = new Player();
        // 99 999 999 cents is $ 999 999,99, one cent short of the short form.
        player.Dollars.AddLong(99_999_999);
        player.Get<StockDataController>().MyData.SellProfit = -150_000;
        player.Press("tab_profile");
        ProfileView view = player.Get<ProfileView>();
        Assert.True(player.Sees("$ 999 999,99"));

        // Redrawn while shown, at the change of balance.
        player.Dollars.AddLong(1);
        // The added cent makes 100 000 000 cents, exactly a million dollars.
        Assert.True(player.Sees("$ 1 M"));
        Assert.False(player.Sees("$ 999 999,99"));
        Assert.Equal(view.NegativeColor, Label(ProfileView.MoneyText(-150_000)).Color);
        // The five counts, all none.
        Assert.Equal(
            Enumerable.Repeat(Color.White, 5),
            player.Labels(view).FindAll(label => label.Text == "0").Select(label => label.Color)
        );

        Label Label(string text) => player.Labels(view).Single(label => label.Text == text);
    }

    /// <summary>
    /// Grants exactly the price in cents before buying, so the purchase can be paid whatever the
    /// balance was. A refused purchase fails the test here.
    /// </summary>
    private static Vehicle Buy(Player player, VehicleShelf shelf)
    {
        Vehicle vehicle = shelf.ShopItems.First();
        BigInteger price = new BigInteger(vehicle.Price) * 100;
        player.Dollars.Add(price);
        Assert.True(shelf.Buy(vehicle, price));
        return vehicle;
    }
}
