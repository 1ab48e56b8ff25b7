/*
 * Checks game time and the timers that depend on it: the adjustable clock, stored timers,
 * repeating periods, and countdowns driven by frames. Start times are set relative to
 * TimeMaster.Now, then the sandbox steps the frames, so elapsed time is chosen by the test. The
 * countdown tests also count frames or read the loop's rest, because a countdown should wake the
 * loop only when something is due.
 */
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Tests.Framework;

public sealed class GameTimeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one has its own sandbox until
    /// Dispose.
    /// </summary>
    private readonly Sandbox m_Box = new();

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void The_developer_offset_shifts_every_reading()
    {
        (DateTime now, DateTime utc, DateTime day) = (
            TimeMaster.Now,
            TimeMaster.UtcNow,
            TimeMaster.StartOfDay
        );

        TimeMaster.AddOffset(TimeSpan.FromDays(2));
        // Two days forward and one day of seconds back leave a net shift of one day. The
        // comparison is exact, so it also relies on the clock standing still while no frame is
        // stepped.
        TimeMaster.SubstractOffset(Seconds.Day);

        Assert.Equal(
            (now.AddDays(1), utc.AddDays(1), day.AddDays(1)),
            (TimeMaster.Now, TimeMaster.UtcNow, TimeMaster.StartOfDay)
        );
    }

    [Fact]
    public void A_timer_is_stored_under_its_fixed_keys_and_reads_back()
    {
        JsonSerializerSettings settings = new JsonStandardSettings().GetStandardSettings();
        var start = new DateTime(2024, 3, 5, 14, 7, 9);

        string json = JsonConvert.SerializeObject(new RefSkipableTimer(100, start, 30), settings);
        RefSkipableTimer read = JsonConvert.DeserializeObject<RefSkipableTimer>(json, settings)!;

        const string expected =
            """{"time":100.0,"start_time":{"data":"5.3.2024 14:07:09","parsed":"5.3.2024 14:07:09"},"Skipped":30.0}""";
        // DeepEquals ignores the order of the keys but not their spelling or the number type: 100
        // in place of 100.0 would fail.
        Assert.True(JToken.DeepEquals(JToken.Parse(expected), JToken.Parse(json)), json);
        // The 30 skipped seconds bring the end forward: 100 - 30 = 70 seconds after the start.
        Assert.Equal((start, start.AddSeconds(70)), (read.StartTime, read.EndTime));
    }

    [Fact]
    public void Skipped_seconds_count_as_passed_and_whole_periods_can_be_dropped()
    {
        var skipped = new RefSkipableTimer(100, TimeMaster.Now.AddSeconds(-75), 30);
        var periodic = new RefTimer(30, TimeMaster.Now.AddSeconds(-75));

        // 75 seconds elapsed plus 30 skipped make 105, beyond the total of 100. Reading from the
        // copy shows that it carries the skipped time too.
        Assert.Equal((105, true), (skipped.Copy().Passed, skipped.IsCompleted));
        Assert.Equal(15, TimeMaster.GetTimerAtDate(periodic.StartTime, 30).Passed);
        // The tuple is evaluated from left to right, so the periods are dropped before Passed is
        // read: 75 = 2 * 30 + 15.
        Assert.Equal((2, 15, false), (periodic.RemovePeriods(), periodic.Passed, periodic.IsCompleted));
    }

    /// <summary>
    /// The periods last one and two hours and repeat from the first noon after the start. Before
    /// that noon the first period is stretched back to the start: from 10:00 to 13:00 is 10800
    /// seconds. A start at exactly 12:00 waits for the next day's noon, so its first period lasts
    /// 25 hours, or 90000 seconds.
    /// </summary>
    [Theory]
    [InlineData(10, 11, 0, 10, 10800)]
    [InlineData(10, 12.5, 0, 12, 3600)]
    [InlineData(10, 13.5, 1, 13, 7200)]
    [InlineData(10, 18.5, 0, 18, 3600)]
    [InlineData(12, 20, 0, 12, 90000)]
    public void A_cycle_of_periods_is_anchored_at_the_next_noon(
        int startHour,
        double nowHour,
        int period,
        int fromHour,
        float length
    )
    {
        DateTime day = TimeMaster.Now.Date;
        // Moves the clock to the hour under test. The day was read before the shift, so the start
        // and the expected hours belong to the same date.
        TimeMaster.AddOffset(day.AddHours(nowHour) - TimeMaster.Now);

        ResultTimerInPeriods result = TimeMaster.GenerateTimer([3600, 7200], day.AddHours(startHour));

        RefTimer timer = result.GetResultTimer()!;
        Assert.Equal(
            (period, day.AddHours(fromHour), length),
            (result.GetPeriod(), timer.StartTime, timer.TotalTime)
        );
    }

    [Fact]
    public void A_countdown_resumes_where_game_time_stands_and_ticks_once_a_second()
    {
        List<int> ticks = [];
        int completions = 0;
        _ = new TweenTimer(
            new RefTimer(7, TimeMaster.Now.AddSeconds(-4)),
            () => completions++,
            status => ticks.Add((int)status.Time),
            1
        );

        // Three of the seven seconds remain, so 2.9 is just short of the end. The longer wait that
        // follows would reveal a second completion or a tick after 7.
        m_Box.Wait(2.9);
        Assert.Equal(0, completions);
        m_Box.Wait(5);

        Assert.Equal([4, 5, 6, 7], ticks);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_countdown_of_whole_seconds_lets_the_loop_rest_between_its_ticks()
    {
        List<(int Tick, double At)> ticks = [];
        double completedAt = 0;
        double start = FrameClock.Time;
        _ = new TweenTimer(
            new RefTimer(7, TimeMaster.Now.AddSeconds(-4)),
            () => completedAt = FrameClock.Time,
            status => ticks.Add(((int)status.Time, FrameClock.Time)),
            1
        );

        int frames = m_Box.Rest(5);

        Assert.Equal([4, 5, 6, 7], ticks.Select(tick => tick.Tick));
        // The first tick reports the 4 seconds already passed, so only the later ones are timed,
        // at whole seconds from the start.
        Assert.Equal([1, 2, 3], ticks.Skip(1).Select(tick => Math.Round(tick.At - start, 6)));
        Assert.Equal(3, completedAt - start, 6);
        // Five seconds at the normal pace would be about 300 frames.
        Assert.InRange(frames, 4, 12);
    }

    [Fact]
    public void A_countdown_that_nobody_looks_at_ticks_in_the_frames_that_come_and_still_ends_on_time()
    {
        bool isWatched = false;
        List<int> ticks = [];
        double start = FrameClock.Time;
        double completedAt = 0;
        _ = new TweenTimer(
            new RefTimer(7, TimeMaster.Now.AddSeconds(-3.5)),
            () => completedAt = FrameClock.Time,
            status => ticks.Add((int)status.Time),
            1
        ).WakesWhile(() => isWatched);

        m_Box.Frames();
        // Nothing else is due: the loop rests its longest, past the tick at half a second.
        Assert.Equal(Application.LongestRest, m_Box.App.Rest);
        m_Box.Step(Application.LongestRest);
        isWatched = true;
        // The late frame has delivered the tick due at 0.5. Now that the countdown is watched, the
        // loop must wake for the one at 1.5, about half a second away.
        Assert.InRange(m_Box.App.Rest.TotalSeconds, 0.4, 0.5);
        m_Box.Rest(3);

        Assert.Equal([3, 4, 5, 6, 7], ticks);
        Assert.Equal(3.5, completedAt - start, 6);
    }

    [Fact]
    public void A_countdown_that_nobody_listens_to_lets_the_loop_rest_until_its_end()
    {
        double start = FrameClock.Time;
        double completedAt = 0;
        _ = new TweenTimer(new RefTimer(10), () => completedAt = FrameClock.Time);

        int frames = m_Box.Rest(12);

        Assert.Equal(10, completedAt - start, 6);
        // At most a second a rest, against 720 paced frames.
        Assert.InRange(frames, 10, 30);
    }

    [Fact]
    public void An_overdue_countdown_completes_at_once_and_a_repeating_one_can_be_killed_from_its_callback()
    {
        int completions = 0;
        TweenTimer? timer = null;
        timer = new TweenTimer(
            new RefTimer(1, TimeMaster.Default),
            () =>
            {
                // The callback may use the variable because the third completion comes long after
                // the constructor has returned and assigned it.
                if (++completions == 3)
                    timer!.Kill();
            }
        ).SetRepeat(true);

        m_Box.Frames();
        Assert.Equal(1, completions);
        m_Box.Wait(10);

        Assert.Equal(3, completions);
        // The periods restart from the present, not from the overdue start, so completions come at
        // about 0, 1 and 2 seconds. Killing the timer at the third leaves its start at 1, and
        // Passed goes on growing to about 9.
        Assert.InRange(timer.Timer.Passed, 8.9, 9.1);
    }

    [Fact]
    public void A_hand_ticked_timer_loses_at_most_a_second_to_a_long_frame()
    {
        var timer = new MasterTimer(3, 3, speed: 2);
        m_Box.Step(TimeSpan.FromSeconds(3));

        // The three-second frame counts as one second, doubled by the speed: 3 - 2 = 1 left. Tick
        // has to come first in the tuple, as it changes Timer.
        Assert.Equal((false, 1), (timer.Tick(), timer.Timer));
        Assert.True(timer.TickTimeScale());
    }
}
