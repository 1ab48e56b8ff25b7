/*
 * Checks how bank cards are won, picked, marked as new and named, in sessions that start after the
 * tutorial. Cards open through the balance, through three tickets or ads, or through a reward, and
 * State resolves the saved CardsData to locked, available or picked. The tests set that state
 * beside what the screen shows, and the naming tests look again after a restart or a change of
 * language.
 */
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Platform.Profile.Views;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Progression.Rewards;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Tests.Progression;

public sealed class BankCardTests
{
    /// <summary>
    /// Exactly as long as a name may be, so that anything typed after it must be cut off.
    /// </summary>
    private static readonly string s_LongName = new('W', BankCardController.NameLimit);

    [Fact]
    public void A_balance_unlocks_its_card_with_one_banner_and_a_picked_card_dresses_the_Earn_card()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Press("main_card");
        Assert.True(player.Sees<CardsListView>());
        Assert.Equal(CardStates.Locked, State(player, 1));
        player.Back();

        // Amounts are in cents: $999.99 leaves card 1 locked, and $50,000.00 more opens cards 1
        // and 2 in a single step. The banner then names Copper, which is card 2.
        player.Dollars.AddLong(999_99);
        Assert.Equal(CardStates.Locked, State(player, 1));
        player.Dollars.AddLong(50_000_00);
        Assert.Equal([CardStates.Available, CardStates.Available], [State(player, 1), State(player, 2)]);
        player.Wait(0.5);
        Assert.True(player.Sees("A new card is yours: Copper"));
        Assert.True(player.Get<MainCardView>().Badge.IsNewAlertActive);
        // The card heads the page, where the page's edge would cut a badge on its corner.
        Badge marker = player.Get<MainCardView>().Badge.NewAlert!;
        Assert.Equal(marker.CanvasArea, marker.VisibleArea);

        player.Press("main_card");
        player.Press("card_2");
        // Picking card 2 leaves card 0 merely available, so the pick moves from card to card.
        Assert.Equal([CardStates.Picked, CardStates.Available], [State(player, 2), State(player, 0)]);
        player.Press("card_0");
        player.Press("card_2");
        player.Back();
        // Card 1 was never pressed, so the marker goes out without every new card having been
        // tried.
        Assert.False(player.Get<MainCardView>().Badge.IsNewAlertActive);
        Assert.True(player.Sees("Copper", player.Get<MainCardView>()));
    }

    [Fact]
    public void A_list_first_made_after_cards_are_won_marks_them_as_new()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Dollars.AddLong(51_000_00);
        // Holds the premise of the test: the list does not exist yet, so it cannot have followed
        // the unlocks and must work out the marks when it is made.
        Assert.Null(player.App.Display.Root.Find<CardsListView>(includeInactive: true));

        player.Press("main_card");
        bool Marked(int id) => player.Control($"card_{id}").Find<AlertBadge>()!.IsNewAlertActive;
        Assert.Equal([false, true, true], [Marked(0), Marked(1), Marked(2)]);
        player.Press("card_2");
        Assert.Equal(CardStates.Picked, State(player, 2));
    }

    [Fact]
    public void A_reward_card_takes_three_tickets_or_ads_and_nothing_once_it_is_open()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Tickets.BuySkipIt(4);
        player.Press("main_card");
        RewardCardView aurora = player.Find<RewardCardView>(view => view.Card.GetCardType() == "Aurora");
        player.Press(aurora.Button);
        player.Press(aurora.Button);
        Assert.True(player.Sees("2/3", aurora));
        // The third ticket opens the card; four were bought, so one is left.
        player.Press(aurora.Button);
        Assert.Equal(CardStates.Available, State(player, aurora.Card.GetID()));

        // Sent directly instead of through the button: an open card must neither spend the last
        // ticket nor start a new count.
        EventManager.Trigger<RewardCardButtonSignal, ICard>(aurora.Card);
        Assert.Equal(1, player.Tickets.Count);
        Assert.Equal(0, player.Saved<CardsData>().RewardCountMap[aurora.Card.GetID()]);

        // Without tickets the same press is paid with an ad, which has to be waited out before it
        // counts.
        player.Tickets.ResetSkipIts();
        RewardCardView neon = player.Find<RewardCardView>(view => view.Card.GetCardType() == "Neon");
        player.Press(neon.Button);
        player.WaitOutAd();
        Assert.True(player.Sees("1/3", neon));
    }

    [Fact]
    public void An_offer_grants_its_card_through_the_rewards()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Get<RewardResolver>().Collect(new RewardDto { Key = RewardConstants.BankCard, Info = "13" });
        player.Press("main_card");
        Assert.Equal(CardStates.Available, State(player, 13));
        Assert.True(player.Sees("card/offers"));
    }

    [Fact]
    public void The_name_fills_the_card_and_the_profile_and_outlives_a_restart_and_a_language_change()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        string? sent = null;
        EventManager.Listen<BankCardChangeNameSignal, string>(this, name => sent = name);
        player.Press("card_rename");
        player.Type(s_LongName + "XYZ");
        player.Press("card/name_save");
        // The signal carries the name already cut to the limit, not the text as typed.
        Assert.Equal(s_LongName, sent);
        Assert.True(player.Sees(s_LongName, player.Get<MainCardView>()));

        player.Restart();
        Assert.True(player.Sees(s_LongName, player.Get<MainCardView>()));
        player.OpenSettings("settings_language");
        player.Press("Русский");
        player.WaitForCore();
        Assert.True(player.Sees(s_LongName, player.Get<MainCardView>()));
        Assert.Equal(s_LongName, player.Get<BankCardController>().GetCardName().Object);
        player.Press("tab_profile");
        Assert.True(player.Sees(s_LongName, player.Get<ProfileView>()));
    }

    [Fact]
    public void An_unnamed_card_shows_its_title_in_the_players_language()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        // With no name given, the title follows the language, unlike a chosen name, which stays as
        // it is.
        Assert.True(player.Sees("Classic", player.Get<MainCardView>()));
        player.OpenSettings("settings_language");
        player.Press("Русский");
        player.WaitForCore();
        Assert.True(
            player.Sees("Классическая", player.Get<MainCardView>()),
            string.Join(" | ", player.Texts)
        );
    }

    /// <summary>
    /// Resolves from the save and a card holding nothing but its id, so it works whether or not the
    /// card list is on screen.
    /// </summary>
    private static string State(Player player, int id) =>
        new CardStateResolver(player.Saved<CardsData>()).GetState(
            new Brightmill.Game.Progression.BankCards.Card(new CardDto { Id = id })
        );
}
