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
        {
            m_Timer.Kill();
            CreateNewTimer();
        }
        else
            StartTimer();
    }

    private void CreateNewTimer()
    {
        offer.SetCooldown(OfferClock.Now + OfferClock.Seconds(offer.GetCooldown()));
        onComplete();
    }
}
