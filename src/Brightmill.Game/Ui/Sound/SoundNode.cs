using Brightmill.Game.Ui.Pools;

namespace Brightmill.Game.Ui.Sound;

/// <summary>A pooled player of one clip at a time.</summary>
public sealed class SoundNode : Node, IPoolReturner
{
    private IAudioVoice? m_Voice;

    public Action? ReturnInPool { get; set; }

    public void PlayOnes(AudioClip clip, float volume, float pitch) =>
        Start(clip, volume, pitch, loop: false);

    public void PlayLoop(AudioClip clip, float volume, float pitch) => Start(clip, volume, pitch, loop: true);

    /// <summary>Goes back to its pool when the clip ends.</summary>
    public void Play(AudioClip clip, float volume, float pitch) =>
        PlaySoundAtTime(clip, clip.Seconds, volume, pitch);

    /// <summary>Goes back to its pool after that many seconds.</summary>
    public void PlaySoundAtTime(AudioClip clip, float time, float volume, float pitch)
    {
        PlayOnes(clip, volume, pitch);
        StartRoutine(StopAfter(time));
    }

    public void Pause() => m_Voice?.IsPaused = true;

    public void Resume() => m_Voice?.IsPaused = false;

    public void Stop()
    {
        m_Voice?.Stop();
        m_Voice = null;
        ReturnInPool?.Invoke();
    }

    /// <summary>Takes that share off the volume and returns what is left.</summary>
    public float DecreaseVolume(float speed) =>
        m_Voice is null ? 0 : m_Voice.Volume = Math.Max(0, m_Voice.Volume * (1 - speed));

    private void Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        m_Voice?.Stop();
        m_Voice = Application.Current.Host.Audio.Play(AtPitch(clip, pitch), volume, loop);
    }

    private IEnumerator StopAfter(float seconds)
    {
        yield return Yield.Seconds(seconds);
        Stop();
    }

    private static AudioClip AtPitch(AudioClip clip, float pitch)
    {
        if (pitch is 1 or <= 0)
            return clip;
        var samples = new float[(int)(clip.Samples.Length / (double)pitch)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = clip.Samples[(int)(i * (double)pitch)];
        return clip with { Samples = samples };
    }
}
