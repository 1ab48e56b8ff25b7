/*
 * Checks the mixer by the exact samples it writes, which Next fetches a few at a time, so each
 * call goes on where the last one ended.
 */
using Brightmill.Desktop.Audio;

namespace Brightmill.Tests.Desktop;

public sealed class MixerTests
{
    private readonly Mixer m_Mixer = new();

    [Fact]
    public void VoicesAddUpByTheirVolumesWithinTheRangeAndThenEnd()
    {
        // The first clip plays at 0.5 × 0.5 = 0.25 and the second at 2 × 0.5 = 1. The first sample
        // adds up to 1.25 and is cut to 1, and the second is 0.25 - 0.25 = 0.
        m_Mixer.MasterVolume = 0.5f;
        m_Mixer.Play(new AudioClip("a", [1, 1, 1]), 0.5f, loop: false);
        m_Mixer.Play(new AudioClip("b", [1, -0.25f]), 2, loop: false);
        m_Mixer.Play(new AudioClip("empty", []), 1, loop: true);

        Assert.Equal([1, 0, 0.25f, 0], Next(4));
        Assert.False(m_Mixer.IsPlaying);
    }

    [Fact]
    public void ALoopGoesOnFromWhereItWasPausedUntilStopped()
    {
        IAudioVoice voice = m_Mixer.Play(new AudioClip("loop", [0.25f, 0.5f]), 1, loop: true);
        Assert.Equal([0.25f, 0.5f, 0.25f], Next(3));

        voice.IsPaused = true;
        Assert.Equal([0f], Next(1));
        voice.IsPaused = false;
        Assert.Equal([0.5f, 0.25f], Next(2));

        voice.Stop();
        Assert.Equal([0f], Next(1));
        Assert.False(m_Mixer.IsPlaying);
    }

    private float[] Next(int count)
    {
        // The buffer starts full of nines, so a sample that Mix leaves untouched shows up, even in
        // silence.
        float[] buffer = [.. Enumerable.Repeat(9f, count)];
        m_Mixer.Mix(buffer);
        return buffer;
    }
}
