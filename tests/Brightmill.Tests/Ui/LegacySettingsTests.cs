/*
 * Checks the older settings window, its vibration button and the node destroyer. The window test
 * registers its own core scene, which adds the settings button, controller and window to the usual
 * content, and then follows a tap from the toggle to the controller's event. The other two work on
 * a single button and on a small sandbox scene.
 */
using Brightmill.Game.Scenes;
using Brightmill.Game.Ui.Legacy;
using Brightmill.Game.Ui.Pools;
using Brightmill.Game.Ui.Sound;
using Brightmill.Game.Ui.Windows.Legacy;
using Brightmill.Tests.Platform;

namespace Brightmill.Tests.Ui;

public sealed class LegacySettingsTests
{
    [Fact]
    public void TheWindowReplacesItsButtonAndReportsTapsWithoutStoringThem()
    {
        using var player = new Player(
            new() { Prepare = app => app.Scenes.Register(SceneController.CoreSceneName, Build) }
        );
        player.ExpectError("UNSTAGED");
        var controller = player.Get<SettingsController>();
        List<bool> music = [];
        controller.OnMusicChange += music.Add;
        // With only the sound turned off, the toggles must read true, false, true, which shows
        // that they take the current settings.
        SoundController.Instance.IsSoundActive = false;

        player.Press<SettingsButton>();
        Assert.True(controller.BlocksClick);
        Assert.False(player.Get<SettingsButton>().ActiveSelf);
        Assert.Equal([true, false, true], player.InSight<GameToggle>().Select(toggle => toggle.Value));
        player.Press("music");
        player.Press("close");

        Assert.Equal([false], music);
        // The tap reached the listener as false, yet the setting is unchanged: storing it is left
        // to whoever handles the event.
        Assert.True(SoundController.Instance.IsMusicActive);
        Assert.True(player.Sees<SettingsButton>());
        Assert.False(controller.BlocksClick);

        static void Build(Scene scene)
        {
            // The usual core content is built first, and the additions go on top of it.
            CoreScene.Build(scene);
            scene.Add(new SettingsController(scene.Add(new SettingsButton())));
            scene.Add(new SettingsWindow());
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AVibrationButtonObeysTheSoundSettings(bool isOn, int vibrations)
    {
        var haptics = new RecordingHaptics();
        using var player = new Player(haptics.Options);
        SoundController.Instance.IsVibrationActive = isOn;
        player.Press(player.Scene.Add(new Pressable { new VibrationButton() }));

        Assert.Equal(vibrations, haptics.Count);
    }

    [Fact]
    public void TheDestroyerReturnsWhatIsPooledAndDestroysTheRest()
    {
        using var sandbox = new Sandbox();
        // The popped node belongs to the pool, so destroying it only hands it back: it stays alive
        // and leaves the active elements. The plain node is really destroyed.
        var pool = new SmartPool<SoundNode>(new SoundNode(), sandbox.Scene);
        Node[] nodes = [pool.Pop(), sandbox.Scene.Add(new Node())];
        Array.ForEach(nodes, new ObjectDestroyer().Destroy);

        Assert.Equal([false, true], nodes.Select(node => node.IsDestroyed));
        Assert.Empty(pool.ActiveElements);
    }
}
