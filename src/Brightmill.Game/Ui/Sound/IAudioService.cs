/*
 * Defines how window sounds are requested, along with the records and the handle that pass between
 * caller and service. A caller describes a sound in a SoundInfo and gets back a SoundPlaybackInfo,
 * whose Stop calls the service again with the clip and channel names it was built with.
 */
namespace Brightmill.Game.Ui.Sound;

/// <summary>What the window service's sounds are played through.</summary>
public interface IAudioService
{
    SoundPlaybackInfo PlaySound(SoundInfo soundInfo);
    void StopSound(string clipName, string channelName);
    void RegisterClip(string clipName, AudioClip clip);
    void TransitToSnapshot(string snapshotName);
    /// <summary>
    /// Null when the service provides no channel, so callers must check.
    /// </summary>
    IAudioChannel? RegisterChannel(ChannelSettings settings);
    IAudioChannel? GetChannel(string channelName);
}

public interface IAudioChannel
{
    IAudioVoice Play(ChannelSoundInfo soundInfo);
    void SetVolumeFactor(float factor);
}

/// <param name="LoopCount">-1 for no limit.</param>
public sealed record SoundInfo(string Key, string Category, bool Loop = false, int LoopCount = -1);

public sealed record ChannelSettings(string ChannelName, float Weight, bool BypassMixer, bool Loop);

public sealed record ChannelSoundInfo(AudioClip AudioClip, string ClipName);

public static class SoundCategories
{
    public const string Gameplay = "Gameplay";
    public const string UI = "UI";
    public const string Sounds = "Sounds";
    public const string Music = "Music";
    public const string Sfx = "SFX";
}

/// <summary>The handle of a playing sound.</summary>
public sealed class SoundPlaybackInfo(IAudioService? audioService, string clipName, string channelName)
{
    /// <summary>
    /// One instance can serve every caller because a handle's values never change after
    /// construction.
    /// </summary>
    private static readonly SoundPlaybackInfo s_Invalid = new(null, "", "");

    /// <summary>
    /// False for the invalid handle, which has no service and whose Stop therefore does nothing.
    /// </summary>
    public bool Result => audioService is not null;

    public static SoundPlaybackInfo Invalid() => s_Invalid;

    public void Stop() => audioService?.StopSound(clipName, channelName);
}
