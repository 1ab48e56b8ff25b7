/*
 * Checks which time the game believes, from the server, from the device or from a stored offset,
 * and that it runs on evenly through sleep and changes of summer time. Online tests start from
 * OnlineGame's fixed server time, the others from a host whose clock, zone or preferences are set
 * beforehand. Step stands for one long frame, as after the machine slept, while changing
 * Host.UtcNow by hand moves only the device clock. Asserts allow a small tolerance where frames
 * pass between setting and reading.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Clock.Views;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Network;

public class GameClockTests
{
    [Fact]
    public void FollowsTheServerWhateverHappensToTheDeviceClock()
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        DateTime start = ServerTimeController.UtcNow;
        Assert.InRange(start, OnlineGame.ServerTime, OnlineGame.ServerTime.AddSeconds(FrameClock.RealTime));

        // The jump of 400 days must leave no trace: only the two hours stepped afterwards may
        // count.
        player.Host.UtcNow += TimeSpan.FromDays(400);
        player.Minimise();
        player.Step(TimeSpan.FromHours(2));

        Assert.Equal(start.AddHours(2), ServerTimeController.UtcNow);
        // Now runs three hours ahead of UtcNow, hence 2 + 3 hours, yet both must convert to the
        // same Unix second.
        Assert.Equal(start.AddHours(5), ServerTimeController.Now);
        Assert.Equal(ServerTimeController.UtcNow.ToUnixSeconds(), ServerTimeController.Now.ToUnixSeconds());
        // The sleep must not cause a second request; the one answer from the start carries on.
        Assert.Equal(1, game.Server.CountOf(OnlineGame.TimePath));
    }

    // Minimised, nothing of the game runs and nothing reads the clock: the step alone must move the mark, and no read
    // may move it after.
    [Fact]
    public void EveryStepMovesTheMarkWhetherOrNotAnythingReadsTheClock()
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        long start = ClockMark.Now;

        player.Minimise();
        player.Step(TimeSpan.FromHours(2));

        // Latest has to be checked before Now is read, or the read itself could be what moved it.
        Assert.Equal(start + 7200, ClockMark.Latest);
        // Tuple items are evaluated left to right, so Latest is read here after a read of Now and
        // must still be the same.
        Assert.Equal((start + 7200, start + 7200), (ClockMark.Now, ClockMark.Latest));
        player.Restore();
        Assert.Equal(ClockMark.Now, ClockMark.Latest);
    }

    // The developer's offset is read from the preferences file, which may hold anything: the game must still start,
    // on a clock no more than the year ahead that any believable clock is.
    [Theory]
    [InlineData("NaN", 0)]
    [InlineData("-Infinity", 0)]
    [InlineData("1e30", GameClock.YearSeconds)]
    public void AStoredOffsetThatIsNoTimeLeavesTheGameOnADate(string stored, long ahead)
    {
        // The file has to exist before the player is built, because the offset is read from it at
        // the start.
        var host = new HeadlessHost();
        File.WriteAllText(
            host.PathOf(Preferences.FileName),
            new JObject { [GameClock.OffsetKey] = stored }.ToString()
        );
        using var player = new Player(new PlayerOptions { Host = host });
        player.Play(TimeSpan.FromSeconds(20));

        long device = player.Host.UtcNow.ToUnixSeconds();
        // Values that are not finite count as no offset, while 1e30 is finite and is cut down to
        // one year.
        Assert.InRange(ClockMark.Now, device + ahead - 2, device + ahead + 2);
    }

    // The clocks change at 01:00 UTC. The game starts before that, or within the hour that autumn repeats.
    [Theory]
    [InlineData("2027-03-27T23:30:00Z")]
    [InlineData("2027-10-30T23:30:00Z")]
    [InlineData("2027-10-31T00:30:00Z")]
    public void AChangeOfSummerTimeNeitherGivesNorTakesAnHour(string start)
    {
        var host = new HeadlessHost
        {
            Zone = CentralZone(),
            UtcNow = DateTimeOffset.Parse(start).UtcDateTime,
        };
        using var player = new Player(new() { Host = host });
        var dates = player.Get<IDateConverter>();
        var timer = new RefTimer(Seconds.Day);

        // Six naps of 30 minutes make three hours. From 23:30 UTC the third nap reaches the change
        // at 01:00; from 00:30 the first one does.
        for (int nap = 1; nap <= 6; nap++)
        {
            // One long frame: the machine slept.
            player.Step(TimeSpan.FromMinutes(30));
            double expected = (host.UtcNow - DateTime.UnixEpoch).TotalSeconds;
            Assert.Equal(expected, TimeMaster.Now.ToUnixSeconds(), tolerance: 2);
            Assert.Equal(expected, dates.DateTimeToUnixTimeStamp(TimeMaster.Now), tolerance: 2);
            // The timer must count real seconds, 1800 a nap, whatever the local clock shows.
            Assert.Equal(nap * 1800, timer.Passed);
        }
    }

    [Fact]
    public void TheWaitForTheReplyCountsAsElapsedTime()
    {
        using var game = new OnlineGame();
        Player player = game.Start(waitsForCore: false);
        // Waits only until the request has reached the server, so the three seconds below pass
        // while the reply is still outstanding.
        player.WaitUntil(() => game.Server.CountOf(OnlineGame.TimePath) == 1);

        player.Step(TimeSpan.FromSeconds(3));

        // The server's time is counted from before the wait; starting it at the arrival of the
        // reply would lose the three seconds.
        Assert.Equal(OnlineGame.ServerTime.AddSeconds(3), ServerTimeController.UtcNow);
    }

    /// <summary>
    /// Zero and negative numbers are refused as no time at all; positive ones are refused when they
    /// lie too far back or too far ahead.
    /// </summary>
    [Theory]
    [InlineData("null", "Error converting")]
    [InlineData("0", "holds no time")]
    [InlineData("-5", "holds no time")]
    [InlineData("1", "out of bounds")]
    [InlineData("1735689599", "out of bounds")]
    [InlineData("1832976000", "out of bounds")]
    [InlineData("32503680000", "out of bounds")]
    [InlineData("999999999999999", "out of bounds")]
    public void AReplyWithoutAUsableTimeLeavesTheDeviceTime(string data, string error)
    {
        using var game = new OnlineGame();
        game.Answer(OnlineGame.TimePath, data);
        Player player = game.Start();

        // ExpectError returns how many such errors were logged, so a bad reply must be reported
        // exactly once.
        Assert.Equal(1, player.ExpectError(error));
        Assert.Equal(player.Host.UtcNow, ServerTimeController.UtcNow, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void TheDeveloperSwitchGivesTheDeviceTimeAndIsRemembered()
    {
        using var game = new OnlineGame();
        Player player = game.Start();
        // A device clock earlier than the time already seen would only go on from it.
        player.Host.UtcNow = OnlineGame.ServerTime.AddDays(2);
        player.Frames();

        player.Press(player.Scene.Add(new ServerTimeCheatToggle()));
        Assert.Equal(DeviceClock.Now, ServerTimeController.Now);
        // The switch must be kept in storage, since the restart gives a game that nobody has
        // pressed it in.
        player.Restart();
        Assert.Equal(DeviceClock.Now, ServerTimeController.Now);

        player.Press(player.Scene.Add(new ServerTimeCheatToggle()));
        // The device stands two days ahead, so comparing dates is enough to tell the two sources
        // apart while ignoring the time the test took.
        Assert.Equal(OnlineGame.ServerTime.Date, ServerTimeController.UtcNow.Date);
    }

    private static TimeZoneInfo CentralZone()
    {
        // The hours are local: 02:00 in March is at UTC+1 and 03:00 in October at UTC+2, so both
        // changes fall at 01:00 UTC.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            LastSunday(month: 3, hour: 2),
            LastSunday(month: 10, hour: 3)
        );
        return TimeZoneInfo.CreateCustomTimeZone("Central", TimeSpan.FromHours(1), "", "", "", [rule]);

        static TimeZoneInfo.TransitionTime LastSunday(int month, int hour) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
                DateTime.MinValue.AddHours(hour),
                month,
                5,
                DayOfWeek.Sunday
            );
    }
}
