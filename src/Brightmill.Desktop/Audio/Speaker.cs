/*
 * Feeds a Mixer to an SDL audio stream, which asks for samples through the Feed callback. Update
 * runs on each pass of the frame loop: it opens the device at the first sound, then resumes or
 * pauses it by focus and by a rest time that playing clips keep pushing ahead. The callback
 * reaches the mixer through a GCHandle, so Dispose must destroy the stream before it frees the
 * handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brightmill.Desktop.Audio;

/// <summary>Plays a mixer on the default device, which is opened at the first sound and rests in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const double SecondsBeforeRest = 3;
    private const int ChunkSamples = 512;

    private GCHandle<Mixer> m_Handle;
    private SDL_AudioStream* m_Stream;
    /// <summary>
    /// Set before the attempt, so a device that failed to open is not tried again.
    /// </summary>
    private bool m_HasTriedDevice;
    private bool m_IsRunning;
    private double m_RestsAt;

    /// <summary>
    /// The property initializer runs before this body, so the mixer already exists here.
    /// </summary>
    public Speaker() => m_Handle = new GCHandle<Mixer>(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>How long until a running device can be paused, if it runs.</summary>
    public TimeSpan? RestsIn =>
        m_IsRunning ? TimeSpan.FromSeconds(Math.Max(0, m_RestsAt - FrameClock.RealTime)) : null;

    public void Update(bool hasFocus)
    {
        if (Mixer.IsPlaying)
        {
            m_RestsAt = FrameClock.RealTime + SecondsBeforeRest;
            if (!m_HasTriedDevice)
                OpenDevice();
            // Without a stream nothing calls Mix, so the voices would never end and IsPlaying
            // would stay true.
            if (m_Stream is null)
                Mixer.StopAll();
        }
        bool shouldRun = hasFocus && FrameClock.RealTime < m_RestsAt;
        // SDL is called only when the state changes. A newly opened stream starts paused, which
        // matches the initial false of m_IsRunning.
        if (m_Stream is null || shouldRun == m_IsRunning)
            return;
        m_IsRunning = shouldRun;
        _ = shouldRun ? SDL_ResumeAudioStreamDevice(m_Stream) : SDL_PauseAudioStreamDevice(m_Stream);
    }

    public void Dispose()
    {
        if (m_Stream is not null)
            SDL_DestroyAudioStream(m_Stream);
        m_Handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks of 512 samples, or 2048 bytes, are sent, so a request for 3000 bytes gets
        // 4096; the stream queues the surplus.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }

    // With no sound card ALSA prints a page of complaints, and the log already has the reason in one line.
    private static void SilenceAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private void OpenDevice()
    {
        m_HasTriedDevice = true;
        SilenceAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        nint handle = GCHandle<Mixer>.ToIntPtr(m_Handle);
        // If the audio subsystem does not start, m_Stream stays null and the message below gives
        // the reason.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (m_Stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }
}
