/*
 * Holds the player's switches and volumes, everything on and at 1 until changed. A volume is
 * stored apart from its switch, so turning sound off and on again brings back the same level.
 */
namespace Brightmill.Game.Ui.Sound;

[Controller]
public sealed class SoundData : SaveNode, IMendable
{
    public bool EnableSound { get; set; } = true;
    public float PreferredMusicVolume { get; set; } = 1;
    public float PreferredSoundVolume { get; set; } = 1;
    public bool EnableMusic { get; set; } = true;
    public bool EnableVibration { get; set; } = true;

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        PreferredMusicVolume = mending.Clamp("music volume", PreferredMusicVolume, 0, 1, 1);
        PreferredSoundVolume = mending.Clamp("sound volume", PreferredSoundVolume, 0, 1, 1);
        return mending.Changes;
    }
}
