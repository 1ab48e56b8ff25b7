/*
 * Plays the themed offers in a running game, from the rule that opens a popup to the purchase, the
 * end of the time or a restart. Many tests build a player with Options, use RaiseClicker to
 * satisfy the first offer's rule, then press controls and compare the screen with the saved data.
 * Others hand Only's table to Options, so that the chosen offers qualify from the start with known
 * times; these finish by expecting the Unmapped error that the removed offers cause. Time moves
 * only when a test makes the player wait, play or restart, so the durations can be added up
 * exactly.
 */
using Brightmill.Game.Content;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Items;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Offers.Themed.Views;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Progression.Rewards;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Offers;

public sealed class ThemedOfferTests
{
    // The first offer of the rotation: a card, a car and three tickets, once the clicker reaches level 6.
    private const int FirstLevel = 6;
    /// <summary>
    /// Finds both the card's view in the list and its entry among the saved owned cards, so it must
    /// stay the id that the first offer grants.
    /// </summary>
    private const int CardId = 13;

    // The tables that keep a few offers leave the others without a record, which is logged at each evaluation.
    internal const string Unmapped = "has not mapped by controller";

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Its_rule_opens_it_by_itself_and_taking_it_grants_the_whole_bundle_and_clears_its_traces(
        string language
    )
    {
        using var player = new Player(Options(language));
        // Stopping one level short shows that the level opens the popup, and not the start of the
        // game.
        RaiseClicker(player, FirstLevel - 1);
        Assert.False(player.Sees<ThemedOfferPopup>());

        RaiseClicker(player, FirstLevel);
        var popup = player.Find<ThemedOfferPopup>();
        Assert.Equal(LocalizeStub.Localize("offer/possibilities/title"), popup.Title);
        Assert.True(player.Sees("Lumen Gift Edition", popup) && player.Sees("+3", popup));
        Assert.True(player.Sees(LocalizeStub.Localize("card/name/Carbon"), popup));
        // The offer lasts an hour, so two seconds are enough to bring the countdown under 60
        // minutes and make it show 59.
        player.Wait(2);
        Assert.StartsWith(LocalizeStub.Localize("offer/time_left"), TimerLine(player, popup));
        Assert.Contains("59", popup.TimerText);

        // Taken before the purchase, because the player may already hold tickets and only the
        // difference of three belongs to the bundle.
        int tickets = player.Tickets.Count;
        player.Press("store/free", popup);

        Assert.False(player.Sees<ThemedOfferPopup>());
        Assert.Equal(OfferStatus.Bought, player.Saved<PossibilitiesOfferData>().Status);
        Assert.Contains(Garage(player).Owned, car => car.Rarity == ItemRarity.PossibilitiesOffer);
        // The car has to move from the shop to the garage: being owned while still on sale would
        // be a failure.
        Assert.DoesNotContain(Garage(player).ShopItems, car => car.Rarity == ItemRarity.PossibilitiesOffer);
        Assert.Contains(CardId, player.Saved<CardsData>().AvailableCards);
        Assert.Equal(tickets + 3, player.Tickets.Count);
        player.Press("store/button");
        Assert.False(player.Sees<ThemedOfferBanner>());
        player.Back();
        player.Press("main_card");
        // The card itself stays in the list; only its way back to the offer must be gone.
        Assert.False(
            player.Find<OfferCardView>(view => view.Card.GetID() == CardId).OfferButton.ActiveInHierarchy
        );
    }

    [Fact]
    public void Its_activation_asks_for_its_popup_once_though_its_slot_and_cooldown_end_together()
    {
        using var player = new Player(Options(tables: Only((ThemedOfferCatalogue.Journey.Key, 3600, 1800))));
        Assert.True(player.Sees<ThemedOfferPopup>());
        player.Settle();
        // A repeated request for an open popup is looked for in the log, because the screen alone
        // would show one popup either way.
        Assert.DoesNotContain(player.Host.Logs, entry => entry.Message.Contains("already opened"));
        player.ExpectError(Unmapped);
    }

    /// <summary>
    /// Reflection over the catalogue's public fields gives each offer its own test case, so a new
    /// field is covered without a change here. GetValue(null) works only for static fields, and the
    /// cast fails on a field of another type.
    /// </summary>
    public static TheoryData<string> Keys =>
        [
            .. typeof(ThemedOfferCatalogue)
                .GetFields()
                .Select(traits => ((ThemedOfferTraits)traits.GetValue(null)!).Key),
        ];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Taking_any_of_them_puts_each_thing_of_its_bundle_among_the_owned(string key)
    {
        using var player = new Player(Options(tables: Only((key, 3600, 1800))));
        // The ticket case below compares with this count, so it has to be read before the bundle
        // is taken.
        int tickets = player.Tickets.Count;
        player.Press("store/free", player.Find<ThemedOfferPopup>());

        // The bundle comes from the packaged table rather than the trimmed one. Both hold the same
        // rewards, since Only changes just the duration, the cooldown and the triggers.
        List<RewardDto> rewards = Record(key).Rewards;
        Assert.NotEmpty(rewards);
        foreach (IReward reward in rewards.Select(RewardModelToRewardConverter.Convert))
        {
            // Vehicles and homes are recognised by rarity, cards by id and tickets by the change
            // in their number. The ticket case adds just its own amount to the earlier count, so
            // it expects a single ticket reward in a bundle. A reward type without a case counts
            // as not owned, so a new one fails here until it gets its own check.
            bool isOwned = reward switch
            {
                CarReward car => Owned(player.Get<ItemCarController>(), VehicleKind.Cars, car.Rarity),
                BikeReward bike => Owned(player.Get<ItemCarController>(), VehicleKind.Bikes, bike.Rarity),
                PlaneReward plane => Owned(
                    player.Get<ItemPlaneController>(),
                    VehicleKind.Planes,
                    plane.Rarity
                ),
                YachtReward yacht => Owned(
                    player.Get<ItemYachtController>(),
                    VehicleKind.Yachts,
                    yacht.Rarity
                ),
                ApartmentReward home => player
                    .Get<ItemApartmentController>()
                    .Shelf!.Data.Apartments.Exists(owned => owned.Rarity == home.Rarity),
                BankCardReward card => player.Saved<CardsData>().AvailableCards.Contains(card.Id),
                SkipItReward ticket => player.Tickets.Count == tickets + ticket.Amount,
                _ => false,
            };
            Assert.True(isOwned, $"{key}: {reward}");
        }
        player.ExpectError(Unmapped);
    }

    [Fact]
    public void It_waits_out_a_boost_on_the_Earn_page_and_its_previews_and_card_open_it()
    {
        using var player = new Player(Options());
        // Tickets are needed to pay for the boost, which must be running before the offer's level
        // is reached.
        player.Tickets.BuySkipIt(2);
        player.Settle();
        player.Press("clicker_boost");
        player.Tap("skipit/confirm_yes");
        player.Settle();
        RaiseClicker(player, FirstLevel);
        player.Wait(5);
        // Proves that the boost is still running after the wait; without this the missing popup
        // below could not be put down to it.
        Assert.True(player.Get<ClickerController>().IsActive);
        Assert.False(player.Sees<ThemedOfferPopup>());

        // Leaving the clicker page is enough to let the waiting popup through, though the boost
        // has not been stopped.
        player.Press("tab_business");
        Assert.True(player.Sees<ThemedOfferPopup>());
        player.Back();

        player.Press("tab_items");
        player.Press("items/shop", player.Control("items/garage"));
        // The offer's car is previewed in the shop, and pressing its card opens the offer instead
        // of depending on the cooldown.
        player.Press(player.Find<ItemCard>(card => player.Sees("Lumen Gift Edition", card)).Button);
        Assert.True(player.Sees<ThemedOfferPopup>());
        // The first step back closes the popup and the second leaves the shop, so that the tab can
        // be changed.
        player.Back();
        player.Back();

        player.Press("tab_earn");
        player.Press("main_card");
        player.Press(player.Find<OfferCardView>(view => view.Card.GetID() == CardId).OfferButton);
        Assert.True(player.Sees<ThemedOfferPopup>());
    }

    [Fact]
    public void A_card_list_first_made_while_the_offer_runs_shows_its_card_with_the_time_left()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel);
        player.Back();
        player.Wait(2);
        // Inactive nodes are searched too, so no list exists yet. The one made below missed the
        // offer's start and has to take the time left from the running offer.
        Assert.Null(player.App.Display.Root.Find<CardsListView>(includeInactive: true));

        player.Press("main_card");
        OfferCardView card = player.Find<OfferCardView>(view => view.Card.GetID() == CardId);
        Assert.Contains(player.Labels(card), label => label.ShownText.Contains("59"));
        player.Press(card.OfferButton);
        Assert.True(player.Sees<ThemedOfferPopup>());
    }

    [Fact]
    public void A_bought_card_stays_owned_but_no_longer_opens_the_offer_and_an_ended_one_leaves_the_list()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel);
        player.Back();
        player.Press("main_card");
        OfferCardView card = player.Find<OfferCardView>(view => view.Card.GetID() == CardId);
        player.Press(card.OfferButton);
        player.Press("store/free", player.Find<ThemedOfferPopup>());

        // The button is hidden for an owned card; a stray click must not reopen a sold bundle either.
        card.OfferButton.Click();
        // Settling gives a wrongly requested popup the chance to appear before the test says that
        // there is none.
        player.Settle();
        Assert.False(player.Sees<ThemedOfferPopup>());
        // It says what an owned card says, and no longer the time left of an offer that has gone.
        List<string> texts = [.. player.Labels(card).Select(label => label.ShownText)];
        // The texts are read from the view found before the purchase, so the same view must have
        // been refreshed; a list built anew would not prove that.
        Assert.Contains(LocalizeStub.Localize("card/pick"), texts);
        // A countdown would contain digits, so the absence of digits shows that no time is left on
        // the card.
        Assert.DoesNotContain(texts, text => text.Any(char.IsDigit));
        Assert.Contains(
            player.App.Display.Root.FindAll<OfferCardView>(true),
            view => view.Card.GetID() == CardId
        );

        // A separate player is needed for the unbought case, since the first one already owns the
        // card.
        using var other = new Player(Options());
        RaiseClicker(other, FirstLevel);
        // Read while the offer runs, so that the wait below can be measured from the saved end and
        // not from a fixed duration.
        long end = other.Saved<PossibilitiesOfferData>().OfferEndDate;
        other.Back();
        other.Play(TimeSpan.FromSeconds(OfferClock.SecondsUntil(end) + 5));
        other.Press("main_card");
        // Passing true includes inactive views, so the card must be absent from the list and not
        // merely hidden.
        Assert.DoesNotContain(
            other.App.Display.Root.FindAll<OfferCardView>(true),
            view => view.Card.GetID() == CardId
        );
    }

    [Fact]
    public void At_its_end_it_hides_and_the_next_offer_comes_after_the_pause()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel + 1);
        // Its popup comes back after its cooldown and is taken away at the end.
        long end = player.Saved<PossibilitiesOfferData>().OfferEndDate;
        // Stops five seconds before the end, so that the ten seconds that follow are sure to cross
        // it.
        player.Play(TimeSpan.FromSeconds(OfferClock.SecondsUntil(end) - 5));
        Assert.True(player.Sees<ThemedOfferPopup>());
        player.Play(TimeSpan.FromSeconds(10));
        Assert.False(player.Sees<ThemedOfferPopup>());
        Assert.Equal(OfferStatus.Wasted, player.Saved<PossibilitiesOfferData>().Status);
        player.Press("store/button");
        Assert.False(player.Sees<ThemedOfferBanner>());
        player.Back();

        // Aims at 10 seconds before the pause of 1800 seconds after the end is over, when nothing
        // may show yet. The next 20 seconds carry the clock past that point.
        player.Play(TimeSpan.FromSeconds(OfferClock.SecondsUntil(end) + 1800 - 10));
        Assert.False(player.Sees<ThemedOfferPopup>());
        player.Play(TimeSpan.FromSeconds(20));
        Assert.Equal(LocalizeStub.Localize("offer/journey/title"), player.Find<ThemedOfferPopup>().Title);
    }

    [Fact]
    public void The_developer_clock_runs_it_to_its_end_in_a_window_that_stays_open()
    {
        using var player = new Player(
            Options() with
            {
                Settings = """{ "developer": { "easyCheats": true } }""",
            }
        );
        RaiseClicker(player, FirstLevel);
        player.Back();

        // Its timers count frames; the jump must reach them as a return to the game does.
        player.Press("cheats");
        // The countdown started just below an hour, so a jump of one hour is enough to pass the
        // end.
        player.Press("developer_clock_hour");
        player.Settle();
        Assert.Equal(OfferStatus.Wasted, player.Saved<PossibilitiesOfferData>().Status);
        Assert.False(player.Sees<ThemedOfferPopup>());
    }

    [Fact]
    public void Its_countdown_is_looked_at_only_while_its_popup_banner_or_card_shows()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel - 1);
        player.Press("clicker_upgrade");
        player.Settle();
        var offer = player.Get<PossibilitiesOfferController>();
        // The flag is read beside what is on the screen, so a popup that shows while its countdown
        // goes unwatched would fail.
        Assert.True(player.Sees<ThemedOfferPopup>() && offer.IsDurationInSight);

        player.Back();
        // The flag has to drop here, or the true value read in the shop could be left over from
        // the popup instead of coming from the banner.
        Assert.False(offer.IsDurationInSight);
        player.Press("store/button");
        Assert.True(offer.IsDurationInSight);
        player.Back();
        player.Press("main_card");
        Assert.True(offer.IsDurationInSight);
        player.Back();
        Assert.False(offer.IsDurationInSight);
    }

    [Fact]
    public void A_restart_resumes_its_timer()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel);
        // The end is stored as a date, which is why a restart can leave it unchanged while the
        // time left shrinks.
        long end = player.Saved<PossibilitiesOfferData>().OfferEndDate;
        player.Back();
        player.Play(TimeSpan.FromMinutes(10));

        // The five minutes away count as well: 60 - 10 - 5 leaves 45 minutes, and the few seconds
        // spent waiting bring the banner to 44 min and some seconds.
        player.Restart(TimeSpan.FromMinutes(5));
        player.Wait(2);
        Assert.Equal(end, player.Saved<PossibilitiesOfferData>().OfferEndDate);
        Assert.Equal(OfferStatus.Active, player.Saved<PossibilitiesOfferData>().Status);
        player.Press("store/button");
        Assert.StartsWith("44 min", player.Find<ThemedOfferBanner>().TimerText);
    }

    [Fact]
    public void Its_bought_trigger_is_in_the_exit_save_at_once()
    {
        using var player = new Player(Options());
        RaiseClicker(player, FirstLevel);
        player.Press("store/free", player.Find<ThemedOfferPopup>());

        // Nothing is done between the purchase and the crash, so a trigger left for a later save
        // would be lost. Its name is the offer's key followed by _bought, the form in which other
        // offers' rules can refer to it.
        player.Crash();
        Assert.Contains("possibilities_offer_1_bought", player.Saved<OffersData>().Triggers);
        Assert.Equal(OfferStatus.Bought, player.Saved<PossibilitiesOfferData>().Status);
    }

    [Fact]
    public void A_popup_that_waits_out_a_boost_does_not_open_once_the_offer_has_ended()
    {
        using var player = new Player(Options(tables: Only(("offer_6", 120, 100))));
        Assert.True(player.Sees<ThemedOfferPopup>());
        player.Back();
        // Leaves 10 seconds of the cooldown, so that the boost is already running when the popup
        // becomes due again.
        player.Play(TimeSpan.FromSeconds(90));
        player.Tickets.BuySkipIt(2);
        player.Settle();
        player.Press("clicker_boost");
        player.Tap("skipit/confirm_yes");

        // The cooldown ends at 100 s while the boost runs; the offer ends at 120 s; the boost at 150 s.
        player.Play(TimeSpan.FromSeconds(70));
        Assert.False(player.Get<ClickerController>().IsActive);
        Assert.Equal(OfferStatus.Wasted, player.Saved<DiscoveringNewFacetsOfferData>().Status);
        Assert.False(player.Sees<ThemedOfferPopup>());
        player.ExpectError(Unmapped);
    }

    [Fact]
    public void A_second_turn_builds_its_popup_and_banner_anew_and_leaves_no_old_ones()
    {
        using var player = new Player(Options(tables: Only(("offer_3", 60, 10), ("offer_6", 60, 10))));
        Assert.Equal(LocalizeStub.Localize("offer/journey/title"), player.Find<ThemedOfferPopup>().Title);
        // Two turns of 60 seconds, each followed by a cooldown of 10, add up to 140: Journey, then
        // offer_6, then Journey again.
        player.Play(TimeSpan.FromSeconds(140));

        Assert.Equal(LocalizeStub.Localize("offer/journey/title"), player.Find<ThemedOfferPopup>().Title);
        Node root = player.App.Display.Root;
        // Hidden views are counted too, so a popup left over from the first turn would make two
        // under the same name.
        Assert.Single(
            root.FindAll<ThemedOfferPopup>(true),
            view => view.Name == ThemedOfferCatalogue.Journey.WindowKey
        );
        Assert.Single(
            root.FindAll<ThemedOfferBanner>(true),
            view => view.Name == ThemedOfferCatalogue.Journey.BannerKey
        );
        player.ExpectError(Unmapped);
    }

    [Theory]
    [InlineData("en", "offer_5", 1, "Engine: 1.6 Petrol", "Finish: Base")]
    [InlineData("ru", "offer_9", 2, "Двигатель: 1.6 Petrol", "Отделка: Базовая")]
    public void A_bike_or_car_names_its_engine_as_the_engine(
        string language,
        string key,
        int engines,
        string engine,
        string finish
    )
    {
        using var player = new Player(Options(language, Only((key, 3600, 1800))));
        var popup = player.Find<ThemedOfferPopup>();
        List<string> lines = [.. player.Labels(popup).Select(label => label.ShownText)];
        // Whole lines are compared and counted: the second case needs the engine line twice, so
        // one vehicle that lacks it is noticed.
        Assert.Equal(engines, lines.Count(line => line == engine));
        Assert.Contains(finish, lines);
        player.ExpectError(Unmapped);
    }

    /// <summary>
    /// Builds a player's options with offers on. TryAdd fills in the packaged offers table only
    /// where the caller gave none, so a table from Only is kept; the entry is added to the caller's
    /// own dictionary, not to a copy.
    /// </summary>
    private static PlayerOptions Options(string language = "en", Dictionary<string, string>? tables = null)
    {
        var options = new PlayerOptions
        {
            Host = new(language: language),
            HasOffers = true,
            Tables = tables ?? [],
        };
        options.Tables.TryAdd(
            OfferSystemController.ConfigKey,
            PackagedContent.Read("config/offers/OffersConfig.json")
        );
        return options;
    }

    // Of the themed offers, the packaged records of those alone, always qualifying, with that duration and cooldown.
    internal static Dictionary<string, string> Only(params (string Key, int Duration, int Cooldown)[] offers)
    {
        var table = JObject.Parse(PackagedContent.Read("config/offers/OffersConfig.json"));
        var themed = typeof(ThemedOfferCatalogue)
            .GetFields()
            .Select(field => ((ThemedOfferTraits)field.GetValue(null)!).Key);
        // ToList takes a copy first, because Remove changes the array while the loop is still
        // going through it.
        foreach (JToken offer in table["offers"]!.ToList())
        {
            string key = (string)offer["offer_id"]!;
            // The offers are value tuples, so a search without a match gives a default tuple and
            // not null; its null Key is what tells the two apart.
            if (offers.FirstOrDefault(kept => kept.Key == key) is { Key: not null } kept)
            {
                offer["duration"] = kept.Duration;
                offer["cooldown"] = kept.Cooldown;
                // Without a rule there is nothing to wait for, so the offer qualifies as soon as
                // the game starts.
                offer["triggers"] = null;
            }
            else if (themed.Contains(key))
                offer.Remove();
        }
        return new() { [OfferSystemController.ConfigKey] = table.ToString() };
    }

    /// <summary>
    /// Upgrades the clicker press by press until it has the level, then settles. A popup that opens
    /// on the way is closed before the next press, but one opened by the last upgrade stays, and
    /// callers rely on finding it. If the level is already reached, only the money is added.
    /// </summary>
    private static void RaiseClicker(Player player, int level)
    {
        var clicker = player.Get<ClickerController>();
        // Added up front so that the upgrades do not fail for want of money.
        player.Dollars.Add(1_000_000);
        while (clicker.Level < level)
        {
            if (player.Sees<ThemedOfferPopup>())
                player.Back();
            player.Press("clicker_upgrade");
        }
        player.Settle();
    }

    /// <summary>
    /// True only if the shelf has the rarity among the owned and no longer offers it for sale; a
    /// vehicle found in both lists gives false.
    /// </summary>
    private static bool Owned(VehicleController controller, VehicleKind kind, ItemRarity rarity) =>
        controller.Shelf(kind)!.Owned.Any(vehicle => vehicle.Rarity == rarity)
        && !controller.Shelf(kind)!.ShopItems.Any(vehicle => vehicle.Rarity == rarity);

    /// <summary>
    /// Reads the packaged table afresh; Single throws if the key is missing or appears twice, so a
    /// wrong key cannot pass unnoticed.
    /// </summary>
    private static OfferDto Record(string key) =>
        Newtonsoft
            .Json.JsonConvert.DeserializeObject<OffersDto>(
                PackagedContent.Read("config/offers/OffersConfig.json")
            )!
            .Offers.Single(offer => offer.OfferId == key);

    private static VehicleShelf Garage(Player player) =>
        player.Get<ItemCarController>().Shelf(VehicleKind.Cars)!;

    /// <summary>
    /// Joins the heading and the label that follows it, for instance the heading and "59 min" with
    /// a space between. Without the heading SkipWhile passes over all labels and the result is
    /// empty, which fails the caller's StartsWith.
    /// </summary>
    private static string TimerLine(Player player, ThemedOfferPopup popup) =>
        string.Join(
            " ",
            player
                .Labels(popup)
                .SkipWhile(label => label.ShownText != LocalizeStub.Localize("offer/time_left"))
                .Take(2)
                .Select(label => label.ShownText)
        );
}
