namespace Brightmill.Game.Offers.Timing;

/// <summary>Times each duration offer to the end of its activation.</summary>
public sealed class MainOfferDurationService(Action<IDurationOfferController> onDurationComplete)
{
    private readonly Dictionary<string, OfferDurationService> m_Services = [];

    public bool IsDurationActive(IDurationOfferController durationOfferController) =>
        OfferClock.Now < durationOfferController.GetDurationEnd();

    /// <param name="passedTime">Ticks of the current slot that had passed before the offer was activated.</param>
    public void StartDurationTimer(IOfferController offerController, long passedTime)
    {
        if (offerController is IDurationOfferController offer)
            Get(offer).StartTimer(passedTime);
    }

    public void OnGetFocus()
    {
        // A completion re-evaluates the offers, which may time an offer met for the first time.
        foreach (OfferDurationService service in m_Services.Values.ToList())
            service.OnGetFocus();
    }

    private OfferDurationService Get(IDurationOfferController offer)
    {
        if (!m_Services.TryGetValue(offer.Key, out OfferDurationService? service))
            m_Services[offer.Key] = service = new OfferDurationService(
                offer,
                () => onDurationComplete(offer),
                offer.OnDurationTimerTick
            );
        return service;
    }
}

/// <summary>One duration offer's timer, ticking once a second.</summary>
public sealed class OfferDurationService(
    IDurationOfferController offer,
    Action onComplete,
    Action<TimerStatus> onTick
)
{
    private readonly OfferTimer m_Timer = new();

    /// <summary>An end that is unset or past becomes a duration from now, less the part of the slot already spent.</summary>
    public void StartTimer(long passedTime)
    {
        if (OfferClock.Now >= offer.GetDurationEnd())
            offer.SetDuration(OfferClock.Now + OfferClock.Seconds(offer.GetDuration()) - passedTime);
        Start();
    }

    public void OnGetFocus()
    {
        if (OfferClock.Now >= offer.GetDurationEnd())
        {
            m_Timer.Kill();
            onComplete();
        }
        else
            Start();
    }

    // The ticks only bring the offer's views up to date, so they wake the loop only while one is in sight.
    private void Start() =>
        m_Timer.Start(offer.GetDurationEnd(), onComplete, onTick, 1, () => offer.IsDurationInSight);
}
