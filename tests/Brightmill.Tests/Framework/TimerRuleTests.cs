/*
 * Checks that moments kept in a save, such as ends, cooldowns and stamps, stay within the lengths
 * their rules allow when the clocks of game and device disagree, jump or meet absurd values. The
 * tests bring about such a state, usually by editing saved data and restarting the player so that
 * the game loads it, then play on and read the data again. AssertWithinRules gathers the bounds
 * for tests that disturb many timers at once, and AheadGame supplies a time server that answers
 * ahead of the device. Two units meet here: some stamps are Unix seconds, while offer moments are
 * compared in DateTime ticks.
 */
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.BusinessIncrease;
using Brightmill.Game.Offers.NoAds;
using Brightmill.Game.Offers.Themed;
using Brightmill.Game.Platform.Notifications;
using Brightmill.Game.Progression.DailyBonus;
using Brightmill.Game.Progression.RateUs;
using Brightmill.Game.StockCompetition.Resources;
using Brightmill.Tests.Network;

namespace Brightmill.Tests.Framework;

public sealed class TimerRuleTests
{
    /// <summary>
    /// About 4.6e18, more than the ticks of DateTime.MaxValue (about 3.2e18), so it lies beyond any
    /// date in either unit. Adding an ordinary length to it, or negating it, still stays within a
    /// long.
    /// </summary>
    private const long Far = 1L << 62;

    // A time server ahead of an honest device is, to the game, the same as an honest server and a device behind.
    [Theory]
    [InlineData(2)]
    [InlineData(364)]
    public void A_game_clock_days_ahead_of_the_device_starts_plays_and_restarts_on_one_game_day(int daysAhead)
    {
        using var game = new AheadGame(TimeSpan.FromDays(daysAhead));
        Player player = game.Start();
        // 0.01 of a day is 14.4 minutes, which leaves room for the whole-second server answer and
        // the time a start takes.
        Assert.Equal(daysAhead, (TimeMaster.Now - DeviceClock.Now).TotalDays, tolerance: 0.01);

        player.Play(TimeSpan.FromSeconds(12));
        AssertNextDayWithinADay(player);
        player.Restart(TimeSpan.FromMinutes(1));
        player.Play(TimeSpan.FromSeconds(12));

        AssertNextDayWithinADay(player);
        // The same game day: the calendar neither moved on nor started over.
        Assert.Equal(
            (1, 1),
            (player.Saved<DailyBonusData>().CurrentDayIndex, player.Saved<DailyBonusData>().CurrentWeekIndex)
        );
    }

    [Fact]
    public void A_year_ahead_and_back_leaves_every_timer_within_its_rule()
    {
        using Player player = LateGame.Start(new PlayerOptions { HasDailyBonus = true });
        // The steps add up to offsets of -1, 364 and -1 days. After the last one, whatever was
        // stamped a year ahead lies in the future and must be brought back.
        foreach (
            TimeSpan step in new[] { TimeSpan.FromDays(-1), TimeSpan.FromDays(365), TimeSpan.FromDays(-365) }
        )
        {
            player.Restart(step);
            player.Play(TimeSpan.FromSeconds(3));
            AssertWithinRules(player);
        }
        // The day back came after a year ahead: the next day is no longer a year away.
        Assert.InRange(
            player.Saved<DailyBonusData>().DateToUpdate.Value,
            TimeMaster.Now,
            TimeMaster.Now.AddDays(1)
        );
    }

    [Fact]
    public void Timers_of_a_hand_edited_save_far_in_the_future_are_brought_back_to_their_rules()
    {
        using Player player = LateGame.Start();
        // Looked up anew on each call, because after the restart below the business has to be
        // taken from the newly loaded game; one found earlier would show the old state.
        ILevelBusiness Upgradable() =>
            player
                .Get<BusinessController>()
                .CreatedBusinesses.OfType<ILevelBusiness>()
                .First(business => !business.IsMaxLevel && business.CurrentLevel.UpgradeTime > 0);
        // The test relies on GetData giving the record that is saved, so that an edit made here
        // reaches the next start.
        var record = (IUpgradeData)((BaseBusiness)Upgradable()).GetData();
        (record.IsUpgradeStarted, record.UpgradeDate) = (true, Far);
        // A DateTime cannot hold Far as ticks, so this moment gets a very late but valid date
        // instead.
        player.Saved<DailyBonusData>().DateToUpdate = new RefDateTime(new DateTime(9000, 1, 1));
        player.Saved<AllianceBotData>().LastBotUpdateTime = Far;
        player.Saved<RateUsData>().LastRequestTime = Far;
        (player.Saved<AutoClickerData>().EndDate, player.Saved<AutoClickerData>().LastClickDate) = (Far, Far);
        player.Saved<StockCompetitionEnergyData>().LastRestoreTime = Far;
        player.Saved<StockCompetitionEnergyData>().NextAdsResetTime = Far;
        player.Saved<OffersData>().PriorityCooldownEndDate = Far;
        (
            player.Saved<PossibilitiesOfferData>().OfferEndDate,
            player.Saved<PossibilitiesOfferData>().PopupCooldownEndDate
        ) = (Far, Far);
        player.Get<AllianceBotController>().CreateBotAlliance(0);
        Brightmill.Game.AllianceWorld.Alliance alliance = player.Saved<FakeAllianceServerData>().Alliances[0];
        // The end contradicts the length: an upgrade of 3600 seconds started now should end in an
        // hour. After the restart the end may lie no later than that.
        alliance.UpgradeInfo = new Brightmill.Game.AllianceWorld.AllianceUpgradeInfo(
            UnixTime.Now,
            Far,
            3600,
            inProgress: true
        );

        player.Restart();
        player.Play(TimeSpan.FromSeconds(2));

        AssertWithinRules(player);
        Assert.InRange(
            player.Saved<DailyBonusData>().DateToUpdate.Value,
            TimeMaster.Now,
            TimeMaster.Now.AddDays(1)
        );
        // The upgrade has to survive the mending. It still runs, and AssertWithinRules has already
        // bounded its time left by the level's UpgradeTime.
        Assert.True(Upgradable().Upgrade.IsRunning);
        long yearAhead = TimeMaster.Now.AddYears(1).Ticks;
        Assert.InRange(player.Saved<PossibilitiesOfferData>().OfferEndDate, 1, yearAhead);
        Assert.InRange(player.Saved<PossibilitiesOfferData>().PopupCooldownEndDate, 1, yearAhead);
        Assert.InRange(
            player.Saved<FakeAllianceServerData>().Alliances[0].UpgradeInfo.EndDate,
            1,
            UnixTime.Now + 3600
        );
        Assert.Contains(player.Host.Logs, entry => entry.Message.Contains("the last update"));
    }

    [Fact]
    public void Offer_moments_beyond_their_rules_are_mended_once_and_an_unarmed_cooldown_is_no_fault()
    {
        using Player player = LateGame.Start(new PlayerOptions { HasOffers = true });
        // One moment is too late and the other too early. Far must come back as a positive end
        // within a year, while -Far must become a cooldown that is already over, between 0 and
        // now.
        player.Saved<BusinessIncreaseOfferData>().Status = OfferStatus.Active;
        (
            player.Saved<BusinessIncreaseOfferData>().OfferEndDate,
            player.Saved<BusinessIncreaseOfferData>().PopupCooldownEndDate
        ) = (Far, -Far);
        player.Saved<NoAdsOfferData>().NextShowDate = -Far;

        player.Restart();
        player.Play(TimeSpan.FromSeconds(2));

        var offer = player.Saved<BusinessIncreaseOfferData>();
        // The table's lengths are at most a year.
        Assert.InRange(offer.OfferEndDate, 1, TimeMaster.Now.AddYears(1).Ticks);
        Assert.InRange(offer.PopupCooldownEndDate, 0, OfferClock.Now);
        Assert.InRange(
            player.Saved<NoAdsOfferData>().NextShowDate,
            0,
            OfferClock.Now + OfferClock.Seconds(86_400)
        );
        // The mended moments were saved mended, and a start has nothing more to say of them.
        player.Host.Logs.Clear();
        player.Restart();
        Assert.DoesNotContain(
            player.Host.Logs,
            entry => entry.Message.Contains("lay beyond") || entry.Message.Contains("mended")
        );
    }

    // A start reads the clock a little behind the last session's, in whole seconds, so a cooldown set then lies a
    // moment beyond its rule; it is kept, or the start would change the save.
    [Fact]
    public void A_cooldown_set_just_before_a_restart_is_kept_to_its_tick()
    {
        using Player player = LateGame.Start(new PlayerOptions { HasOffers = true });
        // The end is set exactly one cooldown after now. The restart goes back a second, which
        // leaves the end about a second more than a cooldown ahead, and equality to the tick shows
        // that this excess is not trimmed.
        long cooldown = player.Get<PossibilitiesOfferController>().GetCooldown();
        long end = OfferClock.Now + OfferClock.Seconds(cooldown);
        player.Saved<PossibilitiesOfferData>().PopupCooldownEndDate = end;

        player.Restart(TimeSpan.FromSeconds(-1));

        Assert.Equal(end, player.Saved<PossibilitiesOfferData>().PopupCooldownEndDate);
    }

    [Fact]
    public void A_notice_planned_by_a_game_clock_days_ahead_comes_when_the_device_reaches_that_moment()
    {
        using var game = new AheadGame(TimeSpan.FromDays(2));
        // The table allows notices from second 0 to second 86,399, which is the whole day, so the
        // hour at which the test runs cannot hold the notice back.
        Player player = game.Start(
            new()
            {
                [NotificationsEnvironment.NotificationsConfigKey] = """
                { "start_time_range_in_seconds": 0, "end_time_range_in_seconds": 86399, "cooldown_in_seconds": 60,
                  "features": { "business_upgrade_completed": { "priority": 1,
                  "push_notifications": [{ "title": "push_upgrade_title", "description": "push_upgrade_text" }] } } }
                """,
            }
        );
        // The moment is in game time, an hour after a clock that is two days ahead. On the device
        // it must come one hour from now, not two days and an hour.
        player
            .Get<IBusinessNotificationsScheduler>()
            .ActivateUpgradeNotification("Corner Basket", UnixTime.Now + 3600);

        player.Minimise();

        Notice notice = Assert.Single(player.Host.Notices);
        Assert.Equal(player.Host.UtcNow.AddHours(1), notice.DueUtc, TimeSpan.FromSeconds(2));
    }

    /// <summary>The stamps of what was done lie no later than now, and the next game day within a day.</summary>
    private static void AssertWithinRules(Player player)
    {
        // Read once, after the play that is being checked, so that the bounds in Unix seconds
        // refer to one moment.
        long now = UnixTime.Now;
        Assert.True(player.Saved<DailyBonusData>().DateToUpdate.Value <= TimeMaster.Now.AddDays(1));
        // The lower bound of 1 demands that an update was recorded, where the stamps below may
        // still be zero.
        Assert.InRange(player.Saved<AllianceBotData>().LastBotUpdateTime, 1, now);
        Assert.InRange(player.Saved<AllianceBotData>().LastSpawnTime, 0, now);
        Assert.InRange(player.Saved<RateUsData>().LastRequestTime, 0, now);
        Assert.InRange(player.Saved<AutoClickerData>().LastClickDate, 0, now);
        Assert.InRange(player.Saved<StockCompetitionEnergyData>().LastRestoreTime, 0, now);
        Assert.InRange(player.Saved<StockCompetitionEnergyData>().NextAdsResetTime, 0, now + 86400);
        Assert.InRange(
            player.Saved<AutoClickerData>().EndDate,
            0,
            now + player.Get<AutoClickerController>().Duration
        );
        // The longest offer with its pause is far shorter than a year.
        Assert.True(player.Saved<OffersData>().PriorityCooldownEndDate < TimeMaster.Now.AddYears(1).Ticks);
        foreach (
            ILevelBusiness business in player
                .Get<BusinessController>()
                .CreatedBusinesses.OfType<ILevelBusiness>()
        )
            Assert.InRange(business.Upgrade.SecondsLeft, 0, business.CurrentLevel.UpgradeTime);
        // Alliances without an upgrade in progress are left out, as their end date is not held to
        // a rule here. If none is upgrading, the loop checks nothing.
        foreach (
            var alliance in player
                .Saved<FakeAllianceServerData>()
                .Alliances.Where(a => a.UpgradeInfo.InProgress)
        )
            Assert.InRange(alliance.UpgradeInfo.EndDate, 0, now + alliance.UpgradeInfo.UpgradeTime);
    }

    /// <summary>
    /// Both ends matter: a date before now would be a day change left undone, and one more than 24
    /// hours off would hold the next game day back.
    /// </summary>
    private static void AssertNextDayWithinADay(Player player) =>
        Assert.InRange(
            player.Saved<DailyBonusData>().DateToUpdate.Value,
            TimeMaster.Now,
            TimeMaster.Now.AddDays(1)
        );

    /// <summary>The game with its time server that far ahead of the device, and the daily bonus on.</summary>
    private sealed class AheadGame : ServedGame
    {
        /// <summary>
        /// The answer is worked out once, here, in whole Unix seconds with the fraction cut off, so
        /// it does not follow the device's clock as a test goes on. It reads Host, which the base
        /// constructor has to set up first.
        /// </summary>
        public AheadGame(TimeSpan ahead)
            : base("en-US") =>
            Answer(OnlineGame.TimePath, $"{(long)(Host.UtcNow + ahead - DateTime.UnixEpoch).TotalSeconds}");

        /// <summary>
        /// The second argument names the test server as the default source of time, which is how
        /// the prepared answer reaches the game. Without tables, an empty set is passed.
        /// </summary>
        public Player Start(Dictionary<string, string>? tables = null) =>
            Start(
                new PlayerOptions { HasDailyBonus = true, Tables = tables ?? [] },
                new { time = new { @default = Server.Url } }
            );
    }
}
