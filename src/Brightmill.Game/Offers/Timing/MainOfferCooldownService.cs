namespace Brightmill.Game.Offers.Timing;

/// <summary>Times each cooldown offer to its next popup moment.</summary>
public sealed class MainOfferCooldownService(Action<ICooldownOfferController> updateOffers)
{
    private readonly Dictionary<string, OfferCooldownService> m_Services = [];

    public bool IsCooldownActive(ICooldownOfferController cooldownOfferController) =>
        OfferClock.Now < cooldownOfferController.GetCooldownEnd();

    public void StartCooldownTimer(IOfferController offerController)
    {
        if (offerController is ICooldownOfferController offer)
            Get(offer).StartTimer();
    }

    /// <summary>
    /// Completes a moment found already past as its timer would: the next moment is stored first, so the timer
    /// armed afterwards does not complete the same moment again.
    /// </summary>
    public void CompleteNow(ICooldownOfferController offer) => Get(offer).CompleteNow();

    public void DeactivateOffer(IOfferController offerController)
    {
        if (offerController is ICooldownOfferController offer)
            Get(offer).Kill();
    }

    public void OnGetFocus()
    {
        // A completion re-evaluates the offers, which may time an offer met for the first time.
        foreach (OfferCooldownService service in m_Services.Values.ToList())
            service.OnGetFocus();
    }

    private OfferCooldownService Get(ICooldownOfferController offer)
    {
        if (!m_Services.TryGetValue(offer.Key, out OfferCooldownService? service))
            m_Services[offer.Key] = service = new OfferCooldownService(offer, () => updateOffers(offer));
        return service;
    }
}

/// <summary>One cooldown offer's timer. When it runs out the next moment is offered, then the offer is told.</summary>
public sealed class OfferCooldownService(ICooldownOfferController offer, Action onComplete)
{
    private readonly OfferTimer m_Timer = new();

    public void StartTimer() => m_Timer.Start(offer.GetCooldownEnd(), CreateNewTimer);

    public void Kill() => m_Timer.Kill();

    public void OnGetFocus()
    {
        if (offer.GetStatus() != OfferStatus.Active)
            return;
        if (OfferClock.Now >= offer.GetCooldownEnd())
            CompleteNow();
        else
            StartTimer();
    }

    public void CompleteNow()
    {
        m_Timer.Kill();
        CreateNewTimer();
    }

    private void CreateNewTimer()
    {
        offer.SetCooldown(OfferClock.Now + OfferClock.Seconds(offer.GetCooldown()));
        onComplete();
    }
}
