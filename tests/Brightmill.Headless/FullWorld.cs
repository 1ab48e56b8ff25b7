using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Framework.Signals;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Headless;

/// <summary>
/// The late game with every area in use: a business of every kind, in the room that the shop's offer adds,
/// luxuries of every shelf, a contest entered and twenty alliances with every seat but one taken by a bot.
/// </summary>
public static class FullWorld
{
    public const int Alliances = 20;

    private static readonly string[] s_Collections =
    [
        ItemsConstants.StampsName,
        ItemsConstants.PaintingsName,
        ItemsConstants.WatchesName,
    ];

    public static Player Start(PlayerOptions? options = null)
    {
        Player player = LateGame.Start(options);
        TakeRoomForMore(player);
        FoundEveryKind(player);
        BuyLuxuries(player);
        EventManager.Trigger<StockCompetitionParticipationStartedSignal>();
        player.Play(TimeSpan.FromSeconds(3));
        FillAlliances(player);
        player.Restart();
        if (options?.RunsAchievements == true)
            LateGame.LetTheGradesGoBy(player);
        return player;
    }

    /// <summary>Twenty alliances with every seat but one taken by a bot. Returns the number of bots.</summary>
    public static int FillAlliances(Player player)
    {
        var controller = player.Get<AllianceBotController>();
        var world = player.Get<MainDataManager>().GetData<FakeAllianceServerData>();
        while (world.Alliances.Count < Alliances)
            controller.CreateBotAlliance(0);
        foreach (Alliance alliance in world.Alliances)
        {
            alliance.MaxBotsCount = alliance.MaxCount - 1;
            while (AllianceBotDirectService.CountBots(alliance) < alliance.MaxCount - 1)
            {
                AllianceBot bot = controller.CreateBotForAlliance(alliance)!;
                alliance.AddMember(new AllianceMember(bot.Player, AllianceRole.Member));
                bot.SetAlliance(alliance);
                controller.InitializeBotForInvestments(bot, null, UnixTime.Now);
                controller.Service!.SyncBotDataWithServer(bot);
            }
        }
        return player.Get<MainDataManager>().GetData<AllianceBotData>().Bots.Count;
    }

    private static void FoundEveryKind(Player player)
    {
        var portfolio = player.Get<BusinessController>();
        HashSet<string> owned = [.. portfolio.CreatedBusinesses.Select(business => business.Category.Name)];
        foreach (
            BaseBusiness kind in portfolio
                .Businesses.Values.Where(kind => owned.Add(kind.Category.Name))
                .ToList()
        )
            LateGame.Found(player, kind, level: 8);
    }

    /// <summary>
    /// The room for ten more businesses, which the shop offers once the portfolio is almost full, taken as a
    /// player takes it: through the offer's product, so that its reward raises the limit and the offer is done.
    /// </summary>
    private static void TakeRoomForMore(Player player)
    {
        const string key = BusinessIncreaseOfferController.OfferKey;
        var offers = player.Get<OfferSystemController>();
        IOfferController offer = offers.GetOfferController(key).Object;
        // Whatever its triggers, a full portfolio is what brings the offer on.
        if (offer.GetStatus() != OfferStatus.Active)
        {
            offer.SetStatus(OfferStatus.Active);
            offer.Activate();
        }
        offers.BuyAction(key, null);
        if (offer.GetStatus() != OfferStatus.Bought)
            throw new InvalidOperationException("The room for more businesses was not taken.");
    }

    /// <summary>
    /// A few pieces of each collection and NFT collection, the cheapest cultural sites, and the first two vehicles
    /// of each shelf and homes on sale. The special ones are left to the offers that grant them, as only those give
    /// them to a player: granted here too, a home came twice, and the main one changed at the next start.
    /// </summary>
    private static void BuyLuxuries(Player player)
    {
        var collections = player.Get<ItemsController>();
        foreach (string name in s_Collections)
            BuyPieces(collections.Category(name)!);
        foreach (ItemCategoryData collection in player.Saved<NftData>().Collections.Values)
            BuyPieces(collection);
        var sites = player.Get<CulturalSitesController>();
        sites.CheckAvailability(player.Dollars.Value);
        foreach (CulturalSiteConfig site in sites.Config!.CulturalSites.OrderBy(site => site.Price).Take(3))
            sites.BuySite(site, sites.GetPrice(site));
        VehicleController[] garages =
        [
            player.Get<ItemCarController>(),
            player.Get<ItemPlaneController>(),
            player.Get<ItemYachtController>(),
        ];
        foreach (VehicleShelf shelf in garages.SelectMany(garage => garage.Shelves))
        {
            // A new record with the first options, as the buy window sells it; the catalogue's own stays for sale.
            foreach (
                VehicleConfig entry in shelf
                    .ShopItems.Take(2)
                    .Select(shelf.ConfigOf)
                    .OfType<VehicleConfig>()
                    .ToList()
            )
                shelf.Buy(entry.CreateVehicle(0, 0), VehicleShelf.GetOptionPrice(entry, 0, 0, 0));
        }
        ApartmentShelf homes = player.Get<ItemApartmentController>().Shelf!;
        foreach (Apartment home in homes.ShopItems.Where(homes.IsAvailable).Take(2).ToList())
            homes.Buy(home, home.Price * 100);
    }

    private static void BuyPieces(ItemCategoryData category)
    {
        foreach (ItemData piece in category.AvailableItems.Where(item => !item.IsSpecial).Take(3).ToList())
        {
            piece.PurchasedPrice = piece.Price;
            category.PurchaseItem(piece);
        }
    }
}
