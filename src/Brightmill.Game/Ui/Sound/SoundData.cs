namespace Brightmill.Game.Ui.Sound;

[Controller]
public sealed class SoundData : SaveNode
{
    public bool EnableSound { get; set; } = true;
    public float PreferredMusicVolume { get; set; } = 1;
    public float PreferredSoundVolume { get; set; } = 1;
    public bool EnableMusic { get; set; } = true;
    public bool EnableVibration { get; set; } = true;
}
