/*
 * Plays nothing: each request to play a clip becomes a voice kept in a list, so a test can read
 * afterwards what was started and how its voice was left.
 */
namespace Brightmill.Headless;

public sealed class RecordingAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1;

    /// <summary>Every clip that was started, in order.</summary>
    public List<RecordedVoice> Played { get; } = [];

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new RecordedVoice(clip, loop) { Volume = volume };
        Played.Add(voice);
        return voice;
    }
}

public sealed record RecordedVoice(AudioClip Clip, bool Loops) : IAudioVoice
{
    /// <summary>
    /// Stays settable after the start, so it holds the latest volume rather than the first.
    /// </summary>
    public float Volume { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
