/*
 * Checks the packaged offers table without playing the offers. The first test converts each reward
 * and looks it up in the item controllers and the cards table, then compares its rarity with the
 * one s_Rarities gives for the offer. The second takes only the offers named in that map and
 * checks their order, their times and that their rules can come true without a purchase.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Offers;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json;

namespace Brightmill.Tests.Offers;

public sealed class ThemedOffersTableTests
{
    // Each themed offer grants the special items of the rarity that bears its name.
    private static readonly Dictionary<string, ItemRarity> s_Rarities = new()
    {
        ["possibilities_offer_1"] = ItemRarity.PossibilitiesOffer,
        ["achievements_offer_2"] = ItemRarity.AchievementsOffer,
        ["offer_3"] = ItemRarity.TheJourneyToPerfectionOffer,
        ["offer_4"] = ItemRarity.LivingInBrightColorsOffer,
        ["offer_5"] = ItemRarity.LifeInDynamicsOffer,
        ["offer_6"] = ItemRarity.DiscoveringNewFacetsOffer,
        ["offer_7"] = ItemRarity.TheSuccessStageOffer,
        ["offer_8"] = ItemRarity.AestheticsEveryDayOffer,
        ["offer_9"] = ItemRarity.LivingWithCharmOffer,
        ["offer_10"] = ItemRarity.LiveWithPleasureOffer,
        ["offer_11"] = ItemRarity.InspirationInSimplicityOffer,
        ["offer_12"] = ItemRarity.EmotionsInColorOffer,
    };

    /// <summary>
    /// The table is parsed again at each access, so two reads give different objects; compare
    /// offers by id and not by reference.
    /// </summary>
    private static List<OfferDto> Offers =>
        JsonConvert
            .DeserializeObject<OffersDto>(PackagedContent.Read("config/offers/OffersConfig.json"))!
            .Offers;

    /// <summary>
    /// Offers outside the map are dropped silently, and so is a map entry without an offer; the
    /// count check in the second test catches the latter.
    /// </summary>
    private static List<OfferDto> Themed => Offers.FindAll(offer => s_Rarities.ContainsKey(offer.OfferId));

    [Fact]
    public void Every_item_that_an_offer_grants_is_in_its_catalogue_and_of_its_offer()
    {
        // The player gets the same cards table that the test parses below.
        using var player = new Player(
            new PlayerOptions
            {
                Tables =
                {
                    ["CardsConfigJson"] = PackagedContent.Read("config/progression/CardsConfigJson.json"),
                },
            }
        );
        var garage = player.Get<ItemCarController>();
        var planes = player.Get<ItemPlaneController>();
        var yachts = player.Get<ItemYachtController>();
        var apartments = player.Get<ItemApartmentController>();
        var cards = JsonConvert.DeserializeObject<CardsDto>(
            PackagedContent.Read("config/progression/CardsConfigJson.json")
        )!;
        foreach (OfferDto offer in Offers)
        {
            foreach (RewardDto reward in offer.Rewards)
            {
                string what = $"{offer.OfferId} grants {reward.Key} \"{reward.Info}\"";
                (bool found, ItemRarity? rarity) = RewardModelToRewardConverter.Convert(reward) switch
                {
                    CarReward car => (garage.TryGetCar(car.Rarity, out _), car.Rarity),
                    BikeReward bike => (garage.TryGetBike(bike.Rarity, out _), bike.Rarity),
                    PlaneReward plane => (planes.TryGetPlane(plane.Rarity, out _), plane.Rarity),
                    YachtReward yacht => (yachts.TryGetItem(yacht.Rarity, out _), yacht.Rarity),
                    ApartmentReward home => (apartments.TryGetApartment(home.Rarity, out _), home.Rarity),
                    BankCardReward card => (
                        cards.Cards.Exists(record =>
                            record.Id == card.Id && record.OfferModule?.Key == offer.OfferId
                        ),
                        null
                    ),
                    _ => (true, (ItemRarity?)null),
                };
                Assert.True(found, what + ", which is not there");
                // An offer that is not in the map may grant items of any rarity.
                if (rarity is { } given && s_Rarities.TryGetValue(offer.OfferId, out ItemRarity own))
                    Assert.True(given == own, what + ", of another offer's rarity");
            }
        }
    }

    [Fact]
    public void The_themed_offers_take_their_turns_in_an_order_that_never_stalls()
    {
        // The rule checker logs each leaf.
        using var sandbox = new Sandbox();
        sandbox.App.MakeCurrent();
        List<OfferDto> themed = Themed;
        // Guards the checks below, which would pass on an empty list.
        Assert.Equal(s_Rarities.Count, themed.Count);
        Assert.All(themed, offer => Assert.True(offer.IsEnabled && offer.Priority >= 1, offer.OfferId));
        // Equal priorities would leave the order of two offers open.
        Assert.Equal(themed.Count, themed.Select(offer => offer.Priority).Distinct().Count());
        Assert.All(themed, offer => Assert.InRange(offer.Duration, 1800, 7200));
        Assert.All(themed, offer => Assert.InRange(offer.Cooldown, 900, 3600));
        Assert.All(
            themed,
            offer => Assert.InRange(new SkipItRewardConvertor().GetReward(offer.Rewards).Object, 2, 5)
        );

        // Past the tutorial's upgrade, every level is reached in time; no purchase may be needed for a turn.
        HashSet<string> levels =
        [
            .. Enumerable.Range(2, 29).Select(level => $"clicker_upgrade_to_level_{level}"),
        ];
        // Built from all offers and not just the themed ones, so a rule may also name the purchase
        // of an ordinary offer.
        HashSet<string> keys = [.. Offers.Select(offer => offer.OfferId + "_bought")];
        foreach (OfferDto offer in themed)
        {
            Assert.NotNull(offer.Triggers);
            // Catches a misspelt key, which no event would ever satisfy. Level 2 is refused as
            // well, since it belongs to the tutorial.
            foreach (OperandDto leaf in Leaves(offer.Triggers))
                Assert.True(
                    keys.Contains(leaf.Key)
                        || (levels.Contains(leaf.Key) && leaf.Key != "clicker_upgrade_to_level_2"),
                    $"{offer.OfferId} waits for \"{leaf.Key}\""
                );
            // Only the levels are passed as reached, without the _bought keys allowed above, so a
            // rule that can come true only through a purchase fails here.
            Assert.True(TriggersChecker.CheckOperands(offer.Triggers, levels, 0), offer.OfferId);
        }
    }

    /// <summary>
    /// Walks the tree down to the nodes with null operands. A node with an empty list yields
    /// nothing, so it adds no key to check.
    /// </summary>
    private static IEnumerable<OperandDto> Leaves(OperandDto node) =>
        node.Operands is null ? [node] : node.Operands.SelectMany(Leaves);
}
