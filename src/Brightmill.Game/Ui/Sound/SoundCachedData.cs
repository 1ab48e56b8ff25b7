namespace Brightmill.Game.Ui.Sound;

/// <summary>A sound that is playing.</summary>
internal sealed class SoundCachedData(string name, SoundNode soundNode, float length, bool isLoop)
{
    public string Name { get; } = name;
    public SoundNode SoundNode { get; } = soundNode;

    /// <summary>When it began or was last resumed.</summary>
    public DateTime Started { get; private set; } = TimeMaster.Now;

    /// <summary>Seconds left as of <see cref="Started"/>; negative for no end.</summary>
    public float Length { get; private set; } = length;
    public bool IsDefaultPauseEnable { get; } = isLoop;
    public float StoppingSpeed { get; set; }
    public bool IsStopping => StoppingSpeed > 0;

    // A clock that was set back must not keep the name taken, and so silent, until it catches up.
    public bool HasEnded => Length >= 0 && Math.Abs(Elapsed) > Length;

    private float Elapsed => (float)(TimeMaster.Now - Started).TotalSeconds;

    public void Pause()
    {
        SoundNode.Pause();
        if (Length > 0)
            Length = Math.Max(0, Length - Elapsed);
        Started = TimeMaster.Now;
    }

    public void Resume()
    {
        if (Length > 0)
            Started = TimeMaster.Now;
        SoundNode.Resume();
    }
}
