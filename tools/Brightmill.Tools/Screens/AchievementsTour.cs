/*
 * Plays a new game up to its first shop to catch an achievement banner, then shows the profile,
 * the list and one info panel. The second half raises the clicker level in the saved data, adds a
 * fortune and restarts, so that the same screens can be shown for a rich player. ChooseMainItems
 * fills the profile before those pictures, and CloseList must follow each info panel, or the next
 * press would meet an open list.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Progression.Achievements.Views;

namespace Brightmill.Tools.Screens;

/// <summary>A first grade with its banner, the list and its info panel, and a rich player's profile and list.</summary>
public sealed class AchievementsTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            HasAchievements = true,
        };

    protected override void Play()
    {
        // Adds the exact price of the shop founded below, so a change of price in the game needs
        // no change here.
        Player.Dollars.Add(
            Player.Get<Game.Economy.Portfolio.BusinessController>().Businesses["MiniShop"].Price
        );
        Player.Press("tab_business");
        Player.Press("business_start");
        Player.Press(
            Player
                .Get<Game.Economy.Portfolio.BusinessController>()
                .Businesses["MiniShop"]
                .Category.DisplayName
        );
        Player.Press<Game.Economy.Portfolio.Views.BusinessChoosePanel>(row => row.Name == "MiniShop");
        Player.Press("business_create");
        // Short enough to find the banner still up; the four seconds after the shot let it go
        // before the profile is opened.
        Player.Wait(0.6);
        Shot("AchievementBanner");
        Player.Wait(4);

        Player.Press("tab_profile");
        Shot("ProfileWithBadge");
        Player.Press(AchievementButton.ButtonName);
        Shot("Achievements");
        Player.Press(Player.Get<AchievementListView>().Rows[3]);
        Shot("AchievementInfo");
        CloseList();

        // Written straight into the saved data, which is why the restart has to follow before the
        // new level is relied on.
        Player.Saved<ClickerData>().Level = 30;
        Player.Dollars.Add(BigInteger.Pow(10, 17) * 100);
        Player.Restart();
        Player.Wait(30);
        ChooseMainItems();
        Player.Press("tab_profile");
        Shot("ProfileTycoon");
        Player.Press(AchievementButton.ButtonName);
        Shot("AchievementsLate");
        Player.Press(Player.Get<AchievementListView>().Rows[0]);
        Shot("AchievementDone");
        CloseList();
        Player.Scroll(7);
        Shot("ProfileMainItems");
    }

    /// <summary>The back key sends the info panel back, and then closes the list.</summary>
    private void CloseList()
    {
        Player.Back();
        Player.Settle();
        Player.Back();
        Player.Settle();
    }

    /// <summary>The dearest of each kind, bought and shown.</summary>
    private void ChooseMainItems()
    {
        // Each kind of vehicle sits on a shelf of its controller, so the pairs say which
        // controller to ask for which kind.
        foreach (
            (VehicleController controller, VehicleKind kind) in new (VehicleController, VehicleKind)[]
            {
                (Player.Get<ItemCarController>(), VehicleKind.Bikes),
                (Player.Get<ItemPlaneController>(), VehicleKind.Planes),
                (Player.Get<ItemYachtController>(), VehicleKind.Yachts),
            }
        )
        {
            VehicleShelf shelf = controller.Shelf(kind)!;
            // Taking the last item as the dearest rests on the shelf being in order of price; an
            // empty shelf would throw here.
            Vehicle vehicle = shelf.ShopItems.Last();
            // The price becomes a BigInteger before it is multiplied, so a dear item cannot
            // overflow: a price of 1,000 is passed as 100,000.
            shelf.Buy(vehicle, new BigInteger(vehicle.Price) * 100);
            controller.ChooseMain(shelf, vehicle);
        }
        // Homes have a single shelf, which chooses the main item itself, so they don't fit the
        // loop above.
        ApartmentShelf homes = Player.Get<ItemApartmentController>().Shelf!;
        Apartment home = homes.ShopItems.Last();
        homes.Buy(home, new BigInteger(home.Price) * 100);
        homes.ChooseMain(home);
    }
}
