/*
 * Checks when the contest's push messages are planned, by asking the configurator for its list and
 * comparing Unix times. Each push is found by its title and must appear once when due, or not at
 * all when its reason is gone. The contest is first brought into the state that calls for the
 * push.
 */
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Tests.StockCompetition;

public sealed class ContestPushTests
{
    // The test zone is three hours ahead of UTC: a time taken for local would be off by that much.
    [Fact]
    public void The_contests_pushes_are_wanted_at_the_very_unix_times_of_full_energy_and_a_day_before_the_end()
    {
        using var game = new ContestGame();
        var pushes = game.Player.Get<NotificationsConfigurator>();
        Assert.DoesNotContain(
            pushes.RescheduleWithCooldown(),
            push => push.Title == "One day left in the contest"
        );

        game.Join();
        game.Energy.ResetToZero();
        long restoring = game.Player.Saved<StockCompetitionEnergyData>().LastRestoreTime;
        List<PushInfo> planned = pushes.RescheduleWithCooldown();

        // Ten points at 900 s each make 9000 s, two and a half hours after the last restore.
        Assert.Equal(
            restoring + 10 * 900,
            Assert.Single(planned, push => push.Title == "Energy is full").OriginalDateUnix
        );
        Assert.Equal(
            game.Data.FakeFirstEndTime - 86400,
            Assert.Single(planned, push => push.Title == "One day left in the contest").OriginalDateUnix
        );

        game.Energy.ResetToDefault();
        Assert.DoesNotContain(pushes.RescheduleWithCooldown(), push => push.Title == "Energy is full");
    }

    [Fact]
    public void Between_events_the_start_push_is_wanted_five_minutes_before_the_next_start()
    {
        using var game = new ContestGame();
        game.Join();
        // Four days pass the end of the first event; taking the reward then closes it, so that the
        // next start is what remains to announce.
        game.Player.Restart(TimeSpan.FromDays(4));
        game.Contest.TakeReward();
        var next = game.Contest.EventConfigs!.SoonEventConfig!;

        PushInfo start = Assert.Single(
            game.Player.Get<NotificationsConfigurator>().RescheduleWithCooldown(),
            push => push.Title == "The trading contest starts soon"
        );

        Assert.Equal(next.StartTime - 300, start.OriginalDateUnix);
    }
}
