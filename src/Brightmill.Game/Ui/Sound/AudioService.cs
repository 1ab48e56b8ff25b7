namespace Brightmill.Game.Ui.Sound;

/// <summary>
/// Has no channels or clips of its own: it notes each request, and hands sounds to the sound controller. The notes
/// are at debug level, since every window that opens or closes and every button of one asks for a sound.
/// </summary>
public sealed class AudioService : IAudioService
{
    public SoundPlaybackInfo PlaySound(SoundInfo soundInfo)
    {
        Log.Debug($"play {soundInfo.Key}");
        // A window's button has already clicked as a button; under one name it is heard only once.
        SoundController.Instance.PlaySound(
            soundInfo.Key == SoundKeys.ClickButton ? SoundKeys.Tap : soundInfo.Key
        );
        return SoundPlaybackInfo.Invalid();
    }

    public void StopSound(string clipName, string channelName) => Log.Debug("stop");

    public void RegisterClip(string clipName, AudioClip clip) => Log.Debug($"RegisterClip {clipName}");

    public void TransitToSnapshot(string snapshotName) => Log.Debug($"TransitToSnapshot {snapshotName}");

    public IAudioChannel? RegisterChannel(ChannelSettings settings)
    {
        Log.Debug($"RegisterChannel {settings.ChannelName}");
        return null;
    }

    public IAudioChannel? GetChannel(string channelName)
    {
        Log.Debug($"GetChannel {channelName}");
        return null;
    }
}
