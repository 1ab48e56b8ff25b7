namespace Brightmill.Game.Framework.Time;

/// <summary>The latest game time seen. A progress reset keeps it: the time was seen all the same.</summary>
[Controller]
public sealed class ClockMarkData : SaveNode, IMendable
{
    /// <summary>Unix seconds; 0 before the first save.</summary>
    public long LatestSeen { get; set; }

    public override void BeforeSerialize() => LatestSeen = Math.Max(LatestSeen, ClockMark.Now);

    /// <summary>
    /// No believable clock is more than a year ahead of the device, so a later mark was never seen: it would stop
    /// all pay for as long, and is brought to that limit.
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
    }
}
