/*
 * Times the slowest frame when a player comes back to a running stock competition, once for three
 * days away and once for an hour. One player and one event serve both cases: each sample minimises
 * the app, moves the rivals' last calculation back by the absence, then restores focus and runs
 * frames until their catch-up ends. The hour's median is the floor for the three days' median.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save;
using Brightmill.Game.StockCompetition;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Tools.Bench;

internal static class ContestBench
{
    private static readonly TimeSpan s_Absence = TimeSpan.FromDays(3);
    private static readonly TimeSpan s_Hour = TimeSpan.FromHours(1);

    /// <summary>The longest frame of the return while the rivals catch up, a whole event's steps against one hour's.</summary>
    public static IEnumerable<Figure> CatchUp()
    {
        using Player player = new();
        player.Saved<ClickerData>().Level = 5;
        player.Restart();
        EventManager.Trigger<StockCompetitionParticipationStartedSignal>();
        player.Play(TimeSpan.FromSeconds(3));
        StockCompetitionData data = player.Saved<StockCompetitionData>();

        double Longest(TimeSpan absence)
        {
            player.Minimise();
            // The same event every time: its steps are owed again from that far back.
            data.SetLastBotPointsCalculationTime(UnixTime.Now - (long)absence.TotalSeconds);
            double longest = Timing.Of(() =>
            {
                player.App.SetFocus(true);
                player.Frames();
            });
            // The catch-up can outlast the frame that regains focus, so later frames are timed one
            // by one and only the largest counts, not their sum.
            var rivals = player.Get<StockCompetitionController>().StrategyStatus!;
            while (rivals.DataReceivingInProgress)
                longest = Math.Max(longest, Timing.Of(() => player.Frames()));
            player.Settle();
            return longest;
        }
        double[] frames = Timing.Medians(21, () => Longest(s_Absence), () => Longest(s_Hour));
        // Passes below 16 ms and within the default ratio of 2: 9 ms against an hour's 4 ms fails,
        // since 9 > 8.
        yield return Figure.Timed(
            "Longest frame of the rivals' catch-up, 3 days",
            frames[0],
            limit: 16,
            "an hour",
            frames[1]
        );
    }
}
