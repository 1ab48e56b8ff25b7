/*
 * Computes the effects' samples once, into a static array, and registers each clip in the asset
 * catalog under the folder prefix followed by the clip's name. Each loader returns the clip
 * already built, so asking for an effect synthesises nothing.
 */
namespace Brightmill.Game.Ui.Sound;

/// <summary>The game's few effects, synthesised as soft gliding tones.</summary>
public static class SoundLibrary
{
    public const string Folder = "Sounds/";

    /// <summary>
    /// The tap lasts 0.045 s, so its rise is over at about 9% of its length.
    /// </summary>
    private const double AttackSeconds = 0.004;

    private static readonly AudioClip[] s_Clips =
    [
        Glide(SoundKeys.Tap, fromHertz: 920, toHertz: 680, seconds: 0.045, gain: 0.16),
        Glide(SoundKeys.WindowOpen, fromHertz: 330, toHertz: 560, seconds: 0.14, gain: 0.09),
        Glide(SoundKeys.WindowClose, fromHertz: 440, toHertz: 280, seconds: 0.11, gain: 0.07),
    ];

    /// <summary>The asset keys of the music, in playing order.</summary>
    public static IReadOnlyList<string> Playlist => [];

    public static void AddTo(AssetCatalog assets)
    {
        foreach (AudioClip clip in s_Clips)
            assets.Add(Folder + clip.Name, () => clip);
    }

    private static AudioClip Glide(string name, double fromHertz, double toHertz, double seconds, double gain)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            // Starting and ending at silence keeps the speaker from popping.
            double envelope = Math.Min(1, progress * seconds / AttackSeconds) * Math.Pow(1 - progress, 2);
            // The phase is summed sample by sample because the pitch changes all the time;
            // multiplying the current pitch by the elapsed time would bend the glide.
            phase += Math.Tau * double.Lerp(fromHertz, toHertz, progress) / AudioClip.SampleRate;
            samples[i] = (float)(gain * envelope * Math.Sin(phase));
        }
        return new AudioClip(name, samples);
    }
}
