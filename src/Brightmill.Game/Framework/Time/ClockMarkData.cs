namespace Brightmill.Game.Framework.Time;

/// <summary>The latest game time seen. A progress reset starts it anew with the clock.</summary>
[Controller]
public sealed class ClockMarkData : SaveNode, IMendable, IResettableData
{
    /// <summary>Unix seconds; 0 before the first save.</summary>
    public long LatestSeen { get; set; }

    /// <summary>Whether the player was told that the device's clock is behind, since a start last found it right.</summary>
    public bool WasToldBehind { get; set; }

    /// <summary>Seconds already paid beyond game time, which come out of later time away: see <see cref="GameClock.PaidLead"/>.</summary>
    public long PaidLead { get; set; }

    public override void BeforeSerialize() =>
        (LatestSeen, WasToldBehind, PaidLead) = (
            ClockMark.Now,
            ClockMark.WasTold && !ClockNotice.IsUnread,
            GameClock.Current.PaidLead
        );

    public void ResetData() => (LatestSeen, WasToldBehind, PaidLead) = (ClockMark.Now, false, 0);

    /// <summary>
    /// No believable clock is more than a year ahead of the device, so a later mark was never seen. The save's own
    /// payments hold it closer as it is taken: see <see cref="ClockMark.Held"/>.
    /// </summary>
    public IEnumerable<string> Mend()
    {
        long limit = ClockMark.BelievableLimit;
        if (LatestSeen > limit)
        {
            yield return $"latest time seen {LatestSeen}, beyond a believable clock, now {limit}";
            LatestSeen = limit;
        }
        else if (LatestSeen < 0)
        {
            yield return $"latest time seen {LatestSeen}, now 0";
            LatestSeen = 0;
        }
        // More than a year was never paid ahead by a believable clock.
        if (PaidLead is < 0 or > GameClock.YearSeconds)
        {
            long lead = Math.Clamp(PaidLead, 0, GameClock.YearSeconds);
            yield return $"lead paid {PaidLead}, now {lead}";
            PaidLead = lead;
        }
    }
}
