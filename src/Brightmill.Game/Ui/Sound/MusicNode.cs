/*
 * Runs the playlist as a chain: StartClip plays a clip and starts a wait of its length, after
 * which ChangeSound starts the next. StopClip ends both voice and wait before each start and on
 * destruction.
 */
namespace Brightmill.Game.Ui.Sound;

/// <summary>Plays a list of clips in order, round and round. A path that names no clip is skipped.</summary>
public sealed class MusicNode(IReadOnlyList<string> clipPaths, float musicVolumeMul = 0.5f) : Node
{
    private IAudioVoice? m_Voice;
    private Routine? m_Wait;
    private int m_CurrentClipId;
    private bool m_IsPlaying;

    public bool HasPlaylist => clipPaths.Count > 0;
    public AudioClip? CurrentClip { get; private set; }
    public float Volume { get; private set; } = 1;

    public void SetVolume(float volume)
    {
        Volume = volume;
        m_Voice?.Volume = volume * musicVolumeMul;
    }

    public void Play()
    {
        // Later calls do nothing, so the current clip is not restarted.
        if (!m_IsPlaying)
            StartClip(m_CurrentClipId);
        m_IsPlaying = true;
    }

    public void StartClip(int id)
    {
        StopClip();
        // Tries each path at most once, wrapping at the end: with three clips and id 2 the order
        // is 2, 0, 1. An empty list never enters the loop, and if nothing loads the node stays
        // silent.
        for (int tried = 0; id < clipPaths.Count && tried < clipPaths.Count && CurrentClip is null; tried++)
        {
            m_CurrentClipId = (id + tried) % clipPaths.Count;
            CurrentClip = Application.Current.Assets.Load<AudioClip>(clipPaths[m_CurrentClipId]);
        }
        if (CurrentClip is null)
            return;
        m_Voice = Application.Current.Host.Audio.Play(CurrentClip, Volume * musicVolumeMul, loop: false);
        m_Wait = StartRoutine(ChangeAfter(CurrentClip.Seconds));
    }

    public void ChangeSound() => StartClip(m_CurrentClipId + 1 < clipPaths.Count ? m_CurrentClipId + 1 : 0);

    protected override void OnDestroyed() => StopClip();

    private IEnumerator ChangeAfter(float seconds)
    {
        yield return Yield.Seconds(seconds);
        ChangeSound();
    }

    private void StopClip()
    {
        // A wait left running would cut the next clip short.
        m_Wait?.Stop();
        m_Voice?.Stop();
        (m_Voice, CurrentClip) = (null, null);
    }
}
