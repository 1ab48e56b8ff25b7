/*
 * Covers the choice between a skip ticket and an ad when a reward is requested. Tests stock
 * tickets through player.Tickets, call RequestReward with Skip or a changed copy of it, and then
 * answer the question or wait out the ad. m_Granted counts the rewards paid and is compared with
 * the tickets left, as the two must move together. FreeTicketsAt supplies the configuration for
 * the free tickets, and Show puts a view on the main canvas.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Platform.Ads.Views;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Tests.Platform;

public sealed class SkipTicketsTests
{
    private int m_Granted;

    /// <summary>
    /// Builds a new request on each read, with a callback that raises m_Granted. Tests that need a
    /// question or a validity check add it using a with expression.
    /// </summary>
    private RewardRequest Skip => new("Shop", "shop", "skip_time", () => m_Granted++);

    [Fact]
    public void FreeTicketsGoFirstThenPaidOnesThenAnAdPlays()
    {
        using var player = new Player();
        var tickets = player.Tickets;
        tickets.BuySkipIt(1);
        tickets.GetFreeSkipIt(1);
        // The button shows the ticket count, or the ad icon when there is none, so the presses
        // below find it by its current text.
        SkipItButton button = Show(player, new SkipItButton().Tracking("Shop"));
        button.Text = "Skip";
        button.SetOnClickAction(() => tickets.RequestReward(Skip));

        player.Press("Tickets: 2");
        player.Press("Tickets: 1");
        // Both tickets are spent, so the button has changed to the ad icon.
        Assert.Equal((2, Icons.Ad), (m_Granted, button.Glyph));
        // A use signal with no tickets left must not be counted: the total below stays at two.
        EventManager.Trigger<UseSkipItSignal>();
        // The last ticket spent offers packs.
        player.Back();
        player.Press(button);
        player.WaitOutAd();

        Assert.Equal(3, m_Granted);
        Assert.Equal(2, player.Get<PlayerCommonController>().SkipItUsedCount);
        // The values are the ticket kind and how many remain. The free ticket goes first and
        // leaves 1, then the paid one leaves 0, and the third reward is logged as an ad view.
        Assert.Equal(
            ["ticket_use free 1", "ticket_use paid 0", "ad_view reward shop skip_time"],
            AnalyticMaster
                .Logs.TakeLast(3)
                .Select(e => $"{e.EventID} {string.Join(' ', e.Parametres.Values)}")
        );
    }

    [Fact]
    public void AConfirmationPaysOnceAndOnlyForATicketReallySpent()
    {
        using var player = new Player();
        var tickets = player.Tickets;
        tickets.BuySkipIt(3);

        Ask();
        player.Press("skipit/confirm_no");
        Ask();
        player.Back();
        // Both questions have been turned down, so a late yes has nothing to answer and costs no
        // ticket.
        EventManager.Trigger<SkipItConfirmResultSignal, bool>(true);
        Assert.Equal((0, 3), (m_Granted, tickets.Count));

        Ask();
        player.Tap("skipit/confirm_yes");
        // Repeats the answer while the window is still closing. The question is already settled,
        // so this takes no second ticket.
        EventManager.Trigger<SkipItConfirmResultSignal, bool>(true);
        player.Settle();
        Assert.Equal((1, 2), (m_Granted, tickets.Count));

        Ask();
        // The tickets vanish while the question is open. The yes then finds nothing to spend, so
        // it must not pay.
        tickets.ResetSkipIts();
        player.Press("skipit/confirm_yes");
        Assert.Equal(1, m_Granted);
        Assert.False(player.Sees<SkipItConfirmWindow>());
        Assert.False(tickets.TryToUseSkipIt(() => m_Granted++));

        void Ask()
        {
            tickets.RequestReward(Skip with { Confirm = true });
            player.Settle();
        }
    }

    /// <summary>
    /// With 0 held the request plays an ad, and with 1 it asks a question, so both ways of paying
    /// are covered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARewardThatLapsedMeanwhileIsNeitherGivenNorPaidFor(int held)
    {
        using var player = new Player();
        var tickets = player.Tickets;
        tickets.BuySkipIt(held);
        bool isValid = true;
        // The lambda reads the local variable when it is called, so the change on the next line is
        // seen by a check made at payment time.
        tickets.RequestReward(Skip with { Confirm = true, IsStillValid = () => isValid });
        isValid = false;
        player.WaitOutAd();
        if (held > 0)
            player.Press("skipit/confirm_yes");

        Assert.Equal((0, held), (m_Granted, tickets.Count));
    }

    /// <summary>
    /// With the whole feature off the count reads 0 although the save keeps 2. With just the module
    /// off the count stays 2. A missing module list works like a module that is off.
    /// </summary>
    [Theory]
    [InlineData("""{ "feature_enabled": false, "modules_enabled": { "Shop": true } }""", 0)]
    [InlineData("""{ "feature_enabled": true, "modules_enabled": { "Shop": false } }""", 2)]
    [InlineData("""{ "feature_enabled": true }""", 2)]
    public void WhereTicketsAreOffAnAdPlaysAndTheTicketsAreKept(string config, int count)
    {
        using var player = new Player(new() { Tables = { [SkipItController.ConfigKey] = config } });
        var tickets = player.Tickets;
        tickets.BuySkipIt(2);
        Assert.Equal((count, -1), (tickets.Count, tickets.CheckSkipItStatus("Shop")));
        Assert.Same(Icons.Ad, Show(player, new SkipItButton().Tracking("Shop")).Glyph);

        tickets.RequestReward(Skip);
        Assert.True(player.Sees<AdBreakView>());
        // Read from the save, because the controller's count is 0 in the first case.
        Assert.Equal(2, player.Saved<SkipItData>().Count);
    }

    [Fact]
    public void AQuestionAskedWhileTheLastOneSlidesAwayIsStillAnswered()
    {
        using var player = new Player();
        var tickets = player.Tickets;
        tickets.BuySkipIt(2);
        tickets.RequestReward(Skip with { Confirm = true });
        player.Settle();
        // Tap leaves the first window sliding away when the second question is asked. The new
        // question must not be lost with the old window.
        player.Tap("skipit/confirm_yes");
        tickets.RequestReward(Skip with { Confirm = true });
        player.Settle();
        player.Press("skipit/confirm_yes");
        Assert.Equal((2, 0), (m_Granted, tickets.Count));
    }

    [Fact]
    public void AnAdWaitsWhileMinimisedAndIsDroppedByQuitting()
    {
        using var player = new Player();
        player.Tickets.RequestReward(Skip);
        player.Wait(3);
        // An hour away adds nothing to the ad's time. The reward arrives after the 3 s before and
        // the 3 s after are added up.
        player.Away(TimeSpan.FromHours(1));
        Assert.Equal(0, m_Granted);
        player.Wait(3);
        Assert.Equal(1, m_Granted);

        player.Tickets.RequestReward(Skip);
        // Quits just before the ad would pay. The wait after the restart shows that it does not
        // carry on.
        player.Wait(4.9);
        player.Restart();
        player.WaitOutAd();
        Assert.Equal(1, m_Granted);
        Assert.False(player.Sees<AdBreakView>());
    }

    [Fact]
    public void AnAdThatOutlivesAReloadPaysNothingToTheOldSceneAndBlocksNoLaterAd()
    {
        using var player = new Player();
        player.Tickets.RequestReward(Skip);
        // Reloads the scene under a running ad. Its end must still restore the volume, but the
        // callback belongs to the old scene and is not run.
        player.Get<SceneController>().LoadScene(SceneController.CoreSceneName);
        player.WaitOutAd();
        Assert.Equal((0, 1), (m_Granted, player.Host.Audio.MasterVolume));

        player.Tickets.RequestReward(Skip);
        player.WaitOutAd();
        Assert.Equal(1, m_Granted);
    }

    [Fact]
    public void TheCountStopsAtItsCeilingAndANegativeGrantAddsNothing()
    {
        using var player = new Player();
        // Leaves room for one ticket. Of the 5 free ones 1 is added, the next paid grant adds 0
        // and the negative grant changes nothing, so the total does not overflow.
        player.Tickets.BuySkipIt(int.MaxValue - 1);
        player.Tickets.GetFreeSkipIt(5);
        player.Tickets.BuySkipIt(int.MaxValue);
        player.Tickets.GetFreeSkipIt(-3);
        SkipItData data = player.Saved<SkipItData>();
        Assert.Equal((int.MaxValue, int.MaxValue - 1, 1), (data.Count, data.PaidCount, data.FreeCount));
        Assert.Equal(int.MaxValue, player.Tickets.Count);
    }

    [Fact]
    public void TicketsSurviveARestartAndPaidOnesAReset()
    {
        using var player = new Player();
        player.Tickets.GetFreeSkipIt(2);
        Show(player, new SkipItTestPanel(player.Tickets));
        // Nothing has been typed yet, so this press adds nothing. The next one adds 5 to the 2
        // free tickets, which makes 7.
        player.Press("skipit/test_add");
        player.Type("5");
        player.Press("skipit/test_add");
        player.Restart();
        Assert.Equal(7, player.Tickets.Count);

        player.Get<IDataResetter>().ResetAllData();
        SkipItData data = player.Saved<SkipItData>();
        // The reset takes the 2 free tickets and keeps the 5 paid ones. The free offer is open
        // again, with two ads to go.
        Assert.Equal((5, true, 2), (data.Count, data.FreeSkipItsAvailable, data.AdsToFreeSkipIts));
    }

    [Fact]
    public void TheFreeTicketsComeOnceWithTheClickerLevel()
    {
        using var player = new Player(FreeTicketsAt(clickerLevel: 3));
        var tickets = player.Tickets;
        player.Dollars.Add(1_000_000L);

        // The clicker starts at level 1, so this reaches level 2, one below the configured 3.
        Upgrade();
        Assert.Equal(0, tickets.Count);
        Upgrade();
        Assert.True(player.Sees("Free tickets: +4"));
        player.Wait(1);
        player.Press("skipit/prize_take");
        // Goes on to level 4, past the configured level, and must bring no second gift.
        Upgrade();

        Assert.Equal((4, 4), (player.Get<ClickerController>().Level, tickets.Count));
        Assert.False(player.Sees<SkipItPopupFreeView>());

        void Upgrade() => player.Press("Upgrade");
    }

    [Fact]
    public void APlayerPastThatLevelGetsThemForTwoAdsEvenAcrossARestart()
    {
        // The clicker is already at level 1, so no upgrade can bring the tickets and ads have to.
        using var player = new Player(FreeTicketsAt(clickerLevel: 1));
        Assert.Equal(0, CountAfterAnAd());
        player.Restart();
        // The second ad completes the pair, so the first one was remembered across the restart.
        Assert.Equal(4, CountAfterAnAd());
        Assert.True(player.Sees<SkipItPopupFreeView>());
        // A third ad grants nothing more.
        Assert.Equal(4, CountAfterAnAd());

        int CountAfterAnAd()
        {
            player.Tickets.RequestReward(Skip);
            player.WaitOutAd();
            return player.Tickets.Count;
        }
    }

    /// <summary>
    /// Sets a gift of 4 tickets. No module is enabled, so requests from the Shop play an ad even
    /// when tickets are held, and the counts in these tests are not lowered by spending.
    /// </summary>
    private static PlayerOptions FreeTicketsAt(int clickerLevel) =>
        new()
        {
            Tables =
            {
                [SkipItController.ConfigKey] = $$"""
                    {
                      "feature_enabled": true, "free_tickets_type": "progress",
                      "free_tickets_clicker_level": {{clickerLevel}}, "free_tickets_amount": 4
                    }
                    """,
            },
        };

    private static T Show<T>(Player player, T view)
        where T : Element => player.Get<MainCanvas>().GetTransform().Add(view);
}
