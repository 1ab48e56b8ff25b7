/*
 * Keeps a priority offer's state in plain properties. Priority, duration and cooldown come from
 * the constructor and stay fixed, while the status and the two end times change through the
 * interface's setters or directly from a test. The callbacks for purchase, activation and timers
 * do nothing, so no state moves unless a caller sets it.
 */
using Brightmill.Game.Framework.Time;
using Brightmill.Game.Offers;
using Brightmill.Game.Persistence.Save;

namespace Brightmill.Headless;

/// <summary>A priority offer as the rotation sees it: a priority, a duration and a pause.</summary>
public sealed class RotationOffer(int priority, long duration, long cooldown) : IPriorityOfferController
{
    public int Status { get; set; }
    public long DurationEnd { get; set; }
    public long CooldownEnd { get; set; }

    /// <summary>
    /// Priority 3 gives "offer_3", so offers of equal priority share a key.
    /// </summary>
    public string Key => $"offer_{priority}";
    public bool IsInitialized => false;

    public int GetPriority() => priority;

    public long GetDuration() => duration;

    public long GetCooldown() => cooldown;

    public long GetDurationEnd() => DurationEnd;

    public long GetCooldownEnd() => CooldownEnd;

    /// <summary>
    /// Sets the end only; GetDuration still returns the constructor's length.
    /// </summary>
    public void SetDuration(long value) => DurationEnd = value;

    public void SetCooldown(long value) => CooldownEnd = value;

    public int GetStatus() => Status;

    public void SetStatus(int status) => Status = status;

    public string GetDataName() => "";

    public void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController) { }

    public void Initialize(Action<string, Action?> buyAction) { }

    public void OnPurchased() { }

    public void Activate() { }

    public void Deactivate() { }

    public void OnDurationTimerTick(TimerStatus status) { }

    public void OnDurationComplete() { }

    public void OnCooldownComplete() { }
}
