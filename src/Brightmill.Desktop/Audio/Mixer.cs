/*
 * Sums the playing voices into one buffer of float samples. Play adds a Voice to the list, and
 * each Mix lets the voices add their samples, then drops those that have ended. The lock guards
 * the list, while volume, pause and stop are set on the voice itself, outside it.
 */
namespace Brightmill.Desktop.Audio;

/// <summary>Adds up the playing clips. The game calls it on its thread and the device on another.</summary>
internal sealed class Mixer : IAudioOutput
{
    private readonly Lock m_Gate = new();
    private readonly List<Voice> m_Voices = [];

    public float MasterVolume { get; set; } = 1;

    public bool IsPlaying
    {
        get
        {
            // A stopped voice still counts until the next Mix removes it, because Stop also lifts
            // the pause.
            lock (m_Gate)
                return m_Voices.Exists(static voice => !voice.IsPaused);
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip.Samples, loop) { Volume = volume };
        lock (m_Gate)
            m_Voices.Add(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (m_Gate)
        {
            foreach (Voice voice in m_Voices)
                voice.AddTo(buffer);
            m_Voices.RemoveAll(static voice => voice.HasEnded);
        }
        // Loud clips can add up past the range: 0.8 + 0.8 at full master volume gives 1.6, which
        // becomes 1.
        foreach (ref float sample in buffer)
            sample = Math.Clamp(sample * MasterVolume, -1, 1);
    }

    public void StopAll()
    {
        lock (m_Gate)
            m_Voices.Clear();
    }

    private sealed class Voice(float[] samples, bool loops) : IAudioVoice
    {
        private int m_Position;
        private volatile bool m_IsStopped;

        public float Volume { get; set; }
        public bool IsPaused { get; set; }
        /// <summary>
        /// An empty clip has ended from the start, as 0 &gt;= 0, so AddTo never reads from it.
        /// </summary>
        public bool HasEnded => m_IsStopped || m_Position >= samples.Length;

        public void Stop() => (m_IsStopped, IsPaused) = (true, false);

        public void AddTo(Span<float> buffer)
        {
            for (int i = 0; i < buffer.Length && !IsPaused && !HasEnded; i++)
            {
                buffer[i] += samples[m_Position++] * Volume;
                // Going back to 0 here keeps a looping voice from ever meeting the end test in
                // HasEnded.
                if (loops && m_Position == samples.Length)
                    m_Position = 0;
            }
        }
    }
}
