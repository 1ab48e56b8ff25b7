namespace Brightmill.Game.Offers.Timing;

/// <summary>
/// Rotates the priority offers: each in turn has a slot of its duration and then a pause of its cooldown, from the
/// lowest priority up and round again. It catches up over the slots that passed while the game was closed.
/// </summary>
public sealed class MainOfferPriorityService
{
    private readonly IPriorityOfferData m_Data;
    private readonly Action m_UpdateOffers;
    private readonly Dictionary<int, IPriorityOfferController> m_Offers = [];
    private readonly SortedSet<int> m_Priorities = [];
    private readonly OfferTimer m_Timer = new();
    private long m_WaitingMoment;

    public MainOfferPriorityService(IPriorityOfferData priorityOfferData, Action updateOffersAction)
    {
        m_Data = priorityOfferData;
        m_UpdateOffers = updateOffersAction;
        m_WaitingMoment = m_Data.PriorityCooldownEndDate;
        StartSlotTimer();
    }

    public bool IsPrioritiesOfferAvailable => m_Priorities.Count > 0;

    /// <summary>Whether an offer of the rotation holds the current priority.</summary>
    public bool IsCurrentInRotation => m_Offers.ContainsKey(m_Data.PriorityOffer);

    /// <summary>The slot start that the offer's activation belongs to.</summary>
    public void UpdatePriorityInfo(IOfferController offerController)
    {
        if (offerController is IPriorityOfferController offer)
            m_Data.PriorityCooldownEndDate = offer.GetDurationEnd() - OfferClock.Seconds(offer.GetDuration());
    }

    public void AddPriorityOfferController(IOfferController offerController)
    {
        if (offerController is not IPriorityOfferController offer)
            return;
        if (!m_Priorities.Add(offer.GetPriority()))
        {
            Log.Info($"[{nameof(MainOfferPriorityService)}]: [priorityOfferController] is already added.");
            return;
        }
        m_Offers[offer.GetPriority()] = offer;
    }

    /// <summary>Takes a bought offer out of the rotation.</summary>
    public void RemovePriorityOfferController(IPriorityOfferController priorityOfferController)
    {
        int priority = priorityOfferController.GetPriority();
        if (m_Priorities.Count == 0)
            SetNextOffer(false);
        else if (m_Priorities.Count > 1 && priority == m_Data.PriorityOffer)
            SetNextOffer(true);
        // A second offer of a taken priority was never in the rotation.
        if (m_Offers.GetValueOrDefault(priority) == priorityOfferController)
        {
            m_Offers.Remove(priority);
            m_Priorities.Remove(priority);
        }
        m_UpdateOffers();
    }

    /// <summary>The priority after the current one; after the highest, or one not in the rotation, the lowest.</summary>
    public int GetNextPriority(int current)
    {
        if (m_Priorities.Count == 0)
            return OffersData.NoPriority;
        if (current != OffersData.NoPriority && m_Priorities.Contains(current))
            foreach (int priority in m_Priorities)
                if (priority > current)
                    return priority;
        return m_Priorities.Min;
    }

    /// <summary>
    /// Moves the rotation on from the current offer. Slots that passed meanwhile are stepped over, whole rounds at
    /// once, so that a long absence costs no more than one round.
    /// </summary>
    public void SetNextOffer(bool isAfterBuy)
    {
        while (true)
        {
            int next = GetNextPriority(m_Data.PriorityOffer);
            if (!m_Offers.TryGetValue(m_Data.PriorityOffer, out IPriorityOfferController? current))
            {
                m_Data.PriorityOffer = next;
                return;
            }
            long pause = OfferClock.Seconds(current.GetCooldown());
            long now = OfferClock.Now;
            if (isAfterBuy)
            {
                m_Data.PriorityOffer = next;
                m_Data.PriorityCooldownEndDate = now + pause;
                // On a window that keeps its focus no other evaluation may come for hours.
                WaitFor(m_Data.PriorityCooldownEndDate);
                return;
            }
            long start = m_Data.PriorityCooldownEndDate + pause + OfferClock.Seconds(current.GetDuration());
            m_Data.PriorityOffer = next;
            m_Data.PriorityCooldownEndDate = start;
            if (now < start)
            {
                WaitFor(start);
                return;
            }
            if (!m_Offers.TryGetValue(next, out IPriorityOfferController? nextOffer))
                return;
            long round = RoundLength();
            if (round <= 0)
                return;
            if (now - start >= round)
                m_Data.PriorityCooldownEndDate = start += (now - start) / round * round;
            if (now < start + OfferClock.Seconds(nextOffer.GetDuration()))
                return;
        }
    }

    public void OnGetFocus()
    {
        if (OfferClock.Now >= m_WaitingMoment)
        {
            m_Timer.Kill();
            m_UpdateOffers();
        }
        else
            StartSlotTimer();
    }

    private long RoundLength()
    {
        long round = 0;
        foreach (IPriorityOfferController offer in m_Offers.Values)
            round += OfferClock.Seconds(offer.GetDuration() + offer.GetCooldown());
        return round;
    }

    private void WaitFor(long moment)
    {
        m_WaitingMoment = moment;
        StartSlotTimer();
    }

    private void StartSlotTimer() => m_Timer.Start(m_WaitingMoment, m_UpdateOffers);
}
