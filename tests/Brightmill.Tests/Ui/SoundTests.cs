/*
 * Listens to the game through the host's recorded voices, which show the clip, volume and state of
 * each sound played. Tests of windows and settings run a whole player, while the playlist test
 * needs only a sandbox with its own clips. OpenAndCloseAWindow is the shared scenario for the
 * first two tests.
 */
using Brightmill.Game.Ui.Help;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Tests.Ui;

public sealed class SoundTests
{
    [Fact]
    public void TapsAndWindowsAreHeardOnceUntilTheSwitchIsTurnedOff()
    {
        using var player = new Player();
        Assert.Equal(["Wind_open", "tap", "Wind_close"], OpenAndCloseAWindow(player));

        EventManager.Trigger<SoundChangeSignal, bool>(false);
        Assert.Empty(OpenAndCloseAWindow(player));
        // The switch must be remembered across a restart, not just held in memory.
        player.Restart();
        Assert.Empty(OpenAndCloseAWindow(player));
    }

    [Fact]
    public void WindowsAndTheirButtonsWriteOnlyDetailedLines()
    {
        using var player = new Player();
        player.Wait(1);
        // Drops the lines written during start-up, which are not under test.
        player.Host.Logs.Clear();

        OpenAndCloseAWindow(player);
        EventManager.Trigger<SoundChangeSignal, bool>(false);
        OpenAndCloseAWindow(player);

        Assert.DoesNotContain(player.Host.Logs, entry => entry.Kind != LogKind.Debug);
        // Guards the check above, which would also pass on an empty log.
        Assert.Contains(player.Host.Logs, entry => entry.Message == $"play {SoundKeys.WindowOpen}");
    }

    [Fact]
    public void ASoundComesBackAfterTheClockIsSetBack()
    {
        using var player = new Player();
        SoundController.Instance.PlaySound(SoundKeys.Tap);
        // With the clock moved back, the last play lies in the future; a repeat limit based on
        // that time would silence the second tap.
        TimeMaster.SubstractOffset(3600);
        player.Wait(1);
        SoundController.Instance.PlaySound(SoundKeys.Tap);

        Assert.Equal(2, player.Host.Audio.Played.Count(voice => voice.Clip.Name == SoundKeys.Tap));
    }

    [Fact]
    public void ALoopKeepsItsTimeThroughAPauseAndCanFadeOut()
    {
        using var player = new Player();
        ISoundController sound = SoundController.Instance;
        sound.PlayLoopSound(SoundKeys.Tap, time: 5);
        RecordedVoice voice = player.Host.Audio.Played[^1];
        player.Wait(1);
        sound.PauseLoopedSounds();
        player.Wait(10);
        Assert.True(voice.IsPaused);
        sound.UnpauseLoopedSounds();
        // Played time is now 1 + 3.9 = 4.9 of 5 seconds, as the 10 paused ones don't count. The
        // next 0.7 takes it past the end.
        player.Wait(3.9);
        Assert.False(voice.IsPaused || voice.IsStopped);
        player.Wait(0.7);
        Assert.True(voice.IsStopped);

        sound.PlayLoopSound(SoundKeys.Tap, time: -1);
        voice = player.Host.Audio.Played[^1];
        sound.Stop(SoundKeys.Tap, stoppingSpeed: 0.5f);
        player.Frames(2);
        // 0.25 is 0.5 times 0.5, which fits a volume halved in each of the two frames.
        Assert.Equal((0.25f, false), (voice.Volume, voice.IsStopped));
        player.Frames(5);
        Assert.True(voice.IsStopped);
    }

    [Fact]
    public void ThePlaylistGoesRoundAndSkipsAMissingClip()
    {
        using var sandbox = new Sandbox();
        // SampleRate samples last one second, so 2.5 seconds reach the third clip.
        sandbox.App.Assets.Set("a", new AudioClip("a", new float[AudioClip.SampleRate]));
        sandbox.App.Assets.Set("b", new AudioClip("b", new float[AudioClip.SampleRate]));

        sandbox.Scene.Add(new MusicNode(["a", "missing", "b"])).Play();
        // A list with nothing playable must neither loop endlessly nor add a voice.
        sandbox.Scene.Add(new MusicNode(["missing"])).Play();
        sandbox.Wait(2.5);

        Assert.Equal(["a", "b", "a"], sandbox.Host.Audio.Played.Select(voice => voice.Clip.Name));
    }

    private static List<string> OpenAndCloseAWindow(Player player)
    {
        player.Wait(1);
        // Clearing here limits the result to the sounds of this one window.
        player.Host.Audio.Played.Clear();
        EventManager.Trigger<ShowInfoWindowSignal, string>(InfoWindowKeys.Retail);
        player.Settle();
        player.Press("close");
        return [.. player.Host.Audio.Played.Select(voice => voice.Clip.Name)];
    }
}
