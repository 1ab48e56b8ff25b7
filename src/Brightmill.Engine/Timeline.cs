namespace Brightmill.Engine;

/// <summary>The application's clocks. All are read once per frame, so time stands still within one.</summary>
internal sealed class Timeline(IClock clock)
{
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

    public void BeginFrame(double seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Time += Delta;
    }
}
