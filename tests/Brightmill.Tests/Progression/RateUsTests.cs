/*
 * Checks when the rating request appears after money is spent. It needs more than a day since the
 * start and a tab other than Earn, and a decline lengthens the pause before the next request. Time
 * passes through restarts, and state carries over in the saved decline count and rating. Giving
 * five stars ends the requests.
 */
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Progression.RateUs;
using Brightmill.Game.Progression.RateUs.Views;

namespace Brightmill.Tests.Progression;

public sealed class RateUsTests
{
    [Fact]
    public void A_day_in_a_spend_away_from_Earn_asks_a_decline_waits_the_next_pause_and_five_stars_end_it()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Dollars.AddLong(1_000_00);
        Spend(player);
        Assert.False(player.Sees<RateUsRateView>());

        player.Restart(TimeSpan.FromDays(1.01));
        player.Press("tab_earn");
        Spend(player);
        Assert.False(player.Sees<RateUsRateView>());
        player.Press("tab_business");
        Spend(player);
        Assert.True(player.Sees<RateUsRateView>());
        player.Press("rate/reject");
        Assert.Equal(1, player.Saved<RateUsData>().DeclineCount);

        // After one decline 1.5 days are too few, but a further 0.6 makes 2.1 days and the request
        // returns. The pause therefore lies between those two figures.
        player.Restart(TimeSpan.FromDays(1.5));
        player.Press("tab_business");
        Spend(player);
        Assert.False(player.Sees<RateUsRateView>());
        player.Restart(TimeSpan.FromDays(0.6));
        player.Press("tab_business");
        Spend(player);
        Assert.True(player.Sees<RateUsRateView>());
        // Agreeing is blocked until a star is chosen. The pattern also accepts a control that is
        // not pressable at all.
        Assert.False(player.Control("rate/agree") is Pressable { Interactable: true });
        player.Press("rate_star_5");
        player.Press("rate/agree");

        Assert.Equal(5, player.Saved<PlayerCommonData>().Rate);
        player.Restart(TimeSpan.FromDays(30));
        player.Press("tab_business");
        Spend(player);
        Assert.False(player.Sees<RateUsRateView>());
    }

    [Fact]
    public void A_saved_count_of_declines_below_nothing_asks_as_none_did()
    {
        using var player = new Player(PlayerOptions.AfterTheTutorial);
        player.Dollars.AddLong(1_000_00);
        // The negative count is saved before the restart so that loading has to cope with it. The
        // request then comes after 1.01 days, as with no declines, and the count is back at 0.
        player.Saved<RateUsData>().DeclineCount = -1;

        player.Restart(TimeSpan.FromDays(1.01));
        player.Press("tab_business");
        Spend(player);

        Assert.True(player.Sees<RateUsRateView>());
        Assert.Equal(0, player.Saved<RateUsData>().DeclineCount);
    }

    /// <summary>
    /// The wait gives the request time to open; without it, the checks that no window appears would
    /// prove little.
    /// </summary>
    private static void Spend(Player player)
    {
        player.Dollars.Spend(1_00);
        player.Wait(0.3);
    }
}
