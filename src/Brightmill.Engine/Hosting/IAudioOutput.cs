namespace Brightmill.Engine.Hosting;

public interface IAudioOutput
{
    /// <summary>Scales every voice, from 0 to 1.</summary>
    float MasterVolume { get; set; }

    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IAudioVoice
{
    float Volume { get; set; }
    bool IsPaused { get; set; }

    void Stop();
}

/// <summary>Mono samples from -1 to 1.</summary>
public sealed record AudioClip(string Name, float[] Samples)
{
    public const int SampleRate = 44100;

    public float Seconds => (float)Samples.Length / SampleRate;
}
