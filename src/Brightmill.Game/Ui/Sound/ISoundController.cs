namespace Brightmill.Game.Ui.Sound;

/// <summary>Plays sounds by name, one of a name at a time, always at the player's preferred volume.</summary>
public interface ISoundController
{
    bool IsMusicActive { get; set; }
    bool IsSoundActive { get; set; }
    bool IsVibrationActive { get; set; }

    void PlaySound(string name, float? volume = null, float pitch = 1);

    /// <param name="time">Seconds; negative plays until stopped.</param>
    void PlayLoopSound(string name, float time, float? volume = null, float pitch = 1);

    /// <param name="stoppingSpeed">The share of its volume that the sound loses each frame; 0 stops it at once.</param>
    void Stop(string name, float stoppingSpeed = 0);
    void PauseLoopedSounds();
    void UnpauseLoopedSounds();
}

/// <summary>Stands in, silently, until the sound controller has started.</summary>
public sealed class MockSoundController : ISoundController
{
    public bool IsMusicActive
    {
        get => false;
        set => Refuse();
    }
    public bool IsSoundActive
    {
        get => false;
        set => Refuse();
    }
    public bool IsVibrationActive
    {
        get => false;
        set => Refuse();
    }

    public void PlaySound(string name, float? volume = null, float pitch = 1) { }

    public void PlayLoopSound(string name, float time, float? volume = null, float pitch = 1) { }

    public void Stop(string name, float stoppingSpeed = 0) { }

    public void PauseLoopedSounds() { }

    public void UnpauseLoopedSounds() { }

    private static void Refuse() => Log.Error("you try set value in mock object");
}
