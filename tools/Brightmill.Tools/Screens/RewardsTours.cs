/*
 * Holds the tours of what a player is given or offered: the shop and quests, bank cards, the
 * booster with the daily bonus and rating prompt, the deals on the Earn page, and the tutorial.
 * Each class sets up its own game in Configure, where it needs one, and plays independently of the
 * others. Several steps wait on game time, so the order and length of the waits matter as much as
 * the presses.
 */
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.Progression.Booster.Views;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.RateUs;

namespace Brightmill.Tools.Screens;

/// <summary>The shop, the packs offered when tickets run out, and the starter tasks.</summary>
public sealed class ShopTour : Tour
{
    /// <summary>
    /// Guided play is on, but with the tables for a player who is past the tutorial, so the shop
    /// can be visited at once.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            IsGuided = true,
            Tables = PlayerOptions.AfterTheTutorial.Tables,
        };

    protected override void Play()
    {
        Player.Wait(0.2);
        Shot("EarnHub");
        Player.Press("store/button");
        Shot("Shop");
        Player.Press("shop_info");
        Shot("ShopInfo");
        Player.Back();

        Player.Tickets.BuySkipIt(1);
        // Uses a ticket by signal, right after one was bought, which leads to the packs shown when
        // tickets are out.
        EventManager.Trigger<UseSkipItSignal>();
        Player.Settle();
        Shot("OutOfTickets");
        Player.Back();

        Player.Press("quests/button");
        Shot("Quests");
        Player.Back();
    }
}

/// <summary>The cards list at the start and late, a card picked, and the rename popup.</summary>
public sealed class BankCardsTour : Tour
{
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            IsGuided = true,
            Tables = PlayerOptions.AfterTheTutorial.Tables,
        };

    protected override void Play()
    {
        Player.Press("main_card");
        Shot("NewGame");
        Player.Back();

        // This comes to 10^17 cents, or 10^15 dollars.
        Player.Dollars.Add(BigInteger.Pow(10, 15) * 100);
        Player.Wait(0.6);
        Shot("Unlocked");
        // Unlocked through the controller, so this card does not depend on the balance. It has to
        // happen before the list is opened again.
        Player.Get<BankCardController>().UnlockCard(13);
        Player.Press("main_card");
        Player.Press("card_7");
        Shot("Picked");
        Player.Back();
        Shot("EarnCard");

        Player.Press("card_rename");
        Player.Type("Wilhelmina Vanderbilt");
        Shot("Rename");
        Player.Press("card/name_save");
        Shot("Named");
    }
}

/// <summary>The booster on offer and running, the daily bonus and the rating prompt.</summary>
public sealed class BoosterTour : Tour
{
    /// <summary>
    /// The rating prompt may first be asked for after 86,400 seconds, which is one day. Play
    /// restarts the game 1.1 days later, or 95,040 seconds, to get past that delay.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options) =>
        options with
        {
            Tables = new() { [RateUsController.ConfigKey] = """{ "request_delays": [86400] }""" },
            Settings = """{ "support": { "address": "help@brightmill.example" } }""",
            HasDailyBonus = true,
        };

    protected override void Play()
    {
        Player.Settle();
        Shot("DailyBonus");
        Player.Press("accept_button");
        Player.Press("bonus/button");
        Shot("DailyBonusTaken");
        Player.Back();

        Player.Wait(20);
        Shot("Offer");
        Player.Tickets.BuySkipIt(2);
        Player.Press("fomo_reward");
        Player.Press("skipit/confirm_yes");
        Player.Wait(5);
        Shot("Running");
        Player.Wait(30);
        Player.Back();

        Player.Restart(TimeSpan.FromDays(1.1));
        Player.Back();
        Player.Press("tab_business");
        // Adding 100 and spending it again leaves the balance unchanged, yet a spending takes
        // place before the rating prompt is looked for.
        Player.Dollars.AddLong(100);
        Player.Dollars.Spend(100);
        Player.Wait(0.4);
        Player.Press("rate_star_3");
        Shot("RateUs");
        Player.Press("rate/agree");
        Shot("RateUsSupport");
    }
}

/// <summary>The Earn page while the tap boost runs from its own tile, beside each deal that the Hot deal tile holds.</summary>
public sealed class HotDealTour : Tour
{
    protected override void Play()
    {
        // Instant income is offered only to a player who earns.
        Player.Dollars.AddLong(250_000);
        Player.Press("tab_business");
        foreach (string control in new[] { "business_start", "shop/category", "MiniShop", "business_create" })
            Player.Press(control);
        // The new business leaves windows open, and they have to go before the Earn tab is
        // pressed.
        Player.Get<IWindowsManager>().CloseAll();
        Player.Press("tab_earn");
        // One ticket for each of the three passes below, as each confirms one boost.
        Player.Tickets.BuySkipIt(3);

        var button = Player.Get<FomoRewardButton>();
        foreach (string deal in new[] { "Income", "AutoClicker", "InstantPassiveIncome" })
        {
            // Deals come in the game's own time, so the tour waits until the button is visible and
            // holds the wanted one, up to a limit of 240. The boost is started only then, which
            // puts both in the same shot.
            Player.WaitUntil(() => button.ActiveInHierarchy && button.Offer == deal, 240);
            Player.Press("clicker_boost");
            Player.Press("skipit/confirm_yes");
            Player.Wait(3);
            Shot($"BoostBeside{deal}");
            // Out of the way of the next deal's offer.
            Player.Wait(30);
        }
    }
}

/// <summary>Each step of the first minutes.</summary>
public sealed class TutorialTour : Tour
{
    /// <summary>
    /// Unlike the shop and card tours, this one keeps the tables as they are, so the tutorial
    /// itself is played.
    /// </summary>
    protected override PlayerOptions Configure(PlayerOptions options) => options with { IsGuided = true };

    protected override void Play()
    {
        Next("Welcome", () => Player.Press("tutor/continue"));
        Next("TapCoin", () => Player.Tap<Brightmill.Game.Economy.Clicker.Views.ClickArea>());
        Player.Wait(1.4);
        Shot("TapMore");
        // Taps until the upgrade step shows, however many taps its price takes. There is no limit,
        // so the loop relies on the taps earning enough.
        while (!Player.Sees("tutor/upgrade"))
        {
            Player.Tap<Brightmill.Game.Economy.Clicker.Views.ClickArea>();
            Player.Wait(0.3);
        }
        Next("Upgrade", () => Player.Press("clicker_upgrade"));
        Next("Boost", () => Player.Press("tutor/continue"));
        Next("BusinessTab", () => Player.Press("tab_business"));
        Next("FirstBusiness", () => Player.Press("tutor/continue"));
        Next("BackToEarn", () => Player.Press("tab_earn"));
        Next("Done", () => Player.Press("tutor/continue"));
    }

    /// <summary>
    /// Waits for the step to appear, shoots it and only then acts, so the action given with a step
    /// is the one that leads to the next. With Welcome, the shot shows the greeting and the press
    /// on tutor/continue brings up TapCoin.
    /// </summary>
    private void Next(string shot, Action act)
    {
        Player.Wait(1.2);
        Shot(shot);
        act();
    }
}
