/*
 * Plays, pauses and removes the controller's sounds. m_PlayingSound holds one entry per name, and
 * a name stays taken until RemoveSound drops it. Register takes a node from the pool and starts a
 * routine that removes ended sounds every half second, while OnUpdate lowers and removes the
 * fading ones. Both removals wait while looped sounds are paused.
 */
using Brightmill.Game.Ui.Pools;

namespace Brightmill.Game.Ui.Sound;

public sealed partial class SoundController
{
    private const float RemovalPeriod = 0.5f;
    private const float Inaudible = 0.01f;

    private readonly SmartPool<SoundNode> m_Pool;
    private readonly Dictionary<string, SoundCachedData> m_PlayingSound = [];
    private readonly List<string> m_BufferKeysToRemove = [];
    private bool m_ErasingInProgress;

    public bool IsLoopedSoundsPaused { get; private set; }

    public void PlaySound(string name, float? volume = null, float pitch = 1)
    {
        // Audibility is checked first, so nothing is loaded while sound is off.
        if (IsAudible() && LoadUnlessPlaying(name) is { } clip)
            Register(name, clip.Seconds, isLoop: false).PlayOnes(clip, GetSoundVolume(), pitch);
    }

    public void PlayLoopSound(string name, float time, float? volume = null, float pitch = 1)
    {
        if (!IsAudible())
            return;
        // A loop still fading out holds its name and would block the new one, so it is cut off
        // first.
        if (m_PlayingSound.GetValueOrDefault(name) is { IsStopping: true })
            RemoveSound(name);
        if (LoadUnlessPlaying(name) is { } clip)
            Register(name, time, isLoop: true).PlayLoop(clip, GetSoundVolume(), pitch);
    }

    public void Stop(string name, float stoppingSpeed = 0)
    {
        // Zero or less removes the sound now; a positive speed only marks it, and OnUpdate does
        // the fading.
        if (stoppingSpeed <= 0)
            RemoveSound(name);
        else if (m_PlayingSound.TryGetValue(name, out SoundCachedData? sound))
            sound.StoppingSpeed = stoppingSpeed;
    }

    public void PauseLoopedSounds()
    {
        // A second pause would subtract the paused time as well: a 10-second loop paused after 4
        // has 6 left, and pausing again 3 seconds later would leave 3.
        if (IsLoopedSoundsPaused)
            return;
        IsLoopedSoundsPaused = true;
        foreach (SoundCachedData sound in m_PlayingSound.Values.Where(s => s.IsDefaultPauseEnable))
            sound.Pause();
    }

    public void UnpauseLoopedSounds()
    {
        // Resuming a loop that was not paused would restart its remaining time from the full
        // length.
        if (!IsLoopedSoundsPaused)
            return;
        IsLoopedSoundsPaused = false;
        foreach (SoundCachedData sound in m_PlayingSound.Values.Where(s => s.IsDefaultPauseEnable))
            sound.Resume();
    }

    // Asked at every wake: a plain loop, which makes nothing.
    protected override double UpdateRest
    {
        get
        {
            // A fade needs every frame; otherwise no update is requested, since ended sounds are
            // left to the routine.
            foreach (SoundCachedData sound in m_PlayingSound.Values)
            {
                if (sound.IsStopping)
                    return 0;
            }
            return double.PositiveInfinity;
        }
    }

    /// <summary>
    /// The test itself lowers the volume, so IsStopping must come first to leave other sounds
    /// untouched.
    /// </summary>
    protected override void OnUpdate() =>
        RemoveSounds(static sound =>
            sound.IsStopping && sound.SoundNode.DecreaseVolume(sound.StoppingSpeed) <= Inaudible
        );

    /// <summary>
    /// The keys are copied because RemoveSound takes entries out of the dictionary.
    /// </summary>
    protected override void OnDestroyed() => m_PlayingSound.Keys.ToList().ForEach(RemoveSound);

    private bool IsAudible()
    {
        if (GetSoundVolume() > 0)
            return true;
        // Asked for every sound while the player has it off.
        Log.Debug($"sound{IsSoundActive}, volume{Data.PreferredSoundVolume}");
        return false;
    }

    /// <summary>
    /// Null means either that the name is already playing or that no clip was found; only the
    /// latter is logged.
    /// </summary>
    private AudioClip? LoadUnlessPlaying(string name)
    {
        if (m_PlayingSound.ContainsKey(name))
            return null;
        AudioClip? clip = Application.Current.Assets.Load<AudioClip>(SoundLibrary.Folder + name);
        if (clip is null)
            Log.Error($"SoundController >>> can't find sound = {name}");
        return clip;
    }

    /// <summary>
    /// The name must be free, or the old entry would be overwritten and its node could no longer be
    /// stopped by name.
    /// </summary>
    private SoundNode Register(string name, float length, bool isLoop)
    {
        SoundNode node = m_Pool.Pop();
        m_PlayingSound[name] = new SoundCachedData(name, node, length, isLoop);
        if (!m_ErasingInProgress)
            StartRoutine(RemoveNotActualSounds());
        return node;
    }

    // Only while something plays: in silence it would wake the loop for nothing.
    private IEnumerator RemoveNotActualSounds()
    {
        m_ErasingInProgress = true;
        object period = Yield.Seconds(RemovalPeriod);
        while (m_PlayingSound.Count > 0)
        {
            yield return period;
            RemoveSounds(static sound => sound.HasEnded);
        }
        m_ErasingInProgress = false;
    }

    private void RemoveSounds(Predicate<SoundCachedData> isOver)
    {
        // Clock time runs on during a pause, so a paused loop could look ended before Resume
        // resets its start.
        if (IsLoopedSoundsPaused || m_PlayingSound.Count == 0)
            return;
        // Names are gathered first so that the dictionary is not changed while it is enumerated.
        foreach (SoundCachedData sound in m_PlayingSound.Values)
        {
            if (isOver(sound))
                m_BufferKeysToRemove.Add(sound.Name);
        }
        m_BufferKeysToRemove.ForEach(RemoveSound);
        m_BufferKeysToRemove.Clear();
    }

    /// <summary>
    /// A name that is not playing is ignored.
    /// </summary>
    private void RemoveSound(string name)
    {
        if (m_PlayingSound.Remove(name, out SoundCachedData? sound))
            sound.SoundNode.Stop();
    }
}
