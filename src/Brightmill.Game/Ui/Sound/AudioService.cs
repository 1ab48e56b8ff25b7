namespace Brightmill.Game.Ui.Sound;

/// <summary>Has no channels or clips of its own: it logs each request, and hands sounds to the sound controller.</summary>
public sealed class AudioService : IAudioService
{
    public SoundPlaybackInfo PlaySound(SoundInfo soundInfo)
    {
        Log.Info($"play {soundInfo.Key}");
        // A window's button has already clicked as a button; under one name it is heard only once.
        SoundController.Instance.PlaySound(
            soundInfo.Key == SoundKeys.ClickButton ? SoundKeys.Tap : soundInfo.Key
        );
        return SoundPlaybackInfo.Invalid();
    }

    public void StopSound(string clipName, string channelName) => Log.Info("stop");

    public void RegisterClip(string clipName, AudioClip clip) => Log.Info($"RegisterClip {clipName}");

    public void TransitToSnapshot(string snapshotName) => Log.Info($"TransitToSnapshot {snapshotName}");

    public IAudioChannel? RegisterChannel(ChannelSettings settings)
    {
        Log.Info($"RegisterChannel {settings.ChannelName}");
        return null;
    }

    public IAudioChannel? GetChannel(string channelName)
    {
        Log.Info($"GetChannel {channelName}");
        return null;
    }
}
