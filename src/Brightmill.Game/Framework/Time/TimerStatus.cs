/*
 * Holds the times of a countdown and derives its length, rest and fractions on each read; being a
 * struct, a copy handed out does not follow later ticks.
 */
namespace Brightmill.Game.Framework.Time;

/// <summary>Where a countdown stands, in seconds.</summary>
public struct TimerStatus(float time, float timeEnd, float timeStart = 0)
{
    public TimerStatus(float timeEnd)
        : this(0, timeEnd) { }

    /// <summary>The change of <see cref="Time"/> since the previous tick.</summary>
    public float Delta { get; private set; }
    public float Time { get; private set; } = time;
    public float TimeStart { get; } = timeStart;
    public float TimeEnd { get; } = timeEnd;

    public readonly float TimeTotal => TimeEnd - TimeStart;
    public readonly float TimeLeft => TimeEnd - Time;
    public readonly float Percent => Time / TimeTotal;
    public readonly float PercentLeft => 1 - Percent;

    /// <summary>
    /// The right side is worked out before either is assigned, so Delta still sees the old Time:
    /// from 3 to 5 it is 2.
    /// </summary>
    public void SetTime(float newTime) => (Delta, Time) = (newTime - Time, newTime);
}
