namespace Brightmill.Engine;

/// <summary>The frame loop's time, in seconds.</summary>
public static class FrameClock
{
    /// <summary>Scaled time since the start; it stands still while the application has no focus.</summary>
    public static double Time => Application.Current.Time.Time;

    /// <summary>Time since the start, including time minimised and asleep.</summary>
    public static double RealTime => Application.Current.Time.RealTime;

    public static float DeltaTime => (float)Application.Current.Time.Delta;

    public static float UnscaledDeltaTime => (float)Application.Current.Time.UnscaledDelta;

    public static long Frame => Application.Current.Time.Frame;

    public static float TimeScale
    {
        get => Application.Current.Time.Scale;
        set => Application.Current.Time.Scale = value;
    }
}
