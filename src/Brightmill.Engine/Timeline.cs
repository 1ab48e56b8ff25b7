namespace Brightmill.Engine;

/// <summary>The application's clocks. All are read once per frame, so time stands still within one.</summary>
internal sealed class Timeline(IClock clock)
{
    /// <summary>A rest without end: nothing is due until some other work comes.</summary>
    public const double Never = double.PositiveInfinity;

    /// <summary>Sums of frame times fall a hair short of the round figure that they add up to.</summary>
    public const double Tolerance = 1e-6;

    public DateTime UtcNow { get; private set; } = clock.UtcNow;
    public double RealTime { get; private set; }
    public double Time { get; private set; }
    public double Delta { get; private set; }
    public double UnscaledDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    public void AdvanceRealTime(double seconds)
    {
        RealTime += seconds;
        UtcNow = clock.UtcNow;
    }

    /// <summary>Real seconds until this clock reaches that time: scaled unless <paramref name="isReal"/>.</summary>
    public double RealSecondsUntil(double time, bool isReal)
    {
        double left = time - (isReal ? RealTime : Time);
        if (isReal || left <= 0)
            return Math.Max(0, left);
        return Scale > 0 ? left / Scale : Never;
    }

    /// <summary>
    /// Seconds of this clock until the real clock's first whole second after <paramref name="seconds"/> less one,
    /// so that waits on either clock end together. A game clock at another pace than the real one keeps none.
    /// </summary>
    public double SecondsToBeat(double seconds, bool isReal) =>
        isReal || Scale == 1 ? Math.Floor(RealTime + seconds - 1 + Tolerance) + 1 - RealTime : seconds;

    public void BeginFrame(double seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Time += Delta;
    }
}
