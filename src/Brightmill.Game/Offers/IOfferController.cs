namespace Brightmill.Game.Offers;

/// <summary>What every offer answers to the offer system.</summary>
public interface IOfferController
{
    /// <summary>Equals its record's "offer_id".</summary>
    string Key { get; }

    /// <summary>The name of its own save node.</summary>
    string GetDataName();

    int GetStatus();

    void SetStatus(int status);

    bool IsInitialized { get; }

    /// <summary>Once at start-up, before any activation.</summary>
    void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController);

    /// <summary>Once per run, before the first activation. The action takes the offer key and a completion.</summary>
    void Initialize(Action<string, Action?> buyAction);

    /// <summary>The offer's own completion once its product was taken.</summary>
    void OnPurchased();

    /// <summary>Shows the offer; its status is already <see cref="OfferStatus.Active"/>.</summary>
    void Activate();

    /// <summary>Hides the offer.</summary>
    void Deactivate();
}

/// <summary>An offer that lasts a while.</summary>
public interface IDurationOfferController : IOfferController
{
    /// <summary>Seconds.</summary>
    long GetDuration();

    /// <summary>Ticks of the end of the current activation; 0 none.</summary>
    long GetDurationEnd();

    /// <summary>Stores the end, in ticks.</summary>
    void SetDuration(long value);

    void OnDurationTimerTick(TimerStatus status);

    /// <summary>Whether a view that shows the time left is in sight, so that each tick must be drawn on time.</summary>
    bool IsDurationInSight => true;

    /// <summary>After the offer was wasted and hidden.</summary>
    void OnDurationComplete();
}

/// <summary>An offer whose popup comes back after a pause.</summary>
public interface ICooldownOfferController : IOfferController
{
    /// <summary>Seconds.</summary>
    long GetCooldown();

    /// <summary>Ticks of the next popup moment; 0 none, <see cref="long.MaxValue"/> not due at all for now.</summary>
    long GetCooldownEnd();

    /// <summary>Offers the next popup moment, in ticks; the offer may ignore it.</summary>
    void SetCooldown(long value);

    /// <summary>The popup may come again, as soon as the screen allows.</summary>
    void OnCooldownComplete();
}

/// <summary>An offer of the rotation, which takes its turn in slots.</summary>
public interface IPriorityOfferController : IDurationOfferController, ICooldownOfferController
{
    int GetPriority();
}

/// <summary>The saved set of trigger texts that the offers' rules are tested against.</summary>
public interface ITriggerController : IDisposable
{
    /// <summary>Adds the text and, if it is new, re-evaluates every offer before returning.</summary>
    void AddTriggerAndProduceUpdateEvent(string trigger);

    void RemoveTriggerAndProduceUpdateEvent(string trigger);

    void AddTrigger(string trigger);

    void RemoveTrigger(string trigger);

    bool HasTrigger(string trigger);

    IReadOnlySet<string> Triggers { get; }
}
