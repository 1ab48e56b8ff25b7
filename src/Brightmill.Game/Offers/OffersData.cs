using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Offers;

/// <summary>The rotation's place in the save.</summary>
public interface IPriorityOfferData
{
    /// <summary>The current priority offer; -1 none.</summary>
    int PriorityOffer { get; set; }

    /// <summary>Ticks of the start of the current slot; 0 none.</summary>
    long PriorityCooldownEndDate { get; set; }
}

/// <summary>The saved list of collected triggers.</summary>
public interface IOfferDataController
{
    List<string> GetTriggers();

    void AddTrigger(string trigger);

    /// <summary>Removes the first equal entry.</summary>
    void Remove(string trigger);
}

/// <summary>The offers' shared part of the save: the triggers collected and the rotation.</summary>
[Controller]
public sealed class OffersData : SaveNode, IPriorityOfferData, IResettableData, IPaysTimeAway
{
    public const int NoPriority = -1;

    /// <summary>In the order first added.</summary>
    public List<string> Triggers { get; set; } = [];

    public int PriorityOffer { get; set; } = NoPriority;

    public long PriorityCooldownEndDate { get; set; }

    public override void WhenCreateNewData() => ResetData();

    /// <summary>
    /// The slot's end and the pause after it are counted from its start and lie beyond the latest time seen while the
    /// rotation runs, so the start moves on by the whole part paid; one that had come by then stays no later than now.
    /// </summary>
    public void SkipPaid(long seconds, long until)
    {
        if (PriorityOffer != NoPriority)
            PriorityCooldownEndDate = OfferClock.Moved(PriorityCooldownEndDate, seconds);
    }

    public void ResetData() => (Triggers, PriorityOffer, PriorityCooldownEndDate) = ([], NoPriority, 0);

    // Priority 0 was written for "none" by earlier versions, so it reads as none.
    [OnDeserialized]
    private void OnRead(StreamingContext context)
    {
        Triggers ??= [];
        if (PriorityOffer == 0)
            PriorityOffer = NoPriority;
    }
}

public sealed class OfferDataController(OffersData data) : IOfferDataController
{
    public List<string> GetTriggers() => data.Triggers;

    public void AddTrigger(string trigger) => data.Triggers.Add(trigger);

    public void Remove(string trigger) => data.Triggers.Remove(trigger);
}

/// <summary>
/// The save node of an offer with a popup moment and an end: the business-capacity offer and the themed ones.
/// Its key is its class name.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class TimedOfferData : SaveNode, IOfferStatusData, IResettableData, IMendable, IPaysTimeAway
{
    [JsonProperty("Status")]
    public int Status { get; set; }

    /// <summary>Ticks from which the popup may open by itself again; 0 unset.</summary>
    [JsonProperty("PopupCooldownEndDate")]
    public long PopupCooldownEndDate { get; set; }

    /// <summary>Ticks of the end of the current activation; 0 unset.</summary>
    [JsonProperty("OfferEndDate")]
    public long OfferEndDate { get; set; }

    /// <summary>The offer has been activated before.</summary>
    public bool IsOfferConfigAvailable => OfferEndDate > 0;

    /// <summary>The popup is due now, and the offer ends a duration from now.</summary>
    public void SetNewConfig(OfferDto offerConfig)
    {
        long now = OfferClock.Now;
        PopupCooldownEndDate = now;
        OfferEndDate = now + offerConfig.Duration * OfferClock.TicksPerSecond;
    }

    public override void WhenCreateNewData() => ResetData();

    /// <summary>
    /// Neither the popup's cooldown nor a running offer's end comes sooner for time that was paid already: a
    /// running offer keeps the hours it had left, as the player was shown them.
    /// </summary>
    public void SkipPaid(long seconds, long until)
    {
        PopupCooldownEndDate = OfferClock.Skipped(PopupCooldownEndDate, seconds, until);
        OfferEndDate = OfferClock.Skipped(OfferEndDate, seconds, until);
    }

    /// <summary>How far ahead the dates may lie is the table's, which the offer system applies as it starts.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Status = OfferStatus.Mended(mending, Status);
        PopupCooldownEndDate = OfferClock.Mended(mending, "popup cooldown's end", PopupCooldownEndDate);
        OfferEndDate = OfferClock.Mended(mending, "offer's end", OfferEndDate);
        return mending.Changes;
    }

    public virtual void ResetData() => (Status, PopupCooldownEndDate, OfferEndDate) = (0, 0, 0);
}
