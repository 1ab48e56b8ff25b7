/*
 * Checks which push notifications are handed to the host when the game is minimised and that
 * restoring cancels them. Start builds a player with a small configuration, Announce registers the
 * end of a business upgrade, and Hours turns the planned notices into hours for comparison.
 * Nothing is planned before Minimise, so upgrades have to be announced first.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Platform.Notifications.Sending;

namespace Brightmill.Tests.Platform;

/// <summary>Each test starts at about noon local time; the daily window is 10:00 to 22:00 and the cooldown an hour.</summary>
public sealed class NotificationTests
{
    private const string Upgrades = """
        "business_upgrade_completed": { "priority": 1, "push_notifications": [{ "title": "push_upgrade_title", "description": "push_upgrade_text" }] }
        """;
    /// <summary>
    /// The interval of 43200 seconds is 12 hours.
    /// </summary>
    private const string Absence = """
        "absence": { "priority": 0, "push_notifications": [{ "title": "push_absence_title", "interval_in_seconds": 43200, "repeats_count": 3 }] }
        """;

    /// <summary>
    /// Hours above 24 fall on the next day, so 34 is 10:00 tomorrow. Of 13 and 13.25 the later
    /// moves to 14, while two at exactly 13 become one. 22.0 is already outside the window. In the
    /// last row 21.75 would move to 22.5, too late, so it goes to 34 and pushes 23.5 on to 35.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13.25, 13 }, new[] { 13.0, 14 })]
    [InlineData(new[] { 13.0, 13 }, new[] { 13.0 })]
    [InlineData(new[] { 22.0 }, new[] { 34.0 })]
    [InlineData(new[] { 32.0 }, new[] { 34.0 })]
    [InlineData(new[] { 21.5, 21.75, 23.5 }, new[] { 21.5, 34, 35 })]
    public void MinimisingPlansWithinTheWindowAndCooldownAndRestoringCancels(
        double[] wanted,
        double[] planned
    )
    {
        using Player player = Start(Upgrades);
        foreach (double hour in wanted)
            Announce(player, hour);
        Assert.Empty(player.Host.Notices);

        player.Minimise();
        Assert.Equal(planned, Hours(player));
        Assert.StartsWith("Corner Basket ", player.Host.Notices[0].Text);

        player.Restore();
        Assert.Empty(player.Host.Notices);
    }

    [Fact]
    public void PriorityComesBeforeTimeAndOnlyTheFirstRepeatMovesIntoTheWindow()
    {
        using Player player = Start($"{Upgrades}, {Absence}");
        Announce(player, 13);
        player.Minimise();

        // Absence, with the lower priority number, is placed first: noon plus 12 hours is
        // midnight, which moves to 34. Its repeats follow at 46 and 58, although 46 is 22:00 and
        // outside the window. The upgrade wanted 13 but is placed after the first absence push, at
        // 35.
        Assert.Equal([34, 35, 46, 58], Hours(player));
    }

    [Theory]
    [InlineData(45, false, 13.5)]
    [InlineData(45, true, 13.5)]
    [InlineData(15, false, 13)]
    public void OnlyADeliveredPushHoldsTheNextOneBack(int minutesAway, bool restarts, double planned)
    {
        using Player player = Start(Upgrades);
        // The clock starts at noon, so after 45 minutes the push of 12.5 has been delivered and
        // the next must wait until 13.5, even across a restart. After 15 minutes it has not, and
        // 13 stands.
        long first = Announce(player, 12.5);
        if (restarts)
            player.Restart(TimeSpan.FromMinutes(minutesAway));
        else
            player.Away(TimeSpan.FromMinutes(minutesAway));
        // Removes the first upgrade, so that it cannot be planned again and only its delivery can
        // have an effect.
        player.Get<IBusinessNotificationsScheduler>().DeactivateUpgradeNotification(first);
        Announce(player, 13);
        player.Minimise();

        Assert.Equal([planned], Hours(player));
    }

    [Fact]
    public void AResetForgetsTheUpgradesOfTheWipedBusinesses()
    {
        using Player player = Start(Upgrades);
        Announce(player, 13);
        player.OpenSettings("settings_reset");
        player.Wait(10.5);
        player.Press("progress_reset_confirm");
        player.WaitForCore();
        player.Minimise();

        Assert.Empty(player.Host.Notices);
    }

    [Fact]
    public void NothingIsPlannedUntilThePermissionAskedForAtTheStartIsGiven()
    {
        var platform = new AskingPlatform();
        // Installed in Prepare, before the game runs, because the permission is requested during
        // the start.
        using var player = new Player(new() { Prepare = _ => NotificationService.Platform = platform });
        Assert.Equal(NotificationPermission.RequestPending, platform.Answer);
        player.Minimise();
        Assert.Empty(player.Host.Notices);

        player.Restore();
        platform.Answer = NotificationPermission.Allowed;
        player.Minimise();
        // No table is given here, so the notices come from the configuration that ships with the
        // game.
        Assert.NotEmpty(player.Host.Notices);
    }

    [Fact]
    public void AnUnreadableTableSwitchesTheFeatureOff()
    {
        using Player player = Start("broken");
        // The word lands as a bare token inside the features object and makes the whole table
        // invalid JSON. Announcing and minimising must still work, only without notices.
        Announce(player, 13);
        player.Minimise();

        Assert.Empty(player.Host.Notices);
        player.ExpectError("Serialization >>>");
        player.ExpectError("NotificationsConfig not serialized");
    }

    /// <summary>
    /// The features are pasted as raw JSON members. The other values are seconds: 36000 is 10:00,
    /// 79200 is 22:00 and 3600 is one hour.
    /// </summary>
    private static Player Start(string features) =>
        new(
            new()
            {
                Tables =
                {
                    [NotificationsEnvironment.NotificationsConfigKey] = $$"""
                    { "start_time_range_in_seconds": 36000, "end_time_range_in_seconds": 79200,
                      "cooldown_in_seconds": 3600, "features": { {{features}} } }
                    """,
                },
            }
        );

    /// <summary>
    /// The hour counts from today's local midnight and may exceed 24. The returned end time in Unix
    /// seconds is also what DeactivateUpgradeNotification takes to find the upgrade.
    /// </summary>
    private static long Announce(Player player, double hour)
    {
        long end = DeviceClock.Now.Date.AddHours(hour).ToUnixSeconds();
        player.Get<IBusinessNotificationsScheduler>().ActivateUpgradeNotification("Corner Basket", end);
        return end;
    }

    /// <summary>Counted from today's local midnight.</summary>
    private static List<double> Hours(Player player) =>
        player
            .Host.Notices.ConvertAll(notice =>
                (DeviceClock.ToLocal(notice.DueUtc) - DeviceClock.Now.Date).TotalHours
            )
            .Order()
            .ToList();

    /// <summary>
    /// Leaves the request pending, as a system dialog would, until the test sets Answer itself.
    /// </summary>
    private sealed class AskingPlatform : HostNotificationPlatform
    {
        public NotificationPermission Answer { get; set; }
        public override NotificationPermission Permission => Answer;

        public override void RequestPermission() => Answer = NotificationPermission.RequestPending;
    }
}
