using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Timing;

namespace Brightmill.Tools.Bench;

internal static class OffersBench
{
    private const int OfferCount = 12;

    /// <summary>The rotation of a dozen hour-long slots with half-hour pauses, caught up after a year away.</summary>
    public static IEnumerable<Figure> Rotation()
    {
        using var box = new Sandbox();
        double CaughtUp(TimeSpan absence)
        {
            var data = new OffersData
            {
                PriorityOffer = 1,
                PriorityCooldownEndDate = OfferClock.Now - absence.Ticks,
            };
            var rotation = new MainOfferPriorityService(data, () => { });
            for (int priority = 1; priority <= OfferCount; priority++)
                rotation.AddPriorityOfferController(new RotationOffer(priority, 3600, 1800));
            double time = Timing.Of(() => rotation.SetNextOffer(false));
            // Where the slots put it: each round of twelve takes 64,800 s.
            long seconds = (long)absence.TotalSeconds % (OfferCount * 5400);
            if (data.PriorityOffer != 1 + (int)(seconds / 5400) % OfferCount)
                throw new InvalidOperationException($"The rotation landed on {data.PriorityOffer}.");
            return time;
        }
        TimeSpan year = TimeSpan.FromDays(365) + TimeSpan.FromSeconds(1000);
        double[] times = Timing.Medians(101, () => CaughtUp(year), () => CaughtUp(TimeSpan.FromHours(2)));
        // A year costs a round of steps more than two hours do, whatever the number of rounds.
        yield return Figure.Timed(
            "Offer rotation caught up after a year",
            times[0],
            limit: 50,
            "two hours",
            times[1],
            ratio: 20
        );
    }
}
