/*
 * Drives the daily bonus calendar through a headless player, moving time forward by restarting the
 * game with a time span. Each test opens on day one and collects it, then checks which day and
 * week the saved data hold after later restarts. Gold is the evidence of a payout: it rises by 500
 * when day one is accepted and stays put otherwise. The start time matters, since days turn over
 * at the machine's local midnight and not 24 hours after a claim.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.DailyBonus.Views;

namespace Brightmill.Tests.Progression;

public sealed class DailyBonusTests
{
    [Fact]
    public void Day_one_is_collected_once_the_countdown_survives_a_restart_and_a_skipped_day_starts_over()
    {
        // One in the morning on the machine's clock, three hours ahead of UTC. The tutorial is switched off by
        // its table, so the calendar opens at once rather than waiting for a tutorial that never comes.
        using var player = new Player(
            new PlayerOptions
            {
                HasDailyBonus = true,
                Host = new HeadlessHost { UtcNow = new DateTime(2027, 1, 3, 22, 0, 0, DateTimeKind.Utc) },
            }
        );
        player.Settle();
        Assert.True(player.Sees<DailyBonusWindow>());
        Assert.True(player.Sees("DAY 1") && player.Sees("x500"));

        player.Press("accept_button");
        Assert.Equal(500, player.Get<GoldCurrencyController>().GetValue());
        // Raises the claim signal directly, past the closed window, to show that a second claim on
        // the same day leaves the balance at 500.
        EventManager.Trigger<AddDailyRewardSignal>();
        Assert.Equal(500, player.Get<GoldCurrencyController>().GetValue());

        player.Restart(TimeSpan.FromHours(3));
        Assert.False(player.Sees<DailyBonusWindow>());
        // The restart moves local time from 01:00 to 04:00, leaving 20 hours to midnight. The
        // second reading allows for the clock having moved on slightly while the game starts.
        Assert.True(player.Sees("20h 0m") || player.Sees("19h 59m"), string.Join(" | ", player.Texts));
        player.Press("bonus/button");
        Assert.True(player.Sees("bonus/collected"));
        player.Back();

        // 04:00 plus 21 hours is 01:00 on the next local day, so day 2 opens although nothing is
        // collected here.
        player.Restart(TimeSpan.FromHours(21));
        Assert.True(player.Sees<DailyBonusWindow>());
        Assert.Equal(
            (2, 1),
            (player.Saved<DailyBonusData>().CurrentDayIndex, player.Saved<DailyBonusData>().CurrentWeekIndex)
        );

        // Two days on, a whole calendar day has gone by, so the run of days is broken and day 1
        // returns.
        player.Restart(TimeSpan.FromDays(2));
        Assert.Equal(
            (1, 1),
            (player.Saved<DailyBonusData>().CurrentDayIndex, player.Saved<DailyBonusData>().CurrentWeekIndex)
        );
        Assert.Equal(500, player.Get<GoldCurrencyController>().GetValue());
    }

    [Fact]
    public void A_saved_week_and_day_beyond_the_table_start_the_calendar_over_at_the_next_day()
    {
        using var player = new Player(
            new PlayerOptions
            {
                HasDailyBonus = true,
                Host = new HeadlessHost { UtcNow = new DateTime(2027, 1, 3, 22, 0, 0, DateTimeKind.Utc) },
            }
        );
        player.Settle();
        player.Press("accept_button");
        (player.Saved<DailyBonusData>().CurrentWeekIndex, player.Saved<DailyBonusData>().CurrentDayIndex) = (
            99,
            99
        );

        player.Restart(TimeSpan.FromDays(1));

        Assert.Equal(
            (1, 1),
            (player.Saved<DailyBonusData>().CurrentDayIndex, player.Saved<DailyBonusData>().CurrentWeekIndex)
        );
        // The reset lands on day one again, which pays a second 500 on top of the first: 1,000 in
        // all.
        player.Press("accept_button");
        Assert.Equal(1_000, player.Get<GoldCurrencyController>().GetValue());
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("bonus week 99"));
    }
}
