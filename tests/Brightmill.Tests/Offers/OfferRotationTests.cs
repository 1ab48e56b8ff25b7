/*
 * Tests the rotation that gives priority offers their time slots, together with the duration and
 * cooldown timers, without a player or scene. A slot is the offer's duration followed by its
 * cooldown, 3600 s and 1800 s unless a test says otherwise. The rotation keeps the current
 * priority and a date in m_Data, and calls back when offers should be evaluated, which m_Updates
 * counts. Start writes m_Data first and then builds the service on it, as if a saved rotation were
 * resumed.
 */
using Brightmill.Game.Offers;
using Brightmill.Game.Offers.Timing;

namespace Brightmill.Tests.Offers;

public sealed class OfferRotationTests : IDisposable
{
    /// <summary>
    /// OfferClock values are in ticks, so seconds are multiplied by this.
    /// </summary>
    private const long Second = TimeSpan.TicksPerSecond;

    private readonly Sandbox m_Box = new();
    private readonly OffersData m_Data = new();
    private int m_Updates;

    public void Dispose() => m_Box.Dispose();

    /// <summary>
    /// With offers 1, 3 and 7, a current value that is not in the list goes to the lowest, not to
    /// the next higher: 5 gives 1, not 7.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(7, 1)]
    [InlineData(5, 1)]
    [InlineData(-1, 1)]
    public void The_next_priority_follows_the_current_and_wraps_to_the_lowest(int current, int next) =>
        Assert.Equal(next, Rotation(Offer(1), Offer(3), Offer(7)).GetNextPriority(current));

    [Fact]
    public void A_slot_is_followed_by_the_pause_and_the_next_slot_starts_after_both()
    {
        long start = OfferClock.Now;
        MainOfferPriorityService rotation = Start(1, start, Offer(1), Offer(3));
        m_Box.Wait(3601, 10);

        rotation.SetNextOffer(false);

        // 3600 s of slot and 1800 s of pause put the next start at 5400 s. Despite its name, the
        // saved date is the moment the slot begins, here still about 1799 s ahead.
        Assert.Equal((3, start + 5400 * Second), (m_Data.PriorityOffer, m_Data.PriorityCooldownEndDate));
        int before = m_Updates;
        // This reaches 5399 s, a second before the next slot, so no callback may come yet; the
        // three seconds after it cross the start.
        m_Box.Wait(1798, 10);
        Assert.Equal(before, m_Updates);
        m_Box.Wait(3, 1);
        Assert.Equal(before + 1, m_Updates);
    }

    [Fact]
    public void A_year_away_lands_on_the_slot_that_is_running_and_skipped_offers_keep_their_statuses()
    {
        RotationOffer wasted = Offer(3);
        wasted.Status = OfferStatus.Wasted;
        // A round of the three takes 16,200 s; a year and 1,000 s later the third slot of a round has run for 1,000 s.
        long start = OfferClock.Now - (365L * 86400 + 1000) * Second;
        MainOfferPriorityService rotation = Start(1, start, Offer(1), wasted, Offer(7));

        rotation.SetNextOffer(false);

        // A year is 1946 full rounds and 10,800 s, which is two slots of 5400 s. The extra 1,000 s
        // therefore fall into the third slot, that of priority 7.
        Assert.Equal(7, m_Data.PriorityOffer);
        Assert.Equal(OfferClock.Now - 1000 * Second, m_Data.PriorityCooldownEndDate);
        Assert.Equal(OfferStatus.Wasted, wasted.Status);
    }

    [Fact]
    public void Slots_of_no_length_end_the_catch_up_instead_of_looping()
    {
        // Slots of zero seconds never move the date forward, so a catch-up that ran until it
        // reached the present would not end.
        MainOfferPriorityService rotation = Start(
            1,
            OfferClock.Now - 10 * Second,
            Offer(1, duration: 0, cooldown: 0),
            Offer(2, duration: 0, cooldown: 0)
        );

        rotation.SetNextOffer(false);

        Assert.Equal(2, m_Data.PriorityOffer);
    }

    [Fact]
    public void After_a_purchase_the_next_slot_wakes_the_offers_by_itself_after_the_pause()
    {
        RotationOffer bought = Offer(1);
        MainOfferPriorityService rotation = Start(1, OfferClock.Now, bought, Offer(3));
        m_Box.Wait(600, 10);
        int before = m_Updates;

        rotation.RemovePriorityOfferController(bought);

        // The purchase at 600 s moves the rotation on at once and calls back once, without waiting
        // for the slot to run out.
        Assert.Equal((3, before + 1), (m_Data.PriorityOffer, m_Updates));
        // The bought offer has left the rotation, so the one that remains follows itself.
        Assert.Equal(3, rotation.GetNextPriority(3));
        // The pause of 1800 s counts from the purchase, not from the slot's planned end at 3600 s.
        m_Box.Wait(1801, 10);
        Assert.Equal(before + 2, m_Updates);
    }

    [Fact]
    public void Each_timing_service_fires_a_moment_already_past_once_and_on_the_next_frame()
    {
        RotationOffer offer = Offer(1);
        (offer.DurationEnd, offer.CooldownEnd) = (OfferClock.Now + Second, OfferClock.Now - Second);
        int durations = 0;
        int cooldowns = 0;
        new MainOfferDurationService(_ => durations++).StartDurationTimer(offer, 0);
        new MainOfferCooldownService(_ => cooldowns++).StartCooldownTimer(offer);
        Start(1, OfferClock.Now - 10 * Second, offer);
        offer.DurationEnd = OfferClock.Now - Second;
        new MainOfferDurationService(_ => durations++).StartDurationTimer(offer, 0);
        // Starting a timer must not call back inside the call, even for a moment already past;
        // callbacks wait for the next frame.
        Assert.Equal((0, 0, 0), (durations, cooldowns, m_Updates));

        m_Box.Frames(1);
        Assert.Equal((0, 1, 1), (durations, cooldowns, m_Updates));

        // The duration restarted from its unset end runs its whole length; the cooldown moved its moment on.
        m_Box.Frames(20);
        Assert.Equal((0, 1, 1), (durations, cooldowns, m_Updates));
    }

    private MainOfferPriorityService Start(int current, long slotStart, params RotationOffer[] offers)
    {
        (m_Data.PriorityOffer, m_Data.PriorityCooldownEndDate) = (current, slotStart);
        return Rotation(offers);
    }

    /// <summary>
    /// Adding offers happens after construction, and the callback does no more than count, so tests
    /// compare m_Updates before and after a step.
    /// </summary>
    private MainOfferPriorityService Rotation(params RotationOffer[] offers)
    {
        var rotation = new MainOfferPriorityService(m_Data, () => m_Updates++);
        foreach (RotationOffer offer in offers)
            rotation.AddPriorityOfferController(offer);
        return rotation;
    }

    private static RotationOffer Offer(int priority, long duration = 3600, long cooldown = 1800) =>
        new(priority, duration, cooldown);
}
