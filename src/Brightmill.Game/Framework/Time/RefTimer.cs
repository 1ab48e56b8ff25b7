using Newtonsoft.Json;

namespace Brightmill.Game.Framework.Time;

/// <summary>A period that began at a stored moment. It holds no running state: every query reads game time.</summary>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public class RefTimer(float time, DateTime start)
{
    [JsonProperty("time")]
    private readonly float m_Time = time;

    [JsonProperty("start_time")]
    private RefDateTime m_StartTime = new(start);

    public RefTimer(float time)
        : this(time, TimeMaster.Now) { }

    public float TotalTime => m_Time;

    public DateTime StartTime
    {
        get => m_StartTime.Value;
        set => m_StartTime.Value = value;
    }

    public virtual DateTime EndTime => StartTime.AddSeconds(TotalTime);
    public virtual float Passed => (float)(TimeMaster.Now - StartTime).TotalSeconds;
    public bool IsCompleted => EndTime < TimeMaster.Now;
    public bool IsDefault => m_StartTime.IsDefault;
    public float TimeLeft => TotalTime - Passed;
    public float OverTime => Passed - TotalTime;

    /// <summary>1 at the end, and more afterwards.</summary>
    public float Percent => Passed / TotalTime;

    /// <summary>Whole periods passed; the smallest integer for a timer of no length.</summary>
    public int PeriodsCount => TotalTime == 0 ? int.MinValue : (int)MathF.Floor(Percent);

    public virtual RefTimer Copy() => new(TotalTime, StartTime);

    /// <summary>Drops the whole periods passed, keeping the part of the current one, and returns their number.</summary>
    public int RemovePeriods()
    {
        int count = PeriodsCount;
        if (count == 0 || TotalTime == 0)
            return 0;
        StartTime = TimeMaster.Now.AddSeconds(-(Passed % TotalTime));
        return count;
    }
}
