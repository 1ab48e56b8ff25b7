using Newtonsoft.Json;

namespace Brightmill.Game.Platform.SkipTickets;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class SkipItData : SaveNode, IResettableData, IMendable
{
    private const int AdsForFreeTickets = 2;

    [JsonProperty("free_count")]
    public int FreeCount { get; private set; }

    [JsonProperty("paid_count")]
    public int PaidCount { get; private set; }

    /// <summary>Whether the one-time free grant is still to come.</summary>
    [JsonProperty("free_skipits_available")]
    public bool FreeSkipItsAvailable { get; private set; }

    [JsonProperty("ads_to_free_skipits")]
    public int AdsToFreeSkipIts { get; set; }

    [JsonProperty("skipit_popup_config_index")]
    public int PopupConfigIndex { get; private set; }

    /// <summary>The earliest local time, in ticks, at which tickets may be offered for sale.</summary>
    [JsonProperty("skipit_popup_show_date")]
    public long PopupShowDate { get; private set; }

    public int Count => FreeCount + PaidCount;

    public override void WhenCreateNewData() => ResetData();

    /// <summary>Paid tickets stay.</summary>
    public void ResetData()
    {
        FreeCount = 0;
        FreeSkipItsAvailable = true;
        AdsToFreeSkipIts = AdsForFreeTickets;
        ResetSkipItPopupConfig();
    }

    public IEnumerable<string> Mend()
    {
        (int free, int paid) = (FreeCount, PaidCount);
        PaidCount = Math.Max(PaidCount, 0);
        FreeCount = (int)Math.Clamp(FreeCount, 0, (long)int.MaxValue - PaidCount);
        if ((free, paid) != (FreeCount, PaidCount))
            yield return $"tickets {free} free and {paid} paid, now {FreeCount} and {PaidCount}";
        // The step into the offer's cooldowns; past their end it takes the last, but before their start it has none.
        if (PopupConfigIndex < 0)
        {
            int step = PopupConfigIndex;
            PopupConfigIndex = 0;
            yield return $"ticket offer's step {step}, now 0";
        }
    }

    public void AddSkipIt(SkipItType type, int count)
    {
        // The upper bound keeps the total from wrapping round to a debt.
        count = (int)Math.Clamp(count, 0, (long)int.MaxValue - Count);
        if (type == SkipItType.Paid)
        {
            ResetSkipItPopupConfig();
            PaidCount += count;
            return;
        }
        FreeSkipItsAvailable = false;
        FreeCount += count;
    }

    /// <summary>Spends a ticket, free ones first, and tells which kind it was.</summary>
    public SkipItType ReduceSkipItCount()
    {
        if (FreeCount > 0)
        {
            FreeCount--;
            return SkipItType.Free;
        }
        PaidCount = Math.Max(0, PaidCount - 1);
        return SkipItType.Paid;
    }

    public void ResetSkipIts() => FreeCount = PaidCount = 0;

    public void ResetSkipItPopupConfig() => UpdateSkipItPopupCooldown(0, 0);

    public void UpdateSkipItPopupCooldown(int index, int seconds)
    {
        PopupConfigIndex = index;
        PopupShowDate = TimeMaster.Now.AddSeconds(seconds).Ticks;
    }
}
