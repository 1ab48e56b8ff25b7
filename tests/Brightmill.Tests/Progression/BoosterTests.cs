using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Progression.Booster;
using Brightmill.Game.Progression.Booster.Views;
using Brightmill.Tests.Businesses;

namespace Brightmill.Tests.Progression;

public sealed class BoosterTests
{
    [Fact]
    public void Each_booster_is_offered_for_a_minute_then_hides_and_one_that_pays_nothing_is_skipped()
    {
        using var player = new Player();
        player.Wait(0.1);
        Assert.True(Offers(player, "Income") && player.Sees("Hot deal") && player.Sees("1:00"));
        player.Wait(30);
        Assert.True(player.Sees("0:30"));
        Assert.True(
            player.Get<FomoRewardButton>().Find<Brightmill.Game.Ui.Kit.ProgressBar>()!.Value
                is > 0.45f
                    and < 0.55f
        );

        player.Wait(31);
        Assert.False(player.Sees<FomoRewardButton>());
        player.Wait(30);
        Assert.True(Offers(player, "AutoClicker"));
        // Instant income pays nothing yet, so it is passed over with its pause.
        player.Wait(91);
        Assert.True(Offers(player, "Income"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void The_boosters_tile_has_a_title_that_no_tile_beside_it_has(string language)
    {
        using var player = new Player(new() { Host = new(language: language) });
        player.Wait(0.1);
        string Title(Element tile) => player.Labels(tile)[0].ShownText;

        string booster = Title(player.Get<FomoRewardButton>());
        Assert.DoesNotContain(
            booster,
            new Element[] { player.Get<BoostClickButton>(), player.Get<AutoClickerButton>() }.Select(Title)
        );
        Assert.DoesNotContain("fomo/", booster);
    }

    [Fact]
    public void Behind_another_page_the_bar_stands_still_and_takes_up_the_countdown_as_the_page_returns()
    {
        using var player = new Player();
        player.Wait(0.1);
        var button = player.Get<FomoRewardButton>();
        string[] BarTexts() => [.. button.FindAll<Label>(includeInactive: true).Select(label => label.Text)];
        string[] left = BarTexts();
        player.Press("tab_business");
        player.Wait(20);
        // Out of sight nothing of it is written.
        Assert.Equal(left, BarTexts());

        player.Press("tab_earn");
        Assert.True(player.Sees("0:40"));
        player.Wait(10);
        Assert.True(player.Sees("0:30"));
        // The slot and its pause keep their length however often the page was left.
        player.Press("tab_business");
        player.Wait(20);
        player.Press("tab_earn");
        Assert.True(player.Sees("0:10"));
        player.Wait(11);
        Assert.False(player.Sees<FomoRewardButton>());
        player.Press("tab_business");
        player.Wait(30);
        player.Press("tab_earn");
        Assert.True(Offers(player, "AutoClicker") && player.Sees("0:59"));
    }

    [Fact]
    public void The_coin_and_the_tiles_stay_put_as_boosters_come_and_go()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(1);
        var page = player.Get<EarnPage>();
        var button = player.Get<FomoRewardButton>();
        player.Wait(0.1);
        // The tap boost's offer is the tallest: its info takes two lines.
        Assert.True(player.Sees<FomoRewardButton>());
        (Rect Coin, Rect Tile) shown = (page.ClickerCircle.CanvasArea, page.AutoClickerButton.CanvasArea);
        Assert.True(button.CanvasArea.Height >= button.Measure(button.CanvasArea.Width).Y - 0.5f);

        player.Wait(61);
        Assert.False(player.Sees<FomoRewardButton>());
        Assert.Equal(shown, (page.ClickerCircle.CanvasArea, page.AutoClickerButton.CanvasArea));
        player.Wait(30);
        Assert.True(Offers(player, "AutoClicker"));
        Assert.Equal(shown, (page.ClickerCircle.CanvasArea, page.AutoClickerButton.CanvasArea));
    }

    [Fact]
    public void With_income_the_third_booster_pays_half_an_hour_of_it()
    {
        using var player = new Player();
        player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        player.Wait(180.5);
        Assert.True(Offers(player, "InstantPassiveIncome"));
        BigInteger before = player.Dollars.Value;
        BigInteger halfHour = player
            .Get<Brightmill.Game.Economy.Income.InstantIncomeController>()
            .GetTotalProfit();
        player.Press("fomo_reward");
        player.WaitOutAd();
        Assert.True(halfHour > 0 && player.Dollars.Value >= before + halfHour);
        Assert.False(player.Sees<FomoRewardButton>());
    }

    [Fact]
    public void A_tap_spends_a_ticket_the_bar_counts_the_boost_down_and_the_rotation_goes_on_after_it()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(1);
        player.Wait(0.1);
        player.Press("fomo_reward");
        player.Press("skipit/confirm_yes");
        Assert.True(player.Get<ClickerController>().IsActive);
        Assert.Equal(0, player.Tickets.Count);
        player.Wait(10.2);
        Assert.True(player.Sees("0:19", player.Get<FomoRewardButton>()));

        player.Wait(21);
        Assert.False(player.Get<ClickerController>().IsActive);
        // The last ticket went into the boost, so packs are offered now that it is over.
        Assert.True(player.Sees<Brightmill.Game.Platform.SkipTickets.Views.SkipItPopupBuyView>());
        player.Back();
        Assert.False(player.Sees<FomoRewardButton>());
        player.Wait(30.5);
        Assert.True(Offers(player, "AutoClicker"));
        player.Press("fomo_reward");
        player.WaitOutAd();
        Assert.True(player.Get<AutoClickerController>().IsActive);
    }

    [Fact]
    public void The_tap_boost_names_what_a_tap_brings_with_its_multipliers_before_and_while_it_runs()
    {
        using var player = new Player();
        // A tap perk of ten percent; the boost triples the tap of $ 1.
        player.Get<ClickerController>().SetIncomeMultiplier("perk", 1.1f);
        player.Tickets.BuySkipIt(1);
        // The tap boost's next turn, after the auto tap's and the pause of instant income, which pays nothing yet.
        player.Wait(182);
        string boosted = Brightmill.Game.Economy.Formats.DollarStringFormatter.Format(330);
        var button = player.Get<FomoRewardButton>();
        // The time is held together by no-break spaces, so that it never wraps apart.
        Assert.True(player.Sees($"{boosted} per tap for\u00a030\u00a0s", button));

        player.Press("fomo_reward");
        player.Press("skipit/confirm_yes");
        player.Wait(1.1);
        Assert.True(player.Sees($"{boosted} per tap", button));
    }

    [Theory]
    // Ten minutes from ten seconds into the tap boost's minute: 20 s of the pause after it are left.
    [InlineData(10 * 60, 21, "AutoClicker")]
    // A year ends 20 s into the instant income's minute, which pays nothing yet: the tap boost comes at once.
    [InlineData(365L * 24 * 3600, 0, "Income")]
    public void A_time_away_leaves_the_rotation_where_it_would_be(long away, int wait, string offered)
    {
        using var player = new Player();
        player.Wait(10);
        player.Away(TimeSpan.FromSeconds(away));
        player.Wait(0.1);
        Assert.Equal(wait == 0, player.Sees<FomoRewardButton>());
        player.Wait(wait);
        Assert.True(Offers(player, offered));
    }

    [Fact]
    public void A_return_during_the_tutorial_offers_no_booster_before_it_ends()
    {
        using var player = new Player(new PlayerOptions { IsGuided = true });
        player.Wait(0.1);
        player.Away(TimeSpan.FromSeconds(5));
        player.Wait(0.1);
        // The tutorial's hint dims the page, so the card is looked for behind it.
        Assert.False(player.Get<FomoRewardButton>().ActiveInHierarchy);
    }

    [Fact]
    public void A_loss_of_focus_keeps_the_time_truly_left_not_the_second_that_the_bar_shows()
    {
        using var steady = new Player();
        using var away = new Player();
        steady.Wait(10.6);
        away.Wait(10.6);
        // Back within the same second: what was truly left goes on, cut to a whole second once.
        away.Away(TimeSpan.Zero);
        double shown = 0;
        for (; steady.Sees<FomoRewardButton>() && shown < 60; shown += 0.1)
        {
            steady.Wait(0.1);
            away.Wait(0.1);
            if (shown < 48)
                Assert.True(away.Sees<FomoRewardButton>());
        }
        Assert.InRange(shown, 49, 50);
        Assert.False(away.Sees<FomoRewardButton>());
    }

    [Fact]
    public void A_tap_perk_shows_on_the_tap_boost_at_once_offered_or_running()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(1);
        player.Wait(0.1);
        var button = player.Get<FomoRewardButton>();
        var clicker = player.Get<ClickerController>();
        string Dollars(int cents) => Brightmill.Game.Economy.Formats.DollarStringFormatter.Format(cents);

        clicker.SetIncomeMultiplier("perk", 1.1f);
        player.Frames();
        Assert.True(player.Sees($"{Dollars(330)} per tap for\u00a030\u00a0s", button));

        player.Press("fomo_reward");
        player.Press("skipit/confirm_yes");
        player.Wait(1.1);
        clicker.SetIncomeMultiplier("perk", 1.2f);
        player.Frames();
        Assert.True(player.Sees($"{Dollars(360)} per tap", button));
    }

    [Fact]
    public void A_minute_starts_at_one_minute_one()
    {
        Assert.Equal(
            ["1:01", "2:06", "0:01"],
            new[] { 60f, 125f, 0.3f }.Select(FomoRewardsController.FormatTime)
        );
    }

    [Theory]
    [InlineData(0, 60, "")]
    [InlineData(0, 0, "lasts no time")]
    public void A_rotation_with_nothing_to_offer_or_no_length_hides_the_button_and_never_spins(
        int delay,
        int show,
        string error
    )
    {
        string table = $$"""
            { "is_enabled": true, "delay": {{delay}}, "rewards_keys": ["InstantPassiveIncome"],
              "rewards_info": [ { "key": "InstantPassiveIncome", "show_time": {{show}},
                "gradient_top": "#2FD08A", "gradient_bottom": "#1E9A66", "shadow_color": "#2FD08A", "text_color": "#08130E" } ] }
            """;
        using var player = new Player(
            new PlayerOptions { Tables = { [FomoRewardsController.ConfigKey] = table } }
        );
        if (error != "")
            player.ExpectError(error);
        player.Wait(5);
        Assert.False(player.Sees<FomoRewardButton>());
    }

    [Theory]
    // The auto tap's offer comes after the tap boost's minute and its pause, instant income's after the auto tap's.
    [InlineData("AutoClicker", 95)]
    [InlineData("InstantPassiveIncome", 185)]
    public void An_offer_stays_its_own_while_the_tap_boost_runs_from_its_tile(string deal, double at)
    {
        using var steady = WithIncome();
        using var boosted = WithIncome();
        steady.Wait(at);
        boosted.Wait(at);
        Assert.True(Offers(boosted, deal));

        boosted.Press("clicker_boost");
        boosted.WaitOutAd();
        steady.Wait((boosted.Stepped - steady.Stepped).TotalSeconds);
        Assert.True(boosted.Get<ClickerController>().IsActive);
        var (before, button) = (Face(steady), boosted.Get<FomoRewardButton>());
        Assert.Equal(before, Face(boosted));
        Assert.DoesNotContain(boosted.Labels(button), label => label.ShownText.Contains("per tap"));
        // Its own bar goes on counting down, as the boost's ticks pass it by.
        steady.Wait(3);
        boosted.Wait(3);
        Assert.NotEqual(before, Face(steady));
        Assert.Equal(Face(steady), Face(boosted));
    }

    [Fact]
    public void The_tap_boost_on_offer_counts_down_with_its_tile_and_no_other_run_takes_its_place()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(2);
        player.Wait(5);
        player.Press("clicker_boost");
        player.Press("skipit/confirm_yes");
        var (button, boost) = (player.Get<FomoRewardButton>(), player.Get<BoostClickButton>());
        player.Press("auto_clicker_title");
        player.Press("skipit/confirm_yes");
        Assert.True(player.Get<AutoClickerController>().IsActive);

        int Seconds(Element tile) =>
            player
                .Labels(tile)
                .Select(label => label.ShownText.Split(':'))
                .Where(parts => parts.Length == 2)
                .Select(parts => int.Parse(parts[0]) * 60 + int.Parse(parts[1]))
                .Single();
        int? last = null;
        for (var clicker = player.Get<ClickerController>(); clicker.IsActive; player.Wait(1))
        {
            int shown = Seconds(boost);
            Assert.Equal(shown, Seconds(button));
            Assert.Equal(last - 1 ?? shown, shown);
            last = shown;
        }
        // No run shows no time while it goes on.
        Assert.Equal(1, last);
        // The boost's own pause follows, though the auto tap runs on.
        Assert.False(player.Sees<FomoRewardButton>());
        Assert.True(player.Get<AutoClickerController>().IsActive);
    }

    [Fact]
    public void A_deal_already_running_when_its_turn_comes_shows_its_run_and_its_end_moves_the_rotation_on()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(2);
        // In the pause after the tap boost's minute; the auto tap's turn comes 30 s later.
        player.Wait(65);
        player.Press("auto_clicker_title");
        player.Press("skipit/confirm_yes");
        var (button, tile) = (player.Get<FomoRewardButton>(), player.Get<AutoClickerButton>());
        Assert.False(player.Sees<FomoRewardButton>());

        player.Wait(30);
        Assert.True(Offers(player, "AutoClicker") && button.IsCounting);
        string Time(Element element) =>
            player.Labels(element).Select(label => label.ShownText).Single(text => text.Contains(':'));
        Assert.Equal(Time(tile), Time(button));
        // Its run cannot be taken again.
        Assert.False(button.Interactable);

        player.WaitUntil(() => !player.Get<AutoClickerController>().IsActive);
        player.Wait(0.1);
        Assert.False(player.Sees<FomoRewardButton>());
        player.Wait(30);
        // Instant income pays nothing yet, so the tap boost's turn comes round.
        Assert.True(Offers(player, "Income") && !button.IsCounting);
    }

    [Fact]
    public void A_pause_closes_the_ticket_question_that_the_tile_left_open_and_no_other_tiles()
    {
        using var player = new Player();
        player.Tickets.BuySkipIt(2);
        player.Wait(1);
        player.Press("fomo_reward");
        player.Wait(60);
        // The deal is gone, and the question with it.
        Assert.False(player.Sees("skipit/confirm_yes"));

        player.WaitUntil(() => Offers(player, "AutoClicker"));
        player.Press("fomo_reward");
        player.Press("skipit/confirm_no");
        // Once answered, the next question is another tile's, and outlasts the deal's end.
        player.Wait(55);
        player.Press("clicker_boost");
        player.Wait(10);
        Assert.False(player.Sees<FomoRewardButton>());
        player.Press("skipit/confirm_yes");
        Assert.True(player.Get<ClickerController>().IsActive);
    }

    [Theory]
    // Half a second short of the next whole one, and the longest frame that is not taken for a sleep.
    [InlineData(15.5)]
    [InlineData(30)]
    public void A_long_frame_leaves_every_countdown_of_the_page_where_the_clock_says(double frame)
    {
        using var steady = new Player();
        using var stalled = new Player();
        foreach (Player player in new[] { steady, stalled })
        {
            player.Tickets.BuySkipIt(1);
            player.Wait(0.5);
            player.Press("auto_clicker_title");
            player.Press("skipit/confirm_yes");
        }
        steady.Wait(frame);
        stalled.Step(TimeSpan.FromSeconds(frame));
        steady.Frames();
        stalled.Frames();
        // The times shown: what the run paid meanwhile is no countdown's.
        string[] Times(Player player) =>
            [
                .. player
                    .Labels(player.Get<EarnPage>())
                    .Select(label => label.ShownText)
                    .Where(text => Regex.IsMatch(text, @"\d:\d\d")),
            ];
        Assert.Equal(2, Times(stalled).Length);
        Assert.Equal(Times(steady), Times(stalled));
        // Once both bars have moved on a second since, they stand alike to the pixel.
        steady.Wait(1);
        stalled.Wait(1);
        Assert.Equal(Face(steady), Face(stalled));
    }

    // What a player sees of the booster's tile: its texts, its glyphs, its colours and how full its bar is.
    private static string Face(Player player)
    {
        var button = player.Get<FomoRewardButton>();
        return string.Join(
            " | ",
            [
                button.Offer,
                button.Surface.ToString(),
                .. player.Labels(button).Select(label => $"{label.ShownText} {label.Color}"),
                .. player
                    .InSight<Icon>(button)
                    .Select(icon => $"{RuntimeHelpers.GetHashCode(icon.Sprite)} {icon.Tint}"),
                .. player
                    .InSight<Brightmill.Game.Ui.Kit.ProgressBar>(button)
                    .Select(bar => $"{bar.Value:0.00}"),
            ]
        );
    }

    // Instant income is offered only to a player who earns.
    private static Player WithIncome()
    {
        var player = new Player();
        player.Found("MiniShop");
        player.CloseWindows();
        player.Press("tab_earn");
        return player;
    }

    private static bool Offers(Player player, string booster) =>
        player.Sees<FomoRewardButton>() && player.Get<FomoRewardButton>().Offer == booster;
}
