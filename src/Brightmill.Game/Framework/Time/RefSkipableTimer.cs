/*
 * Adds skipped seconds to a RefTimer by overriding both Passed and EndTime, since the inherited
 * queries split between them: TimeLeft and Percent read the first, IsCompleted the second.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Framework.Time;

/// <summary>A period of which some seconds were skipped.</summary>
[JsonObject(MemberSerialization.OptIn)]
[method: JsonConstructor]
public sealed class RefSkipableTimer(float time, DateTime start, float skipped = 0) : RefTimer(time, start)
{
    public RefSkipableTimer(float time)
        : this(time, TimeMaster.Now) { }

    public RefSkipableTimer(RefTimer timer)
        : this(timer.TotalTime, timer.StartTime) { }

    [JsonProperty]
    public float Skipped { get; set; } = skipped;

    public override float Passed => Skipped + base.Passed;
    /// <summary>
    /// A timer of 100 seconds with 30 skipped ends 70 seconds after its start.
    /// </summary>
    public override DateTime EndTime => StartTime.AddSeconds(TotalTime - Skipped);

    public override RefTimer Copy() => new RefSkipableTimer(TotalTime, StartTime, Skipped);
}
