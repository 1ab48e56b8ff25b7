namespace Brightmill.Game.Framework.Time;

/// <summary>A value that its owner moves by hand, once per frame.</summary>
public sealed class MasterTimer(float timer, float maxTimer, int speed = 1)
{
    private const float LongestStep = 1;

    private float m_MaxTimer = maxTimer;
    public float Timer { get; private set; } = timer;

    public bool IsStopped { get; private set; }

    private static float CappedFrameTime => Math.Min(FrameClock.DeltaTime, LongestStep);

    public void SetTimer(float value) => Timer = value;

    public void SetMaxTimer(float maximum) => m_MaxTimer = maximum;

    public void SetTimerToMax() => Timer = m_MaxTimer;

    public float GetValueForSlider() => Timer / m_MaxTimer;

    public void Stop() => IsStopped = true;

    public void Start() => IsStopped = false;

    /// <summary>Counts down; true below zero.</summary>
    public bool Tick() => Move(-CappedFrameTime) && Timer < 0;

    /// <summary>Counts up; true from the maximum on.</summary>
    public bool Tack() => Move(CappedFrameTime) && Timer >= m_MaxTimer;

    /// <summary>Counts down in unscaled time, however long the frame was.</summary>
    public bool TickTimeScale() => Move(-FrameClock.UnscaledDeltaTime) && Timer < 0;

    private bool Move(float seconds)
    {
        if (!IsStopped)
            Timer += seconds * speed;
        return !IsStopped;
    }
}
