/*
 * Plays the clicker through a simulated player: what a tap pays, how levels are bought, what
 * survives a reload, and how it looks on the screen. Most of the sums rest on the ThreeLevels
 * table, which Start puts in place of the packaged one. The table is in dollars while the balance
 * is in cents, so a click value of 2.5 pays 250. Restart and a scene reload are both used to check
 * which progress is kept.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;
using Brightmill.Game.Ui.Badges;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Economy;

public sealed class ClickerTests
{
    /// <summary>
    /// The table test also compares against this constant, because text that cannot be parsed
    /// brings one more error than a parsed but unusable table.
    /// </summary>
    private const string NotJson = "{ not json";
    /// <summary>
    /// A level's price buys the next level: 1,000 cents lead from 1 to 2 and 10,000 from 2 to 3.
    /// The price of level 3 is there to show that the last level sells nothing.
    /// </summary>
    private const string ThreeLevels = """
        { "clicker_config": {
          "1": { "level": 1, "click_value": 2.5, "click_value_with_ads": 5, "upgrade_price": 10 },
          "2": { "level": 2, "click_value": 10, "click_value_with_ads": 20, "upgrade_price": 100 },
          "3": { "level": 3, "click_value": 50, "click_value_with_ads": 99, "upgrade_price": 1 } } }
        """;

    /// <summary>
    /// Multipliers are multiplied together: 2.5 × 1.1 × 1.2 = 3.3. In the last case 2.5 × 1.005 =
    /// 2.5125 is shown as 2,5, and exactly 250 cents are paid, so the text and the payment agree.
    /// </summary>
    [Theory]
    [InlineData(new float[0], "$ 2,5", 250)]
    [InlineData(new[] { 1.1f, 1.2f }, "$ 3,3", 330)]
    [InlineData(new[] { 1.005f }, "$ 2,5", 250)]
    public void A_tap_pays_what_is_shown_as_the_button_goes_down(float[] multipliers, string shown, int cents)
    {
        using Player player = Start();
        var clicker = player.Get<ClickerController>();
        clicker.SetIncomeMultiplier("withdrawn", 9);
        foreach (float multiplier in multipliers)
            clicker.SetIncomeMultiplier($"perk {multiplier}", multiplier);
        clicker.RemoveIncomeMultiplier("withdrawn");

        // The payment is checked between press and release, since it belongs to the press. The
        // same total after the release shows that letting go pays nothing more.
        player.App.Input.PointerDown(clicker.ClickArea.CanvasArea.Center);
        Assert.Equal(cents, player.Dollars.Value);
        player.App.Input.PointerUp(clicker.ClickArea.CanvasArea.Center);

        Assert.Equal(cents, clicker.TotalProfit);
        Assert.True(player.Sees(shown, within: player.Get<ClickerView>()));
        Assert.Equal("+ " + shown, player.Get<AddValueCounterAnimation>().Text);
    }

    [Fact]
    public void Upgrades_are_offered_when_covered_announced_in_order_and_end_at_the_last_level()
    {
        using Player player = Start();
        var dollars = player.Dollars;
        var view = player.Get<ClickerView>();
        List<string> heard = [];
        EventManager.Listen<ClickerUpgradeSignal, int>(this, level => heard.Add($"level {level}"));
        EventManager.Listen<AddOfferTriggerSignal, string>(this, heard.Add);

        // The balance grows to 999, 1,000, 10,999, 11,000 and 11,500 cents. The badge counts the
        // upgrades that can be bought one after the other, so "2" needs 1,000 + 10,000. The last
        // 500 would cover the price of level 3 but must not make it "3".
        foreach (
            (int cents, string badge) in new[] { (999, ""), (1, "1"), (9_999, "1"), (1, "2"), (500, "2") }
        )
        {
            dollars.AddLong(cents);
            Assert.Equal(badge != "", view.UpgradeButton.ActiveSelf);
            Assert.Equal(
                badge,
                player.Get<MainScreen>()[MainTab.Earn].Find<AvailableAlert>()?.Find<Label>()?.Text ?? ""
            );
        }
        player.Press(view.UpgradeButton);
        player.Press(view.UpgradeButton);
        // The button is gone at the last level, so the method is called directly. It must neither
        // charge nor announce anything.
        view.Upgrade();

        Assert.Equal(500, dollars.Value);
        Assert.True(player.Sees("max_button") && !view.UpgradeButton.ActiveSelf);
        Assert.Equal(
            ["level 2", "clicker_upgrade_to_level_2", "level 3", "clicker_upgrade_to_level_3"],
            heard
        );
        // Single also demands that the two upgrades leave one event between them, with the level
        // finally reached.
        Assert.Equal(3, AnalyticMaster.Logs.Single(e => e.EventID == "click_upgrade").Parametres["lvl"]);
    }

    [Fact]
    public void The_bar_measures_against_a_price_that_was_covered_when_the_level_began()
    {
        using Player player = Start();
        var dollars = player.Dollars;
        ProgressBar bar = player.Get<ClickerView>().FindAll<ProgressBar>()[^1];
        // Add counts in dollars, Spend in cents. Of 11,000 cents the upgrade takes 1,000, which
        // leaves exactly the 10,000 that the next level costs.
        dollars.Add(110L);
        player.Press("clicker_upgrade");

        // This leaves 2,500 of 10,000 cents, a quarter of the bar. The 30 dollars taken next push
        // the balance below zero, where the bar must stop at 0.
        dollars.Spend(7_500L);
        Assert.Equal(0.25f, bar.NormalizedValue);
        dollars.Add(-30L);
        Assert.Equal(0, bar.NormalizedValue);
    }

    [Fact]
    public void Progress_survives_a_reload_which_repeats_the_level_triggers_but_not_a_reset()
    {
        using Player player = Start();
        // 44 taps of 250 make 11,000 cents, the exact price of both upgrades. The total profit is
        // kept apart from spending, so the tap of 5,000 after the reload brings it to 16,000.
        player.Get<ClickerController>().Click(44);
        player.Press("clicker_upgrade");
        player.Press("clicker_upgrade");
        player.Restart();
        List<string> triggers = [];
        // Listening starts after the restart, so the list holds just the triggers that the scene
        // reload repeats.
        EventManager.Listen<AddOfferTriggerSignal, string>(this, triggers.Add);

        Assert.Equal((3, 16_000), ReloadAndTap());
        Assert.Equal(["clicker_upgrade_to_level_2", "clicker_upgrade_to_level_3"], triggers);

        player.Get<IDataResetter>().ResetAllData();
        Assert.Equal((1, 250), ReloadAndTap());

        (int Level, int Earned) ReloadAndTap()
        {
            // The reload comes in the middle of a tap's animation.
            player.Get<ClickerAnimation>().Press();
            var old = player.Get<ClickerController>();
            player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
            // Without waiting for the old controller to go, the tap could still land in the scene
            // that is being replaced.
            player.WaitUntil(() => old.IsDestroyed);
            player.WaitForCore();
            player.Tap<ClickArea>();
            var clicker = player.Get<ClickerController>();
            return (clicker.Level, (int)clicker.TotalProfit);
        }
    }

    [Fact]
    public void The_gift_of_tickets_ignores_the_taps_of_its_first_second_and_then_closes_on_steady_tapping()
    {
        using var player = new Player(ProgressGift);
        var clicker = player.Get<ClickerController>();
        player.Dollars.Add(1_000_000L);
        player.Settle();
        // The position is remembered because the later taps must hit the same spot even when the
        // gift has opened over the button.
        Vector2 upgrade = player.Get<ClickerView>().UpgradeButton.CanvasArea.Center;

        // Six taps in a little over a second raise the level only to 5. The rest fall on the gift
        // that has opened meanwhile, which must ignore them and stay.
        for (int i = 0; i < 6; i++)
        {
            player.TapAt(upgrade);
            player.Wait(0.2);
        }
        Assert.True(player.Sees<SkipItPopupFreeView>());
        Assert.Equal((5, 5), (clicker.Level, player.Get<ISkipItAvailability>().Count));

        int taps = 0;
        // The limit of 15 ends the loop if the gift never closes. Needing at least two taps shows
        // that its first moments are still guarded, and at most six that steady tapping does not
        // hold it open.
        for (; taps < 15 && player.Sees<SkipItPopupFreeView>(); taps++)
        {
            player.Tap("skipit/prize_take");
            player.Wait(0.2);
        }

        Assert.False(player.Sees<SkipItPopupFreeView>());
        Assert.InRange(taps, 2, 6);
        Assert.True(player.Sees<ClickArea>());
    }

    /// <summary>
    /// Compares the drawn letters, not the label's box, after clipping them to what is visible. An
    /// overlap of up to one unit in either direction counts as merely touching.
    /// </summary>
    private static bool Covers(Label text, Element control) =>
        text.InkArea.Transform(text.ToCanvas).Intersect(text.VisibleArea).Intersect(control.CanvasArea)
            is { Width: > 1, Height: > 1 };

    [Fact]
    public void Flying_texts_are_reused_and_the_coin_comes_to_rest()
    {
        using Player player = Start();
        var coin = player.Get<ClickerAnimation>();
        // The second burst shows the reuse: ten taps each time, yet only ten texts exist at the
        // end, hidden ones included. It works because the waits after a burst let all of its texts
        // finish first.
        for (int burst = 0; burst < 2; burst++)
        {
            for (int i = 0; i < 10; i++)
            {
                player.Tap<ClickArea>();
                player.Frames(2);
            }
            Assert.Equal(10, coin.FindAll<AddValueCounterAnimation>().Count);
            // However fast the taps, no text flies over the buttons around the coin or the tiles above it.
            for (int frame = 0; frame < 20; frame++)
            {
                // A control that holds the coin itself is left out, as the texts rise from there.
                Assert.DoesNotContain(
                    coin.FindAll<AddValueCounterAnimation>(),
                    text =>
                        player
                            .InSight<Tappable>()
                            .Exists(control => !coin.IsWithin(control) && Covers(text, control))
                );
                player.Wait(0.05);
            }
            player.Wait(0.1);
        }
        Assert.Equal(10, coin.FindAll<AddValueCounterAnimation>(includeInactive: true).Count);
        Assert.False(player.App.IsAnimating || player.Sees<AddValueCounterAnimation>());

        player.App.Input.PointerDown(coin.CanvasArea.Center);
        player.Wait(0.2);
        Assert.Equal(1.02f, coin.Find<Image>()!.Scale.X, 3);
        // Hiding the coin in the middle of a press must put its size back, or it would return
        // enlarged. The image is then inactive, so the search has to include such elements.
        coin.SetActive(false);
        Assert.Equal(Vector2.One, coin.Find<Image>(includeInactive: true)?.Scale);
    }

    /// <summary>
    /// Null takes the table away altogether. The other rows are no JSON, an empty object, levels
    /// without content, and tables in which a level or price is missing.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(NotJson)]
    [InlineData("{}")]
    [InlineData("""{ "clicker_config": { "1": null, "2": null } }""")]
    [InlineData("""{ "clicker_config": { "2": { "click_value": 1, "click_value_with_ads": 1 } } }""")]
    [InlineData("""{ "clicker_config": { "1": { "click_value": 1, "click_value_with_ads": 1 } } }""")]
    public void An_unusable_table_switches_the_clicker_off_and_harms_no_progress(string? broken)
    {
        // Prepare reads this variable each time it runs, so assigning it and then restarting swaps
        // the table under the same saved progress.
        string? table = ThreeLevels;
        using var player = new Player(
            new PlayerOptions
            {
                Prepare = app =>
                {
                    app.Assets.Remove("ClickerConfig");
                    if (table is not null)
                        app.Assets.Set("ClickerConfig", new TextAsset("ClickerConfig", table));
                },
            }
        );
        // Six taps make 1,500 cents and the upgrade takes 1,000, so 500 remain, the "$ 5" looked
        // for below.
        player.Get<ClickerController>().Click(6);
        player.Press("clicker_upgrade");

        table = broken;
        player.Restart();
        player.ExpectError("ClickerConfig");
        if (broken == NotJson)
            player.ExpectError("Serialization");
        // With the clicker switched off, these calls must neither throw nor pay.
        player.Get<ClickerController>().SetIncomeMultiplier("perk", 2);
        player.Get<ClickerController>().Click(1);
        Assert.False(player.Sees<ClickerView>() || player.Sees<ClickArea>() || player.Sees<BoostTile>());
        Assert.True(player.Sees("$ 5"));

        table = ThreeLevels;
        player.Restart();
        player.Tap<ClickArea>();
        // The 500 cents are still there and the tap pays the 1,000 of level 2, so both the balance
        // and the level came through. The multiplier set while the table was broken has left no
        // trace.
        Assert.Equal(1_500, player.Dollars.Value);
    }

    private static Player Start() => new(new PlayerOptions { Tables = { ["ClickerConfig"] = ThreeLevels } });

    // New players get their free tickets from the starter quests; this grant comes to the others.
    private static PlayerOptions ProgressGift =>
        new()
        {
            Tables =
            {
                [SkipItController.ConfigKey] = Brightmill
                    .Game.Content.PackagedContent.Read("config/platform/SkipIt.json")
                    .Replace("\"quest\"", "\"progress\""),
            },
        };
}
